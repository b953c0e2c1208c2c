/*
 * Applies what each purchase handler gives: VIP, the cake pack or season tickets. Each handler
 * changes the save data, brings the open popup up to date and shows the success popup.
 */
namespace SixthSlice.Game.Modes.Valentine;

public sealed partial class PopupSeasonPass
{
    private void OnIAPValentineSeasonPass()
    {
        Save.IsSeasonPassPremium = true;
        _btnTabs[1].SetActive(false);
        if (_currentTab == 1)
        {
            // Clears the current tab, so that OnChooseTab rebuilds the cells with VIP on instead
            // of returning early.
            _currentTab = -1;
            OnChooseTab(1);
        }
        PopupPurchaseSuccess.Show(null);
    }

    private void OnIAPValentineCakePack()
    {
        var pack = ConfigManager.Instance.GetListIAPValentineCakePack(0);
        foreach (var item in pack.ListItem)
            RewardManager.Instance?.GetRewardShop(item);
        Save.BuyCakeValentine = true;
        _btnValentineCakePack.SetActive(false);
        foreach (var cake in _listSeasonPassCake)
            cake.Init(cake.ID);
        PopupPurchaseSuccess.Show(pack.ListItem);
    }

    private void OnIAPValentineTicket()
    {
        // Saturating: a remote number beyond the int range becomes the nearest int limit instead
        // of wrapping.
        var amount = int.CreateSaturating(GameRemoteConfigValues.ss3_number_ticket_iap);
        PopupPurchaseSuccess.Show([new ItemConfig((int)TypeItem.valentineTicket, amount)]);
        Save.SeasonPassTicket = Gains.Add(Save.SeasonPassTicket, amount);
        _currentTab = -1;
        InitCommon();
    }
}
