namespace SixthSlice.Game.Screens.Dialogs;

/// <summary>
/// Marks a page that waits for its own answer: while it shows, the busy overlay covers only the page, and the bars
/// around it stay in reach.
/// </summary>
public sealed class BusyArea : Component
{
    private static readonly List<BusyArea> Shown = [];

    /// <summary>The page shown last, if one is shown.</summary>
    internal static BusyArea? Current => Shown.Count > 0 ? Shown[^1] : null;

    /// <summary>The area on screen.</summary>
    internal Rect Area => Node.WorldRect;

    /// <inheritdoc/>
    protected override void OnEnable() => Shown.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Shown.Remove(this);
}
