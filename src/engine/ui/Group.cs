namespace SixthSlice.Engine.UI;

/// <summary>Fades, greys or switches off for the pointer its node and everything below it.</summary>
public sealed class Group : Component, IFadeable
{
    /// <inheritdoc/>
    public float Alpha { get; set; } = 1;

    /// <summary>How much colour is taken away, from 0 to 1.</summary>
    public float Grey { get; set; }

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
