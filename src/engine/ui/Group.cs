namespace SixthSlice.Engine.UI;

/// <summary>Fades, greys, dims or switches off for the pointer its node and everything below it.</summary>
public sealed class Group : Component, IFadeable
{
    /// <inheritdoc/>
    public float Alpha { get; set; } = 1;

    /// <summary>How much colour is taken away, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>The colour that everything below is multiplied by: white leaves it as it is, a darker one dims it and keeps its hues.</summary>
    public Color Shade { get; set; } = Color.White;

    /// <summary>While false, the controls below still catch the pointer but do not react.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group at or above a node is interactable.</summary>
    public static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<Group>() is not { IsInteractable: false } && AllowsInteraction(node.Parent));

    internal static bool LetsPointerReach(Node? node) =>
        node is null || (node.Get<Group>() is not { BlocksPointer: false } && LetsPointerReach(node.Parent));
}
