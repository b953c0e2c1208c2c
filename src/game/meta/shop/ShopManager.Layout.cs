/*
 * Lays out the shop page as one scrolling column of headed sections. The cells are created once,
 * with the page, and OnEnable refills the pack, ticket and coin cells from the config tables at
 * each showing. The hammer cells take no table row and label themselves in Start.
 */
namespace SixthSlice.Game.Meta.Shop;

public sealed partial class ShopManager
{
    /// <summary>
    /// Table rows beyond these counts are not shown, since OnEnable stops at the shorter of cells
    /// and rows.
    /// </summary>
    private const int CoinCells = 8;
    /// <summary>
    /// Must stay above RemoveAdsRow (3), which is used as an index into the cells. A fifth cell
    /// would also need adding to the column by hand.
    /// </summary>
    private const int PackCells = 4;
    private const int TicketCells = 3;

    private readonly List<PanelCoinShop> _listPanelCoin = [.. Enumerable.Range(0, CoinCells).Select(PanelCoinShop.For)];
    private readonly List<PanelShop> _listPanelShop = [.. Enumerable.Range(0, PackCells).Select(PanelShop.For)];
    private readonly List<PanelTicketShop> _listPanelSkip = [.. Enumerable.Range(0, TicketCells).Select(index => new PanelTicketShop(index))];
    /// <summary>
    /// These three headers are kept because SectionOffset measures their position to find where to
    /// scroll.
    /// </summary>
    private readonly Node _hammerSection = ShopLook.Header("shop_super_hammers", Tone.Plum);
    private readonly Node _ticketSection = ShopLook.Header("shop_skip_tickets", Tone.Sky);
    private readonly Node _coinSection = ShopLook.Header("shop_coins", Tone.Honey);
    private readonly StackLayout _content = new(Axis.Vertical, spacing: 24) { Padding = new Padding(40, 30, 40, 80) };
    private readonly ScrollView _scroll;

    /// <summary>Makes the page, which fills its parent.</summary>
    public ShopManager()
    {
        _content.With(
            ShopLook.Header("shop_packs", Tone.Strawberry),
            _listPanelShop[0], _listPanelShop[1], _listPanelShop[2], _listPanelShop[RemoveAdsIndex],
            _hammerSection,
            Kit.Row(30, new PanelHammerShop(1), new PanelHammerShop(2)),
            _ticketSection,
            Kit.Row(20, _listPanelSkip),
            _coinSection,
            new Node("Coins").And(new GridLayout(2, PanelCoinShop.Size, new Vector2(30, 30)) { FitsContent = true }).With(_listPanelCoin));
        _scroll = new ScrollView(Axis.Vertical, _content).Named("ShopScroll");
        this.Named("Shop").Fill().With(new Image(Skins.Wall(Livery.Fresh)).Fill(), _scroll.Fill());
    }

    private static int RemoveAdsIndex => PanelShop.RemoveAdsRow;
}
