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

    /// <summary>The picture, fitted to the window.</summary>
    public Sprite Picture { get; } = picture;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Active.Add(this);
        Current = Picture;
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Active.Remove(this);
        if (Active is [.., var last])
            Current = last.Picture;
    }
}
