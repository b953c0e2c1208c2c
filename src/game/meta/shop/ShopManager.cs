namespace SixthSlice.Game.Meta.Shop;

/// <summary>
/// The shop page: packs, super hammers, skip tickets and coins, top to bottom. It is filled from the tables each time it
/// is shown, and opens at the section that its caller asked for.
/// </summary>
public sealed partial class ShopManager : Singleton<ShopManager>
{
    private const float MoveSeconds = 0.5f;

    private bool _isMoving;

    /// <summary>Whether the page is on screen.</summary>
    public bool IsShow { get; private set; }

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Scrolls to the coins or the skip tickets; other sections are not scrolled to.</summary>
    public void Move(TypeShop type)
    {
        if (!IsShow || type is not (TypeShop.coin or TypeShop.skipticket))
            return;

        var target = SectionOffset(type);
        StopMoving();
        if (_scroll.Offset == target)
            return;
        GameStatics.IsAnimating = _isMoving = true;
        _scroll.ScrollTo(target, MoveSeconds).Ease(Ease.OutBack).OnComplete(ReleaseLock);
    }

    // A scroll that is cut short never completes, so the click lock that it holds is let go here.
    private void StopMoving()
    {
        _scroll.Tween().Kill();
        ReleaseLock();
    }

    private void ReleaseLock()
    {
        if (!_isMoving)
            return;
        _isMoving = false;
        GameStatics.IsAnimating = false;
    }

    /// <summary>How far the page is scrolled down to show a section, or the top for the packs.</summary>
    public float SectionOffset(TypeShop type) => type switch
    {
        TypeShop.coin => OffsetOf(_coinSection),
        TypeShop.skipticket => OffsetOf(_ticketSection),
        TypeShop.superhammer => OffsetOf(_hammerSection),
        _ => Save.CollectFreeCoin ? 0 : OffsetOf(_coinSection),
    };

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        IsShow = true;
        var config = ConfigManager.Instance;
        for (var i = 0; i < _listPanelCoin.Count && i < config._listCoinPack.Count; i++)
            _listPanelCoin[i].Init(config._listCoinPack[i], i);
        for (var i = 0; i < _listPanelShop.Count && i < config._listShopPack.Count; i++)
            _listPanelShop[i].Init(config._listShopPack[i], i);
        for (var i = 0; i < config._listSkipTicketPack.Count && i < _listPanelSkip.Count; i++)
            _listPanelSkip[i].Init(config._listSkipTicketPack[i], i);

        _listPanelShop[PanelShop.RemoveAdsRow].SetActive(!QorAdManager.IsRemoveAds);
        StopMoving();
        _scroll.Offset = SectionOffset(GameStatics.TypeShopOpen);
        GameStatics.TypeShopOpen = TypeShop.main;
    }

    /// <inheritdoc/>
    protected override void OnDisable() => IsShow = false;

    /// <summary>The offset at which a section's top meets the top of the view.</summary>
    private float OffsetOf(Node section)
    {
        _content.Arrange();
        if (!Matrix4x4.Invert(_content.Node.WorldMatrix, out var toContent))
            return 0;
        var top = section.Rect.Transformed(section.WorldMatrix * toContent).Max.Y;
        var contentTop = _content.Node.Rect.Max.Y;
        return Math.Clamp(contentTop - top, 0, _scroll.MaxOffset);
    }
}
