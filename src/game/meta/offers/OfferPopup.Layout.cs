namespace SixthSlice.Game.Meta.Offers;

public abstract partial class OfferPopup
{
    /// <summary>The most items that an offer lists.</summary>
    protected const int MostItems = 4;

    private const float ItemSize = 190;

    /// <summary>The views of the items.</summary>
    protected readonly List<ItemCotroller> _listItem = [.. Enumerable.Range(0, MostItems).Select(_ => ItemCotroller.Template.Build().Sized(ItemSize))];

    /// <summary>The buy button, which shows the price.</summary>
    protected readonly FaceButton _txtPrice = Kit.Button("", onClick: null).Named("Buy").Sized(460, 150);

    /// <summary>The items in a sunken tray.</summary>
    protected SceneObject Items() => PopsIn(new Image(Skins.Well).Sized(Dialog.ContentWidth, ItemSize + 36).With(Kit.Row(6, _listItem)));

    /// <summary>A price crossed out, to stand beside a lower one.</summary>
    protected static Caption StruckPrice(out Image strike)
    {
        var price = Kit.Heading(size: 50).Colored(Theme.Latte).Sized(260, 70);
        strike = new Image(Skins.Pill(Tone.Cherry)).Sized(200, 10).Turned(-10).Overlaying();
        price.With(strike);
        return price;
    }

    /// <summary>A countdown under a clock, on a small dark pill.</summary>
    protected static Tag Countdown() => Kit.Tag().Sized(380, 72);
}
