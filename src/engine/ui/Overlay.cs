namespace SixthSlice.Engine.UI;

/// <summary>
/// Says that a node is meant to lie over other things, so that its overlap is no accident: a badge on its button, an
/// icon over the end of its pill, a tip beside what it points at, rays behind a hero. It may overlap whatever lies
/// below <see cref="Over"/>, its parent unless another node is named, or anything at all when <see cref="Anything"/>.
/// </summary>
public sealed class Overlay : Component
{
    /// <summary>The node below which everything may be overlapped; the parent when null.</summary>
    public Node? Over { get; init; }

    /// <summary>Whether it may overlap whatever it meets, as a glow or rays behind a hero may.</summary>
    public bool Anything { get; init; }

    /// <summary>Whether lying over a node is meant, by this node or by one above it.</summary>
    public static bool IsMeant(Node node, Node other)
    {
        for (var marked = node; marked is not null; marked = marked.Parent)
        {
            foreach (var component in marked.Components)
            {
                if (component is Overlay overlay && overlay.Allows(other))
                    return true;
            }
        }
        return false;
    }

    private bool Allows(Node other) => Anything || (Over ?? Node.Parent) is { } scope && other.IsUnder(scope);
}

/// <summary>The words for marking what is meant to overlap.</summary>
public static class OverlayComposition
{
    extension<T>(T item) where T : SceneObject
    {
        /// <summary>Marks the node as meant to lie over what else is in its parent, or below another node.</summary>
        public T Overlaying(Node? over = null) => item.And(new Overlay { Over = over });

        /// <summary>Marks the node as meant to lie over, or behind, whatever it meets.</summary>
        public T OverlayingAnything() => item.And(new Overlay { Anything = true });
    }
}
