/*
 * Builds a coin cell around the one action its row allows: rows below 6 get a price button, row 6
 * an ad or ticket button, and later rows the daily button with its countdown. For creates and lays
 * out the cell; Init must follow with the same index, because it fills in the price or toggles the
 * daily nodes according to that number.
 */
namespace SixthSlice.Game.Meta.Shop;

public sealed partial class PanelCoinShop
{
    /// <summary>The size of a coin cell.</summary>
    public static readonly Vector2 Size = new(485, 440);

    private readonly Caption _txtValue = Kit.Title(size: 58).Sized(400, 76).At(0, -22);
    /// <summary>
    /// Starts with an empty handler because a field initializer cannot refer to an instance method;
    /// PaidButton puts OnBuy in its place.
    /// </summary>
    private readonly FaceButton _txtPrice = ShopLook.PriceButton(onBuy: () => { }, width: 330);
    private readonly Caption _txtPriceCollect = Kit.Title("free", size: 44).Sized(240, 60);
    private readonly Caption _txtValueTime = Kit.Title(size: 36).Sized(330, 54).At(0, -30);
    // The coins stand inside the top of the card, the amount under them and over the button.
    private readonly Image _objGold = Kit.Picture(null, 200).At(0, 112);
    private readonly Image _noti = Kit.Badge().Hidden();
    private readonly Node _collectNextDay = new Node("NextDay").At(0, -130);
    /// <summary>
    /// Stays null except in a daily cell, so ShowCollected may run only on one of those.
    /// </summary>
    private ButtonCustom _btnCollect = null!;
    private ItemConfig? _data;
    private int _index;
    /// <summary>
    /// Taken from the row's Qty in Init, and the amount that the purchase, ad, ticket and daily
    /// claim each pay.
    /// </summary>
    private int _valueCoin;

    /// <summary>Makes the cell of a row: paid, for an ad, or free once a day.</summary>
    public static PanelCoinShop For(int index)
    {
        var cell = new PanelCoinShop();
        return cell.Dressed(index);
    }

    private PanelCoinShop Dressed(int index)
    {
        var card = ShopLook.Card(Size.X, Size.Y, index > WatchAdRow ? Tone.Honey : null);
        var action = index switch
        {
            < WatchAdRow => PaidButton(),
            WatchAdRow => Kit.AdOrTicket(onAd: OnWatchAd, onTicket: OnSkipAd).Named("FreeCoins").Sized(330, 118).At(0, -130),
            _ => DailyButton(),
        };
        this.Named($"Coins{index}").Sized(Size.X, Size.Y).With(card.Fill(), _objGold, _txtValue, action);
        return this;
    }

    private SceneObject PaidButton()
    {
        _txtPrice.onClick = OnBuy;
        _txtPrice.Named($"BuyCoins");
        return _txtPrice.At(0, -130);
    }

    private Node DailyButton()
    {
        _btnCollect = Kit.Pressable("DailyCoins", OnOpenGift,
            new Image(Skins.Button(Tone.Pistachio)).Fill(),
            _txtPriceCollect.Fill(left: 20, top: 10, right: 20, bottom: 24),
            _noti).Sized(330, 118);
        _btnCollect.Anim = true;
        // The button and the countdown share one place, and ShowCollected shows one or the other.
        // The countdown's offset becomes 0 because its parent already stands at -130.
        return new Node("Daily").At(0, -130).With(
            _btnCollect,
            _collectNextDay.At(0, 0).With(
                Kit.Title("shop_next_free", size: 34).Sized(380, 50).At(0, 22),
                _txtValueTime));
    }
}
