/*
 * Builds the dialog of the special offer with both price rows, the regular one and the sale one,
 * in the same tree. Fill runs at each showing and turns on one row by Save.IsSale; the countdown
 * and the sticker go with the sale row. While a sale lasts, Update writes the time left into the
 * countdown. Either buy button ends in Buy, which grants the items and removes ads.
 */
namespace SixthSlice.Game.Meta.Offers;

public sealed partial class PopupSpecial
{
    private readonly Node _objPrice = new("RegularPrice");
    private readonly Node _objSale = new("SalePrice");
    private readonly Caption _txtPrice_org;
    private readonly FaceButton _txtPriceSale = Kit.Button("", onClick: null).Named("BuySale").Sized(420, 150);
    private readonly Tag _objTime = Countdown();
    private readonly Tag _saleSticker = Kit.Sticker("home_sale").Sized(170).At(230, 90);
    private readonly LightAnimation _anim = new([.. Enumerable.Range(0, Bulbs).Select(Bulb)]);

    // A marquee of bulbs rings the sign, as round the lucky wheel.
    private const int Bulbs = 14;
    private const float HeroSize = 300;
    /// <summary>
    /// Half the picture is 150 and half a bulb 26, so at radius 185 the bulbs reach in to 159 and
    /// clear it.
    /// </summary>
    private const float BulbRing = 185;

    /// <summary>Makes the offer.</summary>
    public PopupSpecial() => _txtPrice_org = StruckPrice(out _);

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _txtPrice.onClick = OnBuy;
        _txtPriceSale.onClick = OnBuySale;
        return Kit.Dialog(title: "pack_SpecialPack", onClose: OnClose,
            PopsIn(Kit.Hero(Kit.Picture(Pictures.NoAds, HeroSize).And(new WavyAnimation { Offset = 10, Duration = 1.3f }))
                .With(_anim.Named("Lights").Sized(2 * BulbRing).Overlaying(), _saleSticker.And(new ScaleAnimation { EndValue = new Vector3(1.1f), Duration = 0.6f, Ease = Ease.InOutSine }))),
            Kit.Body("special_content", size: 42).Sized(Dialog.ContentWidth, 110),
            Items(),
            _objPrice.Sized(Dialog.ContentWidth, 150).With(_txtPrice),
            _objSale.Sized(Dialog.ContentWidth, 150).With(_txtPrice_org.At(-250, 0), _txtPriceSale.At(140, 0)),
            _objTime);
    }

    private static Image Bulb(int index)
    {
        // The float division gives steps of about 25.7 degrees; whole numbers would give 25 and
        // leave a gap of 35 at the end.
        var at = Shapes.Polar(0, 0, BulbRing, 360f / Bulbs * index);
        // Warm colours, as the cream card and the pale rays behind would swallow white bulbs.
        var color = index % 2 == 0 ? Theme.Honey : Tone.Strawberry.Base;
        return new Image(Pictures.WheelBulb) { Color = color }.Sized(52).At(at.X, at.Y);
    }
}
