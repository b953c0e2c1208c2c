namespace SixthSlice.Game.Screens.Dialogs;

/// <summary>
/// Marks what a toast must not cover while it shows, beside what open popups show: a lesson's sign, the waiting
/// plates, a bar in motion, the mini-game's tray and boosters.
/// </summary>
/// <param name="measure">Where the marked thing stands on screen, for one that is not laid out on a canvas.</param>
public sealed class KeepsToastClear(Func<Rect?>? measure = null) : Component
{
    private static readonly List<KeepsToastClear> Shown = [];

    /// <summary>The areas to keep clear, in the world, while they show.</summary>
    internal static IReadOnlyList<KeepsToastClear> All => Shown;

    /// <summary>
    /// Whether the toast keeps off the area only where the screen leaves it room to: a board's cells, which it had
    /// rather cover than stand where nothing may lie under it.
    /// </summary>
    public bool IsOnlyWhereRoom { get; init; }

    /// <summary>The area on screen; null while it cannot be told.</summary>
    public Rect? Area => measure is null ? Node.WorldRect : measure();

    /// <summary>The heights on screen that the area spans; null while it cannot be told.</summary>
    public (float Bottom, float Top)? Span => Area is { } area ? (area.Min.Y, area.Max.Y) : null;

    /// <summary>
    /// Where a box in a node's own space is seen on screen by the main camera, for what stands in the world; null
    /// without a camera.
    /// </summary>
    public static Rect? SeenBox(Node node, Vector3 min, Vector3 max)
    {
        if (Camera.Main is not { } camera)
            return null;
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var x = (corner & 1) == 0 ? min.X : max.X;
            var y = (corner & 2) == 0 ? min.Y : max.Y;
            var z = (corner & 4) == 0 ? min.Z : max.Z;
            var point = camera.WorldToScreen(node.ToWorld(new Vector3(x, y, z)));
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        return Rect.Between(low, high);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Shown.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Shown.Remove(this);
}
