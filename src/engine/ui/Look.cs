namespace SixthSlice.Engine.UI;

/// <summary>What the groups above a graphic do to it.</summary>
/// <param name="Alpha">The product of their opacities.</param>
/// <param name="Grey">How much colour they take away, from 0 to 1.</param>
/// <param name="Shade">The product of their shades, which every colour is multiplied by.</param>
public readonly record struct Look(float Alpha, float Grey, Color Shade)
{
    /// <summary>Opaque and in full colour.</summary>
    public static readonly Look Plain = new(Alpha: 1, Grey: 0, Shade: Color.White);

    /// <summary>The look that a node's own group and those above it add up to.</summary>
    public static Look Of(Node node) => (node.Parent is { } parent ? Of(parent) : Plain).Through(node);

    internal Look Through(Node node) =>
        node.Get<Group>() is { IsRunning: true } group ? new Look(Alpha * Math.Clamp(group.Alpha, 0, 1), MathF.Max(Grey, group.Grey), Shade * group.Shade) : this;
}
