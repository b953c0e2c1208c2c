/*
 * Builds the slot's nodes once, in the constructor; Init later changes only texts, item and
 * visibility, so one slot serves deal after deal.
 */
namespace SixthSlice.Game.Meta.Deals;

public sealed partial class DailyDealController
{
    /// <summary>The size of a slot.</summary>
    public static readonly Vector2 Size = new(300, 400);

    private readonly ItemCotroller _item = ItemCotroller.Template.Build();
    /// <summary>
    /// Holds the deal's note or the sold-out text, so it stays visible when Init hides item and
    /// price.
    /// </summary>
    private readonly Caption _txtSale = Kit.Title(size: 40).Sized(260, 56);
    private readonly Caption _txtPrice = Kit.Title(size: 46);
    private readonly FaceButton _priceGroup;

    /// <summary>Makes an empty slot.</summary>
    public DailyDealController()
    {
        // Built here because a field initializer cannot refer to the instance method OnBuy.
        _priceGroup = ShopLook.PriceButton(OnBuy, width: 250);
        this.Sized(Size.X, Size.Y).With(
            ShopLook.Card(Size.X, Size.Y).Fill(),
            Kit.Picture(Skins.Pill(Tone.Cherry), 0).Sized(240, 64).Pinned(Anchor.Top, 0, -40).With(_txtSale.Fill()),
            _item.At(0, 36),
            _priceGroup.Sized(250, 110).Pinned(Anchor.Bottom, 0, 64).With(_txtPrice.Fill(left: 10, top: 0, right: 10, bottom: 8)));
    }
}
