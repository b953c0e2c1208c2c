namespace SixthSlice.Game.Meta.Offers;

/// <summary>An offer of the first pack of the shop at its full price, which can be bought again and again.</summary>
public abstract class FirstPackOffer : OfferPopup
{
    /// <summary>The name under which the purchase is reported.</summary>
    protected abstract string Place { get; }

    /// <summary>The key of the title.</summary>
    protected abstract string TitleKey { get; }

    /// <summary>The key of the sentence under the picture.</summary>
    protected abstract string ContentKey { get; }

    /// <inheritdoc/>
    protected override ShopPackConfig? Row => ConfigManager.Instance._listShopPack.FirstOrDefault();

    /// <summary>Buys the pack.</summary>
    public void OnBuy()
    {
        if (Grant(Place, Place))
            CloseBought();
    }

    /// <summary>The large picture at the top.</summary>
    protected abstract SceneObject Picture();

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        _txtPrice.onClick = OnBuy;
        return Kit.Dialog(title: TitleKey, onClose: OnClose,
            PopsIn(Kit.Hero(Picture())),
            Kit.Body(ContentKey, size: 42).Sized(Dialog.ContentWidth, 110),
            Items(),
            PopsIn(_txtPrice));
    }
}
