namespace SixthSlice.Game.Meta.Shop;

public sealed partial class PanelShop
{
    /// <summary>The most items that a pack cell shows.</summary>
    public const int MostItems = 5;

    /// <summary>The height of a pack cell.</summary>
    public const float PackHeight = 580;

    /// <summary>The height of the cell that removes ads, which is hidden once they are gone.</summary>
    public const float RemoveAdsHeight = 410;

    private const float ItemSize = 176;

    private readonly List<ItemCotroller> _listItem = [];
    private readonly Caption _title = Kit.Title(size: 56).Sized(700, 80);
    private readonly FaceButton _txtPrice = ShopLook.PriceButton(onBuy: () => { });
    private ShopPackConfig? _data;
    private int _index;

    /// <summary>Makes the cell of a row of the shop: a pack, or the one that removes ads.</summary>
    public static PanelShop For(int index) => new PanelShop().Dressed(index);

    private PanelShop Dressed(int index)
    {
        for (var i = 0; i < MostItems; i++)
            _listItem.Add(ItemCotroller.Template.Build().Sized(ItemSize));
        _txtPrice.onClick = OnBuy;
        _txtPrice.Named("BuyPack");
        var tone = PackTones[Math.Clamp(index, 0, PackTones.Length - 1)];
        var isRemoveAds = index == RemoveAdsRow;
        var height = isRemoveAds ? RemoveAdsHeight : PackHeight;
        this.Named($"Pack{index}").Sized(ShopLook.Width, height).With(
            ShopLook.Card(ShopLook.Width, height, tone).Fill(left: 0, top: 50, right: 0, bottom: 0),
            new Image(Skins.Ribbon(tone)).Sized(760, 110).Pinned(Anchor.Top, 0, 0).With(_title.Fill(left: 60, top: 12, right: 60, bottom: 26)));
        if (isRemoveAds)
        {
            this.With(
                Kit.Row(0, _listItem).At(-330, -20),
                Kit.Body("pack_RemoveAds_content", size: 40).Sized(360, 160).At(-20, -20),
                _txtPrice.Sized(260, 118).At(320, -20));
        }
        else
        {
            this.With(
                new Image(Skins.Well).Sized(ShopLook.Width - 80, ItemSize + 30).At(0, 30).With(Kit.Row(4, _listItem)),
                _txtPrice.Pinned(Anchor.Bottom, 0, 90));
        }
        if (index == 2)
            this.With(Kit.Sticker("best_value").Sized(170).Pinned(Anchor.TopRight, -60, -40));
        return this;
    }

    private static readonly Tone[] PackTones = [Tone.Cream, Tone.Cream, Tone.Honey, Tone.Cream];
}
