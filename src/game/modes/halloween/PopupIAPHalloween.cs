using System.Globalization;

namespace SixthSlice.Game.Modes.Halloween;

/// <summary>The shop of the Halloween event: its cake pack, sold once and often on sale, and a tool pack.</summary>
public sealed partial class PopupIAPHalloween : StandardPopup
{
    private const float TurnSeconds = 4;

    private List<ShopPackConfig> _data = [];
    private bool IsCake;

    private static DataGameInit Save => DataGameSave.data;

    /// <summary>Opens the shop.</summary>
    public static void Show() => Template.Show(popup =>
    {
        popup.SetData();
        Sounds.PlaySound(Sounds.Sfx_Trick_or_Treat);
    });

    /// <inheritdoc/>
    protected override bool BlocksBoard => false;

    /// <summary>Fills the packs: the cakes once, their offer as sold, on sale or plain, and the tools every time.</summary>
    public void SetData()
    {
        _data = ConfigManager.Instance._listIAPHalloween;
        if (!IsCake && _data.Count > 0)
        {
            IsCake = true;
            FillCakes(_data[0].ListItem);
        }
        var sale = GameRemoteConfigValues.season1_iappack_saleoff;
        _objCake.SetActive(!Save.BuyCake && sale <= 0);
        _objCakeSale.SetActive(!Save.BuyCake && sale > 0);
        _objSold.SetActive(Save.BuyCake);
        _txtSaleOff.Label.Text = $"-{sale.ToString(CultureInfo.InvariantCulture)}%";
        if (_data.Count > 1)
        {
            foreach (var (slot, view) in _listItem.Index())
            {
                view.SetActive(slot < _data[1].ListItem.Count);
                if (slot < _data[1].ListItem.Count)
                    view.InitItem(_data[1].ListItem[slot]);
            }
        }
    }

    // Each cake turns once every four seconds, as in the shop window.
    private void FillCakes(List<ItemConfig> items)
    {
        foreach (var (slot, holder) in _listCake.Index())
        {
            holder.SetActive(slot < items.Count);
            if (slot < items.Count && items[slot].ItemID == (int)TypeItem.cake)
            {
                holder.With(CakeModels.WholeCake(items[slot].Qty, slices: 5).Turned(0, 165, 0)
                    .And(new RotateAnimation(new Vector3(0, 360, 0), TurnSeconds)));
            }
        }
    }

    private void OnPurchasePackeCake() => BuyCakes();

    private void OnPurchasePackeCakeSale() => BuyCakes();

    private void BuyCakes()
    {
        Save.BuyCake = true;
        Grant(_data[0]);
        PopupEvent.CheckBuyCake();
        SetData();
    }

    private void OnPurchasePackItem() => Grant(_data[1]);

    private static void Grant(ShopPackConfig pack)
    {
        foreach (var item in pack.ListItem)
            RewardManager.Instance?.GetRewardShop(item);
        PopupPurchaseSuccess.Show(pack.ListItem);
        Save.isRemoveAds = true;
    }

    private void OnPlayGame()
    {
        Stacks.Clear();
        Scenes.ChangeScene(SceneName.Gameplay);
    }
}
