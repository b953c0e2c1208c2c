namespace SixthSlice.Engine.UI;

/// <summary>
/// The picture that a window wider or taller than the <see cref="Screen"/> shows beside it while this is active, painted
/// once to the size of the whole window so that the area seems to stand in front of it. The one enabled last wins.
/// </summary>
public sealed class Surroundings(Sprite picture) : Component
{
    private static readonly List<Surroundings> Active = [];

    /// <summary>
    /// The picture beside the area now, null until a scene has asked for one. It stays while one scene gives way to
    /// the next, so that the sides of the window do not flash.
    /// </summary>
    public static Sprite? Current { get; private set; }

    /// <summary>The picture that <see cref="Current"/> took over from, null for the host's own.</summary>
    public static Sprite? Previous { get; private set; }

    /// <summary>The real time at which <see cref="Current"/> took over, for the host to fade from one to the other.</summary>
    public static double ChangedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>The picture, fitted to the window.</summary>
    public Sprite Picture { get; } = picture;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Active.Add(this);
        Show(Picture);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Active.Remove(this);
        if (Active is [.., var last])
            Show(last.Picture);
    }

    private static void Show(Sprite picture)
    {
        if (picture != Current)
            (Previous, Current, ChangedAt) = (Current, picture, Time.RealNow);
    }
}
