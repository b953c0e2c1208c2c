namespace SixthSlice.Game.Services;

/// <summary>The objects through which the game talks to outside services; they last as long as the game.</summary>
public static class ServiceObjects
{
    /// <summary>Builds them, each on a node of its own, as those that are switched off destroy theirs.</summary>
    public static Node Build() => new Node("Services").And(new DontDestroy()).With(
        BuildAppServices(),
        new AttributionManager(),
        new SpareAttributionManager(),
        new QorAdManager(),
        new MediationAdManager(),
        new MobileAdsAdapter(),
        new SpareAdAdapter(),
        new ExtraAdNetworkInstance(),
        new ExtraAdNetworkManager(),
        new QorAppTrackingTransparency(),
        new NotificationsManager(),
        new GameNotifications(),
        BuildRating(),
        QorSDKSettings.Load().TestTool ? new TestTool() : null);

    private static AppServicesManager BuildAppServices()
    {
        var gdpr = new GDPR().Hidden();
        var cmp = new ConsentMessagePopup().Hidden();
        var appOpenAds = new AppOpenAdLauncher().Hidden();
        return new AppServicesManager(gdpr, cmp, appOpenAds).With(gdpr, cmp, appOpenAds);
    }

    private static RatingManager BuildRating()
    {
        var review = new StoreReviewManager();
        var rating = new RateUsView().Hidden();
        var feedback = new FeedbackView().Hidden();
        return new RatingManager(review, rating, feedback).And(review).With(rating, feedback);
    }
}
