/*
 * Builds the piggy bank dialog: the picture, a bar with two marked tiers, and two columns, one to
 * add coins and one to break the bank. Build also assigns the button fields, so it has to run
 * before SetData or InitBarProgress, which use them. SetData writes the captions and places the
 * middle mark; InitBarProgress runs the bar, greys the tiers and sets what can be pressed.
 */
namespace SixthSlice.Game.Meta.PiggyBank;

public sealed partial class PopupPiggyBank
{
    /// <summary>
    /// SetData also multiplies Mid / Max by this width to place the middle mark, so bar and mark
    /// must share it: a Mid of half Max stands at 314.
    /// </summary>
    private const float BarWidth = 628;
    /// <summary>
    /// Marker raises the notch by the same 87, which centres it on the bar while the coins stay
    /// below; at 92 high it shows 8 above and below the 76 of the bar.
    /// </summary>
    private const float MarkerY = -87;

    private readonly ProgressBar _imgProgress = Kit.Bar(Tone.Honey).Sized(BarWidth, 76);
    private readonly Caption TxtProgress;
    private readonly Caption TxtGoldAdsGet = Kit.Title(size: 44).Sized(300, 60);
    private readonly Caption TxtGoldMid = Kit.Heading(size: 36).Sized(200, 50);
    private readonly Caption TxtGoldMax = Kit.Heading(size: 36).Sized(200, 50);
    private readonly Caption _txtExtra = Kit.Body(size: 34).Sized(340, 90);
    private readonly Node _objFull = Kit.Sticker("piggy_full").Sized(180).At(190, 100).Node;
    private readonly Node _objFx = Kit.Rays(640, Tone.Honey.Light).Named("Glow");
    private readonly Image _objPiggy = Kit.Picture(Pictures.PiggyBank, 330).And(new WavyAnimation { Offset = 10, Duration = 1.4f });
    // The notches of the tiers stand on the bar.
    private readonly Node _arrow1 = new Node("MiddleMark").Pinned(Anchor.Left).Overlaying();
    private readonly Node _gray1 = new("MiddleTier");
    private readonly Node _gray2 = new("FullTier");
    private readonly FaceButton TxtPrice = Kit.Button("", onClick: null, Tone.Honey).Named("Break").Sized(330, 140);
    private ButtonCustom _btnBuy = null!;
    private ButtonCustom _btnWatchAds = null!;
    private ButtonCustom _btnSkip = null!;

    /// <summary>Makes the popup.</summary>
    public PopupPiggyBank() => TxtProgress = _imgProgress.Label;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        // Both fields lead to one button: the price is written through TxtPrice, while _btnBuy is
        // enabled and animated from the middle tier on.
        _btnBuy = TxtPrice;
        _btnBuy.onClick = OnBuy;
        // Ad and ticket both end in FillForAd, so they add the same coins.
        var fill = Kit.AdOrTicket(onAd: OnWatchAds, onTicket: OnSkipAds).Named("Fill").Sized(330, 140);
        (_btnWatchAds, _btnSkip) = (fill.Ad, fill.Ticket);
        return Kit.Dialog(title: "piggy_title", onClose: OnClose,
            PopsIn(new Node("Hero").Sized(600, 360).With(_objFx, _objPiggy, new Twinkles(200), _objFull)),
            Kit.Body("piggy_content", size: 40).Sized(Dialog.ContentWidth, 110),
            Bar(),
            Kit.Row(40,
                Kit.Column(6, TxtGoldAdsGet, fill, _txtExtra),
                Kit.Column(6, Kit.Title("piggy_break", size: 44).Sized(330, 60), TxtPrice)));
    }

    /// <summary>
    /// The full mark is pinned to the right end, where the bar reaches Max; only the middle mark
    /// moves with the configured tiers.
    /// </summary>
    private Node Bar() => new Node("Bar").Sized(Dialog.ContentWidth, 190).With(
        _imgProgress.At(0, 40).With(
            _arrow1.With(Marker(_gray1, TxtGoldMid)),
            new Node("FullMark").Pinned(Anchor.Right, 0, MarkerY).Overlaying().With(Marker(_gray2, TxtGoldMax))));

    /// <summary>A notch on the bar with the coins of its tier under it; the marker rests 87 units under the bar.</summary>
    private static Node Marker(Node tier, Caption coins) => tier.With(
        new Image(Skins.Pill(Tone.Cocoa)).Sized(14, 92).At(0, -MarkerY),
        coins.At(0, 0));
}
