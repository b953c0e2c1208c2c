/*
 * Lays out the ad break notice, whose countdown SetData starts and whose end pays the coins and
 * closes the dialog through TakeBreak.
 */
namespace SixthSlice.Game.Screens.Losing;

public sealed partial class PopupBreakAds
{
    private static readonly PopupTemplate<PopupBreakAds> Template = new("Prefabs/Popups/BreakAds/Popup Break Ads", () => CanvasPopup3);

    private readonly Caption _secondsLeft = Kit.Title(size: 76);
    /// <summary>
    /// Kept so that SetData can kill a running countdown, which would otherwise call TakeBreak a
    /// second time.
    /// </summary>
    private Tween? _countdown;

    // No close button: the break closes itself, and a second close would run its queue twice.
    /// <inheritdoc/>
    protected override SceneObject Build() => Kit.Dialog(title: "ad_break", onClose: null,
        PopsIn(Kit.Hero(Icons.Television, size: 280).With(Countdown())),
        Kit.Body("ad_break_content", size: 44).Sized(Dialog.ContentWidth, 150),
        PopsIn(Kit.Row(spacing: 16, Kit.Picture(Pictures.Coin, 110), Kit.Title(size: 80).Saying($"+{Coins}").Sized(150, 110))));

    private Image Countdown() => Kit.Picture(Skins.Disc(Tone.Sky), 130).At(120, -90).Overlaying().With(_secondsLeft.Fill(left: 0, top: 0, right: 0, bottom: 10));

    /// <summary>
    /// Rounds up, so 1.4 shows 2 and 0.3 shows 1; 0 appears only at the very end.
    /// </summary>
    private void ShowSecondsLeft(float seconds) => _secondsLeft.Text = MathF.Ceiling(seconds).ToString();
}
