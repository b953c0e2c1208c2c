namespace SixthSlice.Game.Art.Widgets;

/// <summary>
/// How anything the player cannot have yet looks: its art keeps its colours and its shape, only dimmed, and a padlock
/// stands over it. The padlock is the caller's to place; it is meant to lie over the art.
/// </summary>
public sealed class Locked
{
    /// <summary>
    /// The shade over locked art: dark enough to read as out of reach, and warm, so that honey turns to caramel rather
    /// than olive, and cream to a soft cocoa rather than grey.
    /// </summary>
    public static readonly Color Shade = new(0.72f, 0.58f, 0.6f);

    private readonly Group _art;

    /// <summary>Dims the given art while locked, under a padlock of a size.</summary>
    public Locked(SceneObject art, float padlockSize)
    {
        _art = art.Node.GetOrAdd<Group>();
        Padlock = Kit.Picture(Icons.Lock, padlockSize).Named("Padlock").Overlaying();
    }

    /// <summary>The padlock, shown while locked.</summary>
    public Image Padlock { get; }

    /// <summary>Whether it is shown as locked.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>Shows the art dimmed under its padlock, or in full light without it.</summary>
    public void Show(bool isLocked)
    {
        IsLocked = isLocked;
        _art.Shade = isLocked ? Shade : Color.White;
        Padlock.SetActive(isLocked);
    }
}
