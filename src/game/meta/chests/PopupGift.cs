namespace SixthSlice.Game.Meta.Chests;

/// <summary>Opens a chest: draws its gifts, lets them fly out, grants them, then offers to open it once more.</summary>
public sealed partial class PopupGift : StandardPopup
{
    private const float DrawDelay = 0.5f;
    private const float GiftsDelay = 0.5f;
    private const float GiftsPopSeconds = 0.25f;

    // Chests that were asked for while one was open; each opens when the one before has closed.
    private static readonly Queue<Action> Waiting = new();

    private TypeChest _type;
    private int _popup;
    private readonly List<GiftConfig> _drawn = [];

    /// <summary>The scene's chest popup, or null while none has opened.</summary>
    public static PopupGift? Instance => Template.Instance;

    /// <summary>The gifts of the last draw, in the order they were granted.</summary>
    public IReadOnlyList<GiftConfig> Drawn => _drawn;

    /// <summary>
    /// Opens a chest of a kind for a caller (see <see cref="ChestSource"/>); <paramref name="IsTwice"/> makes this the
    /// second opening, which offers no further one. Like every caller expects, the close action is not kept.
    /// </summary>
    public static void Show(TypeChest Type, int Popup, bool IsTwice, Action? onClose = null) =>
        Open(popup => popup.SetData(Type, Popup, IsTwice));

    /// <summary>Opens a chest as the other form does, and runs <paramref name="onClose"/> once it has closed.</summary>
    public static void Show(TypeChest Type, int Popup, Action? onClose, bool IsTwice) => Open(popup =>
    {
        popup.CloseAction = onClose;
        popup.SetData(Type, Popup, IsTwice);
    });

    /// <summary>Shows gifts that the caller grants itself, with no draw and no second offer.</summary>
    public static void ShowListGift(List<GiftConfig> gifts) => Open(popup => popup.ShowList(gifts));

    /// <summary>Shows one gift that the caller grants itself.</summary>
    public static void ShowGift(GiftConfig gift) => ShowListGift([gift]);

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        TopUI.HideCoin();
        TopUI.HideTicket();
        base.OnClosed();
        if (Waiting.TryDequeue(out var next))
        {
            next();
            return;
        }

        if (GameplayManager.Instance is { } board)
        {
            board.isShowingPopup = false;
            board.CheckPopupStack();
        }
    }

    private static void Open(Action<PopupGift> fill)
    {
        if (Instance is null)
            Waiting.Clear();
        if (Instance is { IsOpen: true })
            Waiting.Enqueue(() => Open(fill));
        else
            Template.ShowNow(fill);
    }

    private void SetData(TypeChest type, int source, bool isTwice)
    {
        TopUI.ShowCoin(true);
        TopUI.ShowTicket(true);
        _type = type;
        _popup = source;
        Sounds.PlaySound(Sounds.Sfx_Item_Zoom);
        _chest.Ready(type);
        HideStages();
        this.After(DrawDelay, () => GetRewardGift(type, isTwice));
    }

    private void GetRewardGift(TypeChest type, bool twice)
    {
        ClearGifts();
        _drawn.Clear();
        List<GiftConfig> pool = [.. ConfigManager.Instance._listItemGift];
        for (var i = 0; i < (int)type && pool.Count > 0; i++)
        {
            var gift = RewardManager.Instance.GetItemReward(pool);
            RewardManager.Instance.LoadIconGift(gift, _parentGift, false);
            ChestSource.Report(_popup, gift, twice);
            pool.RemoveAll(row => row.ItemID == gift.ItemID);
            _drawn.Add(gift);
        }

        PopGifts(soundDelay: GiftsDelay, () =>
        {
            foreach (var gift in _drawn)
                RewardManager.Instance.GetReward(gift);
            (twice ? (SceneObject)_btnContinueObj : _btnObj).SetActive(true);
        });
    }

    private void ShowList(List<GiftConfig> gifts)
    {
        ClearGifts();
        _drawn.Clear();
        HideStages();
        _chest.Open(TypeChest.Gold);
        foreach (var gift in gifts)
            RewardManager.Instance.LoadIconGift(gift, _parentGift, false);
        PopGifts(soundDelay: 0, () => _btnContinueObj.SetActive(true));
    }

    // A drawn chest sounds as its gifts fly out; the list of a mail sounds as it opens.
    private void PopGifts(float soundDelay, Action onShown)
    {
        _giftObject.SetActive(true);
        _giftObject.Node.Scale = 0;
        this.After(soundDelay, () => Sounds.PlaySound(Sounds.Sfx_Open_Gift));
        _giftObject.Tween().Scale(to: 1, GiftsPopSeconds).Ease(Ease.OutBack).Delay(GiftsDelay).OnComplete(() =>
        {
            VibrationManager.OnVibrateValue(HapticKind.Medium);
            GameStatics.IsAnimating = false;
            onShown();
        });
    }

    private void OnContinue() => CloseChest();

    private void OnClaimAgain()
    {
        NoteLevelUpSecondOpening();
        QorAdManager.ShowRewarded(() =>
        {
            OpenAgain();
            ChestSource.ReportAdOpening(_popup);
        });
    }

    private void OnSkipClaimAgain()
    {
        NoteLevelUpSecondOpening();
        SkipTicketManager.UseTicket(() =>
        {
            OpenAgain();
            ChestSource.ReportTicketOpening(_popup);
        }, "");
    }

    private void OnNoThanks()
    {
        if (_popup != ChestSource.Streak)
        {
            ChestSource.ReportDeclined(_popup);
            QorAdManager.ShowInterstitial();
        }

        CloseChest();
    }

    private void OpenAgain()
    {
        _btnObj.SetActive(false);
        _giftObject.SetActive(false);
        GetRewardGift(_type, twice: true);
        if (!ChestSource.SavesSecondOpening(_popup))
            return;

        // Only the calendar's own chest takes the place of its second claim.
        if (_popup == ChestSource.DailyGift)
            DataGameSave.data.IsClaimDailyAgain = true;
        DataGameSave.SaveToLocal();
    }

    private static void NoteLevelUpSecondOpening()
    {
        if (!GameStatics.IsLevelUp)
            return;
        GameStatics.IsLevelUp = false;
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.GAMEPLAY_UPLEVEL_X2);
    }

    private void CloseChest()
    {
        Disappear();
        GameStatics.IsLevelUp = false;
    }

    private void HideStages()
    {
        _giftObject.SetActive(false);
        _btnObj.SetActive(false);
        _btnContinueObj.SetActive(false);
    }

    private void ClearGifts()
    {
        foreach (var icon in _parentGift.Node.Children.ToArray())
            Pool.Despawn(icon);
    }
}
