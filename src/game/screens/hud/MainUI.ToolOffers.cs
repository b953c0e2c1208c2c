namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    private const string RewardedPlacement = "DefaultRewardedVideo";

    private readonly ToolOfferReports _offerReports = new();

    /// <summary>Gives one strike of the hammer for a rewarded ad.</summary>
    public void OnHammerPressAds() => OfferForAd(Tool.Hammer);

    /// <summary>Gives one strike of the hammer for a skip ticket.</summary>
    public void OnSkipHammerPressAds() => OfferForTicket(Tool.Hammer);

    /// <summary>Gives one switch for a rewarded ad.</summary>
    public void OnSwitchPressAds() => OfferForAd(Tool.Switch);

    /// <summary>Gives one switch for a skip ticket.</summary>
    public void OnSkipSwitchPressAds() => OfferForTicket(Tool.Switch);

    /// <summary>Shuffles for a rewarded ad.</summary>
    public void OnShufflePressAds() => OfferForAd(Tool.Shuffle);

    /// <summary>Shuffles for a skip ticket.</summary>
    public void OnSkipShufflePressAds() => OfferForTicket(Tool.Shuffle);

    /// <summary>Whether a hammer or a switch has something to work on; if the table is empty, the player is told.</summary>
    private static bool HasTarget()
    {
        if (IsDragging)
            return false;
        if (GameplayManager.Instance.CheckAmountCake())
            return true;
        Toast.Show(LocalizeManager.Text("toast_check_cake_table"));
        return false;
    }

    private void OfferForAd(Tool tool)
    {
        if (tool == Tool.Shuffle || HasTarget())
            QorAdManager.ShowRewarded(() => Grant(tool, _offerReports.ByAd), RewardedPlacement);
    }

    private void OfferForTicket(Tool tool)
    {
        if (tool == Tool.Shuffle || HasTarget())
            SkipTicketManager.UseTicket(() => Grant(tool, _offerReports.ByTicket), placeUse: "");
    }

    private void Grant(Tool tool, Action<Tool> report)
    {
        UsePrepaid(tool);
        report(tool);
    }

    private void UsePrepaid(Tool tool)
    {
        if (tool == Tool.Hammer)
            AimHammer(canClose: false);
        else if (tool == Tool.Switch)
            AimSwitch(canClose: false);
        else
            GameplayManager.Instance.ShuffleAds();
    }
}
