namespace SixthSlice.Game.Screens.Shell;

/// <summary>
/// Marks a part of a popup that lies over the popup's own card while it is active, as a reward shown over the calendar
/// does: the card steps out of sight meanwhile, and comes back once the part has gone.
/// </summary>
public sealed class CoversCard : Component
{
    /// <inheritdoc/>
    protected override void OnEnable() => Popups.SetCardShown(Node, isShown: true);

    /// <inheritdoc/>
    protected override void OnDisable() => Popups.SetCardShown(Node, isShown: false);
}
