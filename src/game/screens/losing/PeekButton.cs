namespace SixthSlice.Game.Screens.Losing;

/// <summary>A round control that acts while it is held: one action on the press, another on the release.</summary>
public sealed class PeekButton : Component, IPressHandler
{
    private readonly Action _onPress;
    private readonly Action _onRelease;
    private bool _isHeld;

    /// <summary>Makes the control on a disc, with a picture, and the words that say what holding it does beside it.</summary>
    public PeekButton(Sprite picture, Action onPress, Action onRelease, string key, float size = 100, float width = 360)
    {
        (_onPress, _onRelease) = (onPress, onRelease);
        Node.Add(new HitArea { LeastSide = Theme.LeastTarget });
        this.Named("Peek").Sized(width, size).With(
            Kit.Picture(Skins.Disc(Tone.Sky), size).Pinned(Anchor.Left, size / 2).With(
                Kit.Picture(picture, size * 0.62f).At(0, size * 0.03f)),
            Kit.Body(key, size: 36).Aligned(TextAlign.Left).Fill(left: size + 14, top: 0, right: 0, bottom: 0));
    }

    /// <inheritdoc/>
    public void OnPress()
    {
        _isHeld = true;
        Node.LocalScale = new Vector3(1.1f);
        _onPress();
    }

    /// <inheritdoc/>
    public void OnRelease(bool isClick) => Let();

    /// <inheritdoc/>
    protected override void OnDisable() => Let();

    private void Let()
    {
        if (!_isHeld)
            return;
        _isHeld = false;
        Node.LocalScale = Vector3.One;
        _onRelease();
    }
}
