namespace SixthSlice.Game.Services.Rating;

/// <summary>Decides when to ask for a rating, and leads on to the store's review or to the feedback form.</summary>
public sealed class RatingManager(StoreReviewManager storeReview, RateUsView popup, FeedbackView popupfeedback)
    : Singleton<RatingManager>
{
    private const int ChancesBeforeSecondPrompt = 2;

    /// <summary>How many "later" answers end the prompts; 0 switches them off, and an unreadable text sets no limit.</summary>
    internal static int? MostPostponements =>
        int.TryParse(QorRemoteConfigValues.number_level_show_rating_max, out var most) ? most : null;

    /// <summary>Counts one chance to ask, and asks when enough have passed and the device is online.</summary>
    public static void Rate()
    {
        if (MostPostponements == 0)
            NeverAskAgain("Never show rating");

        if (DataHelper.GetBool(RatingKeys.Rated, false))
            return;

        var chances = DataHelper.GetInt(RatingKeys.Chances, 0) + 1;
        DataHelper.SetInt(RatingKeys.Chances, TryPrompt(chances) ? 0 : chances);
    }

    /// <summary>Opens the rating view.</summary>
    public static void ShowRate() => Instance?.OpenRating();

    /// <summary>Opens the feedback form.</summary>
    public static void Feedback() => Instance?.OpenFeedback();

    /// <summary>Starts the store's review, with the store page as its fallback.</summary>
    public static void OnRate() => Instance?.StartReview();

    /// <summary>Opens the store page.</summary>
    public static void onShowFail() => OSHelper.OpenAppstore();

    internal static void NeverAskAgain(string reason)
    {
        DataHelper.SetBool(RatingKeys.Rated, true);
        QorLog.LogMsg(reason, QorFunctionLogs.Services);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        storeReview.Init();
        storeReview.Ended += ContinueAdsWhenDone;
        popup.Closed += ContinueAdsWhenDone;
        popupfeedback.Closed += ContinueAdsWhenDone;
    }

    private static bool TryPrompt(int chances)
    {
        var isFirst = !DataHelper.GetBool(RatingKeys.FirstShown, false);
        var needed = isFirst
            ? QorRemoteConfigValues.number_level_show_rating
            : DataHelper.GetInt(RatingKeys.ChancesNeeded, ChancesBeforeSecondPrompt);
        if (chances < needed || !QorConstants.IsInternetAvailable())
            return false;

        if (isFirst)
            DataHelper.SetBool(RatingKeys.FirstShown, true);
        else
            DataHelper.SetInt(RatingKeys.ChancesNeeded, (int)needed + 1);

        ShowRate();
        return true;
    }

    private void OpenRating()
    {
        AppOpenAdManager.Instance.PauseAppOpenAds();
        popup.SetActive(true);
    }

    private void OpenFeedback() => popupfeedback.SetActive(true);

    private void StartReview() => storeReview.ShowReviewInApp(onShowFail);

    private void ContinueAdsWhenDone()
    {
        if (!popup.Node.IsActive && !popupfeedback.Node.IsActive && !storeReview.IsReviewing)
            AppOpenAdManager.Instance.ContinueAppOpenAds();
    }
}
