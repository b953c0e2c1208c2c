/*
 * Hands out season prizes while showing them: two static entry points set the popup's callbacks
 * and run Init for a pass level or InitBonusBank for the bank. Both call Reset first, because
 * rows, chest kinds and scales carry over from an earlier showing. Init grants plain items through
 * Grant, which keeps chest kinds in _idChestFree and _idChestVip, and OpenChest then draws and
 * grants what the chests hold. Grants, claim marks and the save all come before the first delay,
 * so RevealChests only shows what has been handed out.
 */
namespace SixthSlice.Game.Modes.Valentine;

/// <summary>
/// Grants and shows what a pass level gives, chests opened into items, or the coins of the bonus bank. A player without
/// VIP also sees what the VIP track would have given so far.
/// </summary>
public sealed partial class PopupRewardAnnounce : StandardPopup
{
    private const string LevelPlace = "valentine_pass_claim";
    private const string ChestPlace = "valentine_pass_chest_claim";
    private const string BankPlace = "valentine_pass_bonus_bank_claim";
    /// <summary>
    /// Seconds that the chest picture has to itself before its items grow. OfferDelay runs on top,
    /// so the VIP offer follows after about 1.6.
    /// </summary>
    private const float ChestOpenDelay = 1.1f;
    private const float OfferDelay = 0.5f;

    private Action? _onIAP;
    private int _dataLevel;
    /// <summary>
    /// Kind of the chest found among the free prizes, or 0 for none. Reset clears it, Grant sets
    /// it, and OpenChest and RevealChests act only above 0.
    /// </summary>
    private int _idChestFree;
    private int _idChestVip;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Claims a pass level: grants its prizes, marks it as claimed and saves.</summary>
    public static void ShowRewardSeasonPass(List<ItemConfig> listDataFree, List<ItemConfig> listDataVip, Action? onIAP, int dataLevel, Action? onClose) =>
        Template.Show(popup =>
        {
            (popup._onIAP, popup._dataLevel, popup.CloseAction) = (onIAP, dataLevel, onClose);
            // Init reads _dataLevel, so the fields are assigned first.
            popup.Init(listDataFree, listDataVip);
        });

    /// <summary>Pays out the bonus bank.</summary>
    public static void ShowRewardBonusBank(List<ItemConfig> listData, Action? onClose) => Template.Show(popup =>
    {
        popup.CloseAction = onClose;
        popup.InitBonusBank(listData);
    });

    private void OnIAP()
    {
        _onIAP?.Invoke();
        Disappear();
    }

    private void Init(List<ItemConfig> free, List<ItemConfig> vip)
    {
        var isVip = Save.IsSeasonPassPremium;
        Reset(isVip);
        var icons = new List<RewardAnnounceInfo>();
        // A player who claimed the free prizes and bought VIP later comes back for the VIP ones
        // alone, so the free half is hidden and not granted again. The test runs before the level
        // is marked as claimed below.
        if (isVip && SeasonPassRules.IsFreeClaimed(_dataLevel))
            _freeRoot.SetActive(false);
        else
            icons.AddRange(Grant(free, _rewardFreeContainer, isFree: true));
        if (isVip)
            icons.AddRange(Grant(vip, _rewardVipContainer, isFree: false));
        else
            icons.AddRange(Preview());
        // The index runs on across both halves, so the icons get 0.1, 0.14, 0.18 and so on.
        foreach (var (index, icon) in icons.Index())
            icon.OnAppear(index * 0.04f + 0.1f);

        // Comes after Grant, which sets the kinds. OpenChest shrinks the whole row to nothing,
        // plain items included, until RevealChests.
        OpenChest(_idChestFree, _freeChest, _rewardFreeContainer);
        OpenChest(_idChestVip, _vipChest, _rewardVipContainer);
        var hasChest = _idChestFree > 0 || _idChestVip > 0;
        _btnContinue.SetActive(!hasChest);
        _btnIAP.SetActive(!isVip && !hasChest);
        _txtDescription.SetActive(!isVip && !hasChest);

        // Contains keeps a level from being listed twice. The VIP list is touched only for a VIP
        // player, so buying VIP later still finds this level's VIP prizes unclaimed.
        if (!Save.ListIdFreePassClaimed.Contains(_dataLevel))
            Save.ListIdFreePassClaimed.Add(_dataLevel);
        if (isVip && !Save.ListIdVipPassClaimed.Contains(_dataLevel))
            Save.ListIdVipPassClaimed.Add(_dataLevel);
        DataGameSave.SaveToLocal();
        if (hasChest)
            this.After(ChestOpenDelay, () => RevealChests(isVip)).Scaled();
    }

    private void InitBonusBank(List<ItemConfig> list)
    {
        Reset(Save.IsSeasonPassPremium);
        _freeRoot.SetActive(false);

        // The coins go into the VIP area itself, whoever claims them, and never into the preview.
        _rewardVipMarketingContainer.SetActive(false);
        _rewardVipContainer.SetActive(true);

        // The bank is emptied by the grant itself, so that a popup that never opened pays nothing twice.
        Save.SeasonPassTotalBonusBankCoin = 0;
        // The items were built from the balance before it was zeroed, so they still carry the full
        // amount.
        foreach (var (index, item) in list.Index())
        {
            var icon = AddIcon(_rewardVipContainer, item, small: false);
            icon.OnAppear(index * 0.04f + 0.1f);
            GrantItem(item, BankPlace);
        }
        DataGameSave.SaveToLocal();
        _btnIAP.SetActive(false);
        _txtDescription.SetActive(false);
        _btnContinue.SetActive(true);
    }

    // Both forms start with their chests hidden and forgotten, so that a reused popup never pays an old one again.
    private void Reset(bool isVip)
    {
        _idChestFree = _idChestVip = 0;
        _txtDescription.Text = isVip ? "" : "Buy vip to collect vip prize";
        _lockVip.SetActive(!isVip);
        _freeRoot.SetActive(true);
        _vipRoot.SetActive(true);
        _btnContinue.SetActive(false);
        _txtDescription.SetActive(false);
        _btnIAP.SetActive(false);
        _freeChest.SetActive(false);
        _vipChest.SetActive(false);
        // OpenChest shrinks these rows to zero, so a showing that ended before its reveal would
        // leave the next one invisible.
        _rewardFreeContainer.Node.LocalScale = Vector3.One;
        _rewardVipContainer.Node.LocalScale = Vector3.One;
        _rewardFreeContainer.Node.DestroyChildren();
        _rewardVipContainer.Node.DestroyChildren();
        _rewardVipMarketingContainer.Node.DestroyChildren();
        // Both rows share the VIP half and exactly one is on: the preview without VIP, the granted
        // prizes with it.
        _rewardVipMarketingContainer.SetActive(!isVip);
        _rewardVipContainer.SetActive(isVip);
    }

    /// <summary>
    /// Adds and grants the plain items of one track and returns their icons for the staggered
    /// entrance. A chest gets no icon here: its Qty is a kind, not an amount, and is kept for
    /// OpenChest.
    /// </summary>
    private List<RewardAnnounceInfo> Grant(List<ItemConfig> items, StackLayout area, bool isFree)
    {
        var icons = new List<RewardAnnounceInfo>();
        foreach (var item in items)
        {
            if (item.ItemID == (int)TypeItem.chest)
            {
                if (isFree)
                    _idChestFree = item.Qty;
                else
                    _idChestVip = item.Qty;
                continue;
            }
            icons.Add(AddIcon(area, item, small: false));
            GrantItem(item, LevelPlace);
        }
        return icons;
    }

    /// <summary>The VIP prizes of every passed level, summed by kind: chests counted by kind, cakes one icon each.</summary>
    private List<RewardAnnounceInfo> Preview()
    {
        var icons = new List<RewardAnnounceInfo>();
        // Counts per chest kind, at index kind minus 1. Passed levels with kinds 2, 2 and 3 give
        // two icons, whose last values are 2 and 1.
        var chests = new int[3];
        var byKind = new Dictionary<int, RewardAnnounceInfo>();
        var byChest = new Dictionary<int, RewardAnnounceInfo>();
        foreach (var row in SeasonPassRules.Levels.Where(row => SeasonPassRules.IsPassed(row.Level)))
        {
            foreach (var item in row.PremiumPrize)
            {
                if (item.ItemID == (int)TypeItem.chest)
                {
                    var kind = Math.Clamp(item.Qty, 1, 3);
                    if (!byChest.TryGetValue(kind, out var chest))
                        icons.Add(byChest[kind] = chest = AddIcon(_rewardVipMarketingContainer, item, small: true));
                    chest.UpdateValue(++chests[kind - 1]);
                }
                else if (item.ItemID == (int)TypeItem.cake)
                {
                    icons.Add(AddIcon(_rewardVipMarketingContainer, item, small: true));
                }
                else
                {
                    if (!byKind.TryGetValue(item.ItemID, out var icon))
                        icons.Add(byKind[item.ItemID] = icon = AddIcon(_rewardVipMarketingContainer, item, small: true));
                    icon.UpdateValue(item.Qty);
                }
            }
        }
        foreach (var icon in byKind.Values)
            icon.UpdateValue(0);
        FitPreview(icons.Count);
        return icons;
    }

    // A long preview shrinks as a whole to the width of its half, so that no icon runs past the card.
    private void FitPreview(int count)
    {
        // The gaps count too: 7 icons need 7 * 110 + 6 * 10 = 830. Max keeps an empty preview from
        // counting a negative gap, and a row that fits keeps scale 1 rather than being enlarged.
        var width = count * SmallIcon + Math.Max(count - 1, 0) * PreviewSpacing;
        var scale = width > PreviewRoom ? PreviewRoom / width : 1;
        _rewardVipMarketingContainer.Node.LocalScale = new Vector3(scale, scale, 1);
    }

    private static RewardAnnounceInfo AddIcon(StackLayout area, ItemConfig item, bool small)
    {
        var icon = new RewardAnnounceInfo(small ? SmallIcon : 170);
        icon.Init(item);
        area.With(icon);
        return icon;
    }

    /// <summary>A chest of kind n gives n items of n different kinds, drawn by weight from the gift table.</summary>
    private void OpenChest(int kind, Image chest, StackLayout area)
    {
        if (kind <= 0)
            return;
        chest.Sprite = ChestSprites[Math.Clamp(kind - 1, 0, ChestSprites.Length - 1)];
        chest.SetActive(true);
        chest.Tween().PunchScale(0.15f, 0.6f);
        // A copy, so that RemoveAll below leaves the shared gift table whole.
        var candidates = ConfigManager.Instance._listItemGift.ToList();
        for (var draw = 0; draw < kind && candidates.Count > 0; draw++)
        {
            var gift = Pick(candidates);
            // Drops every row of the drawn item, not just this one, which is what makes the kinds
            // differ. The loop ends early if no rows are left.
            candidates.RemoveAll(row => row.ItemID == gift.ItemID);
            var item = new ItemConfig(gift.ItemID, gift.Qty);
            AddIcon(area, item, small: false);
            GrantItem(item, ChestPlace);
        }
        // Hidden by scale rather than SetActive, so that RevealChests can grow the row from zero.
        area.Node.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// Weighted draw: the roll walks down the rows, and the one that takes it to zero or below
    /// wins. With weights 5, 3 and 2 and a Dice.Value of 0.6, the roll of 6 falls to 1 and then to
    /// -2, so the second row is picked. Negative weights count as zero, and rows must not be empty.
    /// </summary>
    private static GiftConfig Pick(List<GiftConfig> rows)
    {
        var total = rows.Sum(row => Math.Max(row.Factor, 0L));
        var roll = Dice.Value * total;
        foreach (var row in rows)
        {
            roll -= Math.Max(row.Factor, 0);
            if (roll <= 0)
                return row;
        }
        // Catches a roll that rounding leaves just above zero.
        return rows[^1];
    }

    private void RevealChests(bool isVip)
    {
        foreach (var (kind, area) in new[] { (_idChestFree, _rewardFreeContainer), (_idChestVip, _rewardVipContainer) })
        {
            if (kind > 0)
                area.Tween().Scale(1, 0.3f).Ease(Ease.OutBack);
        }
        Sounds.PlaySound(Sounds.Sfx_Open_Gift);
        _btnContinue.SetActive(true);
        if (isVip)
            return;
        this.After(OfferDelay, () =>
        {
            foreach (var offer in new SceneObject[] { _btnIAP, _txtDescription })
            {
                offer.SetActive(true);
                offer.Tween().Scale(from: 0, to: 1, seconds: 0.3f).Ease(Ease.OutBack);
            }
        }).Scaled();
    }

    private static void GrantItem(ItemConfig item, string place)
    {
        RewardManager.Instance?.GetRewardShop(item);
        // The resource log is skipped until QuillMain.InitComplete is set; the grant above does
        // not wait for it.
        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, place, place, ((TypeItem)item.ItemID).ToString(), item.Qty);
        if (item.ItemID == (int)TypeItem.coin)
            QorAnalyticsManager.LogEventEarnVirtualCurrency(place, item.Qty, eNumVirtualCurrencyName.COIN);
    }
}
