namespace SixthSlice.Engine.Graph;

public sealed partial class Node
{
    private readonly List<Node> _children = [];

    /// <summary>The node above; null until the node is put somewhere.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The children in draw order, doomed ones included.</summary>
    public ReadOnlyList<Node> Children => new(_children);

    /// <summary>The number of children that are not doomed.</summary>
    public int ChildCount
    {
        get
        {
            var count = 0;
            foreach (var child in _children)
                count += child.IsDoomed ? 0 : 1;
            return count;
        }
    }

    /// <summary>The place among the siblings; later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The child at <paramref name="index"/>, not counting doomed ones; null when there are too few.</summary>
    public Node? Child(int index)
    {
        foreach (var child in _children)
        {
            if (!child.IsDoomed && index-- == 0)
                return child;
        }
        return null;
    }

    /// <summary>Puts <paramref name="child"/> under this node with its local pose, and returns it.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another, or to the top of the scene for null. The local pose is kept by default.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        var target = parent?.Node ?? Stage.SceneRoot;
        if (IsDestroyed || target == Parent)
            return;
        if (target.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var pose = keepWorldPose ? WorldPose : default;
        Parent?._children.Remove(this);
        Parent = target;
        target._children.Add(this);
        Invalidate();
        if (keepWorldPose)
            WorldPose = pose;

        if (target.IsDestroyed)
            DestroyNow();
        else
            RefreshActivity();
    }

    /// <summary>Draws the node above its siblings.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Draws the node below its siblings.</summary>
    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);
}
