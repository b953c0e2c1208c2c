/*
 * Builds the cell for one step of the pack streak, using the same item list and price button as a
 * shop pack. ForStreak must make the cell, because the fields declared here stay null in one made
 * by For. InitStreak then fills it and picks which of the prepared parts show.
 */
namespace SixthSlice.Game.Meta.Shop;

public sealed partial class PanelShop
{
    /// <summary>The size of a step of the pack streak.</summary>
    public static readonly Vector2 StepSize = new(860, 330);

    private static readonly Tone[] StepTones = [Tone.Cream, Tone.Honey, Tone.Strawberry];

    private readonly List<Image> _listBg = [];
    /// <summary>
    /// The same button as _txtPrice: InitStreak shows or locks it here and writes its price there.
    /// </summary>
    private ButtonCustom _btnBuy = null!;
    private Node _lockobj = null!;
    private Node _adsobj = null!;
    private Node _claimed = null!;
    private Node _arrow = null!;

    /// <summary>Makes a step cell of the pack streak.</summary>
    public static PanelShop ForStreak() => new PanelShop().DressedAsStep();

    private PanelShop DressedAsStep()
    {
        // ShowItems fills just these three slots, so a fourth item in a pack would be granted but
        // not shown.
        for (var i = 0; i < 3; i++)
            _listItem.Add(ItemCotroller.Template.Build().Sized(ItemSize));
        // All three cards lie stacked and InitStreak shows the one at index % 3, so step 4 gets
        // the second, Honey.
        _listBg.AddRange(StepTones.Select(tone => ShopLook.Card(StepSize.X, StepSize.Y - 50, tone).At(0, 25)));
        _txtPrice.onClick = OnBuyStreak;
        _btnBuy = _txtPrice.Named("BuyStep").Sized(250, 118);
        _lockobj = new Node("Locked").With(Kit.Picture(Skins.Disc(Tone.Stone), 130), Kit.Picture(Icons.Lock, 90).At(0, 4));
        _adsobj = new Node("FreeStep").With(Kit.AdOrTicket(onAd: OnBuyStreak, onTicket: OnSkipAds).Named("StepAd").Sized(250, 118));
        _claimed = new Node("Claimed").With(Kit.Picture(Skins.Disc(Tone.Pistachio), 120), Kit.Picture(Signs.Tick, 80));
        _arrow = new Node("Arrow").Pinned(Anchor.Bottom, 0, 20).With(Kit.Picture(Skins.Disc(Tone.Honey), 64), Kit.Picture(Signs.Down, 44));
        // These share one spot; InitStreak shows the buy button, the lock or the ad button, never
        // two.
        var action = new Node("Action").At(270, 25).With(_btnBuy, _lockobj, _adsobj, _claimed);
        this.Named("Step").Sized(StepSize.X, StepSize.Y).With(
            new Node("Backgrounds").With(_listBg),
            new Image(Skins.Well).Sized(3 * ItemSize + 30, ItemSize + 30).At(-140, 25).With(Kit.Row(4, _listItem)),
            action,
            _arrow);
        return this;
    }
}
