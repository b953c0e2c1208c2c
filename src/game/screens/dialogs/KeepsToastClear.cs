namespace SixthSlice.Game.Screens.Dialogs;

/// <summary>
/// Marks what a toast must not cover while it shows, beside what open popups show: a lesson's sign, the waiting
/// plates, a bar in motion.
/// </summary>
/// <param name="measure">Where the marked thing stands on screen, for one that is not laid out on a canvas.</param>
public sealed class KeepsToastClear(Func<Rect?>? measure = null) : Component
{
    private static readonly List<KeepsToastClear> Shown = [];

    /// <summary>The areas to keep clear, in the world, while they show.</summary>
    internal static IReadOnlyList<KeepsToastClear> All => Shown;

    /// <summary>The area on screen; null while it cannot be told.</summary>
    public Rect? Area => measure is null ? Node.WorldRect : measure();

    /// <summary>The heights on screen that the area spans; null while it cannot be told.</summary>
    public (float Bottom, float Top)? Span => Area is { } area ? (area.Min.Y, area.Max.Y) : null;

    /// <inheritdoc/>
    protected override void OnEnable() => Shown.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Shown.Remove(this);
}
