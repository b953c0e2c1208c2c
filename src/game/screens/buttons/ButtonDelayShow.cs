namespace SixthSlice.Game.Screens.Buttons;

/// <summary>Keeps the button on its node unusable and unseen for a moment after it is shown, then fades it in.</summary>
public sealed class ButtonDelayShow(ButtonCustom button, Label? title = null, Image? image = null) : Component
{
    private const float DelaySeconds = 1.5f;
    private const float TitleAlpha = 0.8f;

    private Tween? _fade;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Show(isUsable: false, alpha: 0);
        _fade = Tween().Value(from: 0, to: TitleAlpha, seconds: 1, alpha => Show(isUsable: true, alpha)).Delay(DelaySeconds);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        _fade?.Kill();
        Show(isUsable: false, alpha: 0);
    }

    private void Show(bool isUsable, float alpha)
    {
        button.canClick = isUsable;
        title?.Alpha = alpha;
        image?.Color = Color.White.WithAlpha(isUsable ? alpha + 1 - TitleAlpha : 0);
    }
}
