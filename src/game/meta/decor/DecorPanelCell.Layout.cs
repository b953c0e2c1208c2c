namespace SixthSlice.Game.Meta.Decor;

public partial class DecorPanelCell
{
    /// <summary>The width of a row.</summary>
    public const float Width = 330;

    /// <summary>The height of a row.</summary>
    public const float Height = 480;

    private const float ButtonWidth = 290;
    private const float ButtonHeight = 96;

    /// <summary>The background of the item in use or in view.</summary>
    protected static readonly Sprite sprSelect = Skins.Tile(Tone.Honey);

    /// <summary>The background of any other item.</summary>
    protected static readonly Sprite sprNormal = Skins.Tile(Tone.Cream);

    /// <summary>The row's background.</summary>
    protected readonly Image imgpanel = new Image(sprNormal).Fill();

    // The picture and its glow stand above the buttons, clear of the price.
    private const float PictureY = 110;

    /// <summary>The picture of the item.</summary>
    protected readonly Image imgBg = new Image().Sized(230).At(0, PictureY);

    private readonly Group _useGroup = new();
    private readonly Group _priceGroup = new();
    private readonly Image _inUseMark = Kit.Picture(Skins.Disc(Tone.Pistachio), 84).Pinned(Anchor.TopRight, -30, -30)
        .With(Kit.Picture(Signs.Tick, 60).At(0, 3)).Overlaying().Hidden();

    /// <summary>Makes an empty row; <see cref="Init"/> fills it.</summary>
    public DecorPanelCell()
    {
        BtnUse = new FaceButton("use", OnUse, Tone.Pistachio, icon: null).Named("Use").Sized(ButtonWidth, ButtonHeight).And(_useGroup);
        txtUse = BtnUse.Label;
        BtnBuyCoin = new FaceButton("", OnBuy, Tone.Honey, icon: null).Named("Buy").Sized(ButtonWidth, ButtonHeight).And(_priceGroup);
        txtPrice = BtnBuyCoin.Label;
        txtPrice.IsRich = true;
        BtnBuyAds = Kit.AdOrTicket(OnWatch, OnSkipAds).Named("Unlock").Sized(ButtonWidth, ButtonHeight);
        BtnBuy = new Node("Offer").Sized(ButtonWidth, 2 * ButtonHeight + 10).Pinned(Anchor.Bottom, 0, 127)
            .With(BtnBuyCoin.Pinned(Anchor.Top, 0, -ButtonHeight / 2), BtnBuyAds.Pinned(Anchor.Bottom, 0, ButtonHeight / 2));

        this.Sized(Width, Height).With(
            Kit.Pressable("Preview", OnTest, imgpanel, new Image(Skins.Glow) { Color = Color.White.WithAlpha(0.75f) }.Sized(250).At(0, PictureY), imgBg)
                .Fill(),
            _inUseMark,
            BtnUse.Pinned(Anchor.Bottom, 0, 80),
            BtnBuy);
    }

    /// <summary>The button that puts an owned item in use.</summary>
    protected FaceButton BtnUse { get; }

    /// <summary>The ways to get an item that is not owned.</summary>
    protected Node BtnBuy { get; }

    /// <summary>The button that buys for coins.</summary>
    protected FaceButton BtnBuyCoin { get; }

    /// <summary>The button that unlocks for an ad or a skip ticket.</summary>
    protected SkipTicketButton BtnBuyAds { get; }

    /// <summary>The price.</summary>
    protected Caption txtPrice { get; }

    /// <summary>"use" or "used".</summary>
    protected Caption txtUse { get; }
}
