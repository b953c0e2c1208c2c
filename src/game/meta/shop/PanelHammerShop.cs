namespace SixthSlice.Game.Meta.Shop;

/// <summary>A cell of super hammers, as many as remote settings say.</summary>
public sealed class PanelHammerShop : Component
{
    /// <summary>The size of a super-hammer cell.</summary>
    public static readonly Vector2 Size = new(485, 470);

    private readonly Caption _txtValue = Kit.Title(size: 60).Sized(400, 80).At(0, 0);
    private readonly FaceButton _txtPrice = ShopLook.PriceButton(onBuy: () => { }, width: 330);

    /// <summary>Makes the cell of the first pack (1) or the second (any other value).</summary>
    public PanelHammerShop(int index)
    {
        Index = index;
        _txtPrice.onClick = OnBuy;
        _txtPrice.Named("BuyHammers");
        var picture = new Node("Hammers").At(0, 140).With(Kit.Picture(Pictures.SuperHammer, 210));
        if (index != 1)
            picture.With(Kit.Picture(Pictures.SuperHammer, 170).At(70, -20).Turned(-20));
        this.Named($"Hammers{index}").Sized(Size.X, Size.Y).With(
            ShopLook.Card(Size.X, Size.Y, Tone.Plum).Fill(), picture, _txtValue, _txtPrice.At(0, -140));
    }

    /// <summary>1 for the first pack, any other value for the second.</summary>
    public int Index { get; }

    private string Pack => Index == 1 ? "SuperHammerPack1" : "SuperHammerPack2";

    private int Amount => int.CreateSaturating(Index == 1 ? GameRemoteConfigValues.super_hammer_iap_pack1 : GameRemoteConfigValues.super_hammer_iap_pack2);

    /// <summary>Buys the super hammers.</summary>
    public void OnBuy()
    {
        var amount = Amount;
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.superhammer, amount)]);
        DataGameSave.data.superhammer = Gains.Add(DataGameSave.data.superhammer, amount);
        PackGrant.Resource(Index == 1 ? "superhammer1" : "superhammer2", "superhammer", amount);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        _txtValue.Text = "X" + Amount;
        _txtPrice.Label.Text = PriceList.Label(Pack);
    }
}
