namespace SixthSlice.Engine.Layout;

/// <summary>A component that keeps sizes or places up to date: when it is enabled, and late in every frame.</summary>
public abstract class Arranger : Component
{
    /// <summary>Catches up at once, for code that needs the result within the frame.</summary>
    public abstract void Arrange();

    /// <inheritdoc/>
    protected override void OnEnable() => Arrange();

    /// <inheritdoc/>
    protected override void LateUpdate() => Arrange();

    /// <summary>Resizes the node on one axis, unless it stretches with its parent there.</summary>
    protected void Resize(Axis axis, float length)
    {
        if (Stretches(Node, axis))
            return;
        var size = Node.Size;
        size[(int)axis] = length;
        Node.Size = size;
    }

    /// <summary>Whether a node follows its parent's size on an axis.</summary>
    protected static bool Stretches(Node node, Axis axis) => node.AnchorMin[(int)axis] != node.AnchorMax[(int)axis];
}
