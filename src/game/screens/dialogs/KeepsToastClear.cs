namespace SixthSlice.Game.Screens.Dialogs;

/// <summary>Marks what a toast must not cover while it shows, beside the cards of open popups: a lesson's sign, say.</summary>
public sealed class KeepsToastClear : Component
{
    private static readonly List<KeepsToastClear> Shown = [];

    /// <summary>The areas to keep clear, in the world, while they show.</summary>
    internal static IReadOnlyList<KeepsToastClear> All => Shown;

    /// <summary>The area on screen.</summary>
    internal Rect Area => Node.WorldRect;

    /// <inheritdoc/>
    protected override void OnEnable() => Shown.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Shown.Remove(this);
}
