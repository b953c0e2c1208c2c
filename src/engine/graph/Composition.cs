namespace SixthSlice.Engine.Graph;

/// <summary>The words that layouts are written in. Each returns its subject, so a field keeps its type.</summary>
public static class Composition
{
    extension<T>(T item) where T : SceneObject
    {
        /// <summary>Adds children in draw order, skipping nulls.</summary>
        public T With(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(item);
            return item;
        }

        /// <summary>Adds a further component to the same node.</summary>
        public T And(Component component)
        {
            item.Node.Add(component);
            return item;
        }

        /// <summary>Names the node.</summary>
        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        /// <summary>Tags the node.</summary>
        public T Tagged(string tag)
        {
            item.Node.Tag = tag;
            return item;
        }

        /// <summary>Puts the node on a layer.</summary>
        public T OnLayer(string layer)
        {
            item.Node.Layer = layer;
            return item;
        }

        /// <summary>Leaves the node inactive until someone shows it.</summary>
        public T Hidden()
        {
            item.Node.IsActive = false;
            return item;
        }

        /// <summary>Places the pivot, measured from the anchors (the parent's centre unless pinned).</summary>
        public T At(float x, float y)
        {
            item.Node.AnchoredPosition = new Vector2(x, y);
            return item;
        }

        /// <summary>Places the node in its parent's space.</summary>
        public T At(float x, float y, float z) => item.At(new Vector3(x, y, z));

        /// <summary>Places the node in its parent's space.</summary>
        public T At(Vector3 position)
        {
            item.Node.LocalPosition = position;
            return item;
        }

        /// <summary>Places the pivot at an offset from one <see cref="Anchor"/> of the parent.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            item.Node.AnchorMin = item.Node.AnchorMax = anchor;
            return item.At(x, y);
        }

        /// <summary>Moves the pivot to one <see cref="Anchor"/> of the node's own rectangle.</summary>
        public T PivotAt(Vector2 pivot)
        {
            item.Node.Pivot = pivot;
            return item;
        }

        /// <summary>Gives the rectangle a size.</summary>
        public T Sized(float width, float height)
        {
            item.Node.Size = new Vector2(width, height);
            return item;
        }

        /// <summary>Makes the rectangle a square.</summary>
        public T Sized(float side) => item.Sized(side, side);

        /// <summary>Stretches over the parent, less an even margin.</summary>
        public T Fill(float margin = 0) => item.Fill(margin, margin, margin, margin);

        /// <summary>Stretches over the parent, less a margin at each edge.</summary>
        public T Fill(float left, float top, float right, float bottom)
        {
            var node = item.Node;
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.Size = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + node.Size * node.Pivot;
            return item;
        }

        /// <summary>Stretches over the parent's height as a column of the design's width, centred: in a window wider than
        /// the design, what lines up with the middle of the screen stays beside it instead of running to the edges.</summary>
        public T InDesignColumn()
        {
            var node = item.Node;
            node.AnchorMin = new Vector2(0.5f, 0);
            node.AnchorMax = new Vector2(0.5f, 1);
            node.Size = new Vector2(UI.Screen.DesignSize.X, 0);
            node.AnchoredPosition = Vector2.Zero;
            return item;
        }

        /// <summary>Stretches across the parent as a strip whose pivot lies <paramref name="y"/> above an anchor's height.</summary>
        public T Across(Vector2 anchor, float y, float height, float margin = 0)
        {
            item.Node.AnchorMin = anchor with { X = 0 };
            item.Node.AnchorMax = anchor with { X = 1 };
            return item.Sized(-2 * margin, height).At(0, y);
        }

        /// <summary>Scales evenly.</summary>
        public T Scaled(float scale)
        {
            item.Node.Scale = scale;
            return item;
        }

        /// <summary>Scales each axis.</summary>
        public T Scaled(float x, float y, float z = 1)
        {
            item.Node.LocalScale = new Vector3(x, y, z);
            return item;
        }

        /// <summary>Turns about z, counter-clockwise on a canvas.</summary>
        public T Turned(float degrees) => item.Turned(0, 0, degrees);

        /// <summary>Turns by Euler angles.</summary>
        public T Turned(float x, float y, float z)
        {
            item.Node.LocalEuler = new Vector3(x, y, z);
            return item;
        }

        /// <summary>The object, or null when it has been destroyed.</summary>
        public T? IfAlive() => item.IsDestroyed ? null : item;
    }
}
