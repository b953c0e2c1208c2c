namespace SixthSlice.Game.Meta.Offers;

/// <summary>
/// A pack of the shop offered on its own: it drops whatever popup was open, lists its items with their price, and grants
/// them at once when bought. Closing it unbought at home reminds the player of the day's gifts.
/// </summary>
public abstract partial class OfferPopup : StandardPopup
{
    private static DataGameInit Save => DataGameSave.data;

    /// <summary>The row of the pack table that the offer sells.</summary>
    protected ShopPackConfig? _data { get; private set; }

    /// <summary>Whether closing unbought reminds the player of the day's gifts even away from home.</summary>
    protected virtual bool FollowsUpEverywhere => false;

    /// <summary>The offer's row of the pack table.</summary>
    protected abstract ShopPackConfig? Row { get; }

    /// <summary>The close button: unbought, the home screen may follow up with its tips.</summary>
    public override void OnClose()
    {
        if (FollowsUpEverywhere || Scenes.Current == SceneName.Home)
            CloseAction = FollowUpAtHome;
        Disappear();
    }

    /// <summary>Empties the stack, so that closing the offer re-opens nothing below it.</summary>
    protected static void ClearStack() => Stacks.Clear();

    /// <summary>Fills the items and the price from the offer's row.</summary>
    protected void SetData()
    {
        _data = Row;
        if (_data is not { } pack)
            return;
        for (var i = 0; i < _listItem.Count; i++)
        {
            var isShown = i < pack.ListItem.Count;
            _listItem[i].SetActive(isShown);
            if (isShown)
                _listItem[i].InitItem(pack.ListItem[i]);
        }
        _txtPrice.Label.Text = PriceList.Label(pack);
    }

    /// <summary>Grants the row's items and lists them; false when the offer is not there to be bought.</summary>
    protected bool Grant(string source, string resource)
    {
        if (_data is not { } pack || !IsOpen || IsClosing)
            return false;
        PackGrant.Items(pack.ListItem, source, resource);
        PopupPurchaseSuccess.Show(pack.ListItem);
        return true;
    }

    /// <summary>Closes a bought offer, without the follow-up of one turned down.</summary>
    protected void CloseBought()
    {
        CloseAction = null;
        Disappear();
    }

    /// <summary>Removes ads for good, and hides every offer of it.</summary>
    protected static void RemoveAds()
    {
        Save.isRemoveAds = true;
        HomeUIManger.Instance?.CheckRemoveAds();
        MainUI.Instance?.CheckRemoveAds();
        QorAdManager.HideBanner();
    }

    private static void FollowUpAtHome()
    {
        if (HomeUIManger.Instance is not { } home || GameStatics.IsShowToastMiniGame)
            return;
        home.ShowNotiDailyReward();
        home.ShowMini();
    }
}
