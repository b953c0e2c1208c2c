namespace SixthSlice.Game.Services.Ads;

/// <summary>What a screen reports after an ad: the counts per day, level and place, then the publisher's ad log.</summary>
public static class AdReport
{
    /// <summary>Reports a rewarded ad that paid out; the publisher's name for it defaults to "reward_" and the place.</summary>
    public static void Rewarded(string place, string? adWhere = null)
    {
        Track(QorAnalyticsManager.AD_RW_DAY + QorConstants.Get_Day_Retention, "accum_rw_day", place);
        Track(QorAnalyticsManager.AD_RW_LEVEL + GameStatics.IndexNewCake, "accum_rw_lv", place);
        Track(QorAnalyticsManager.AD_RW_PLACE + place, "accum_rw_place", place);
        ToPublisher(AdType.Reward, adWhere ?? "reward_" + place);
    }

    /// <summary>Reports an interstitial request; the publisher's name for it defaults to "inter_" and the place.</summary>
    public static void Interstitial(string place, string? adWhere = null)
    {
        Track(QorAnalyticsManager.AD_IN_DAY + QorConstants.Get_Day_Retention, "accum_in_day", place);
        Track(QorAnalyticsManager.AD_IN_LEVEL + GameStatics.IndexNewCake, "accum_in_lv", place);
        Track(QorAnalyticsManager.AD_IN_PLACE + place, "accum_in_place", place);
        ToPublisher(AdType.Interstitial, adWhere ?? "inter_" + place);
    }

    /// <summary>Sends the publisher's ad log alone, once its module is ready.</summary>
    public static void ToPublisher(AdType type, string adWhere)
    {
        if (QuillMain.InitComplete)
            DWHLog.Log.AdsLog(GameStatics.IndexNewCake, type, adWhere);
    }

    private static void Track(string eventName, string counterKey, string place) =>
        QorAnalyticsManager.LogEventDataTracking(eventName, counterKey, place);
}
