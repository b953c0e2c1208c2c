namespace SixthSlice.Game.Meta.Decor;

/// <summary>One item of a decor list: its picture, and what the player can do with it.</summary>
public partial class DecorPanelCell : Component
{
    /// <summary>The item that the row shows.</summary>
    public DecorConfig data { get; private set; } = new();

    /// <summary>The list that the row belongs to.</summary>
    public DecorPanelManager manager { get; private set; } = null!;

    private DecorList List => manager.List;

    /// <summary>Shows an item of the manager's list as the save has it.</summary>
    public void Init(DecorPanelManager owner, DecorConfig item)
    {
        (manager, data) = (owner, item);
        Node.Name = $"{List.Place}_{item.Code}";
        imgBg.Sprite = AssetManager.Instance.LoadSprite($"{List.Thumbnails}/{item.Name}");
        txtPrice.Text = $"<sprite=\"Coin\" index=0> {item.Price}";
        Refresh();
    }

    /// <summary>Shows whether the item is owned, in use, or affordable.</summary>
    public void Refresh()
    {
        var isOwned = DecorPurchase.IsOwned(List, data.Code);
        var isInUse = DecorPurchase.IsInUse(List, data.Code);
        BtnBuy.SetActive(!isOwned);
        BtnUse.SetActive(isOwned);
        BtnUse.SetUsable(!isInUse);
        _useGroup.Grey = isInUse ? 1 : 0;
        txtUse.Key = isInUse ? "used" : "use";
        _priceGroup.Grey = DataGameSave.data.coin >= data.Price ? 0 : 1;
        BtnBuyAds.Init();
        _inUseMark.SetActive(isInUse);
        Select(isInUse);
    }

    /// <summary>Gives the row its picked or its plain background.</summary>
    public void Select(bool isSelected) => imgpanel.Sprite = isSelected ? sprSelect : sprNormal;

    /// <summary>A tap on the row: shows the item on the preview.</summary>
    public void OnTest()
    {
        if (manager.indexSelect == data.Code)
            return;
        Sounds.PlaySound(Sounds.Sfx_Tap);
        manager.OnSelect(data.Code);
        Select(true);
        QorAnalyticsManager.LogEvent(List.Browse);
    }

    /// <summary>Buys the item with coins.</summary>
    public void OnBuy()
    {
        if (DecorPurchase.Buy(List, data))
            OnGranted();
    }

    /// <summary>Unlocks the item for a rewarded ad.</summary>
    public void OnWatch() => QorAdManager.ShowRewarded(() =>
    {
        DecorPurchase.UnlockByAd(List, data);
        OnGranted();
    }, "DefaultRewardedVideo");

    /// <summary>Unlocks the item for a skip ticket.</summary>
    public void OnSkipAds() => SkipTicketManager.UseTicket(() =>
    {
        DecorPurchase.UnlockByTicket(List, data);
        OnGranted();
    }, List.Place);

    /// <summary>Puts the owned item in use.</summary>
    public void OnUse()
    {
        if (!DecorPurchase.Use(List, data))
            return;
        Sounds.PlaySound(Sounds.Sfx_Tap);
        manager.Init();
        _inUseMark.Tween().Scale(from: 0, to: 1, seconds: 0.35f).Ease(Ease.OutBack);
    }

    private void OnGranted()
    {
        Sounds.PlaySound(Sounds.Sfx_Open_Gift);
        manager.Init();
        Node.Tween().PunchScale(0.12f, seconds: 0.4f);
        _inUseMark.Tween().Scale(from: 0, to: 1, seconds: 0.35f).Ease(Ease.OutBack);
    }
}

/// <summary>A row of the table list.</summary>
public sealed class TablePanelCell : DecorPanelCell;

/// <summary>A row of the effect list.</summary>
public sealed class EffectPanelCell : DecorPanelCell;

/// <summary>A row of the plate list, and the news of the plate in use, which every plate on a board follows.</summary>
public sealed class PlatePanelCell : DecorPanelCell
{
    /// <summary>Raised with the plate code whenever the plate in use changes.</summary>
    public static event OnChangeSkinHandler? OnChangeSkinPlateEvent;

    /// <summary>Tells every plate to wear a plate skin.</summary>
    public static void ChangeSkin(int code) => OnChangeSkinPlateEvent?.Invoke(code);
}

/// <summary>Handles a change of the plate in use.</summary>
/// <param name="code">The plate code now in use.</param>
public delegate void OnChangeSkinHandler(int code);
