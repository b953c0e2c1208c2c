/*
 * Simulates leaving and returning to the game to see when an app-open ad appears. ReturnShowsAd
 * does the round trip and lets the ad finish, so calls can follow one another. A return without a
 * usable ad can still start loading one, which is why some tests expect a refusal followed by a
 * success.
 */
using SixthSlice.StandIns.Views;
using static SixthSlice.Tests.Services.ServiceRig;

namespace SixthSlice.Tests.Services;

public class AppOpenAdTests
{
    [GameFact]
    public void A_return_shows_an_ad_unless_it_is_too_early_held_back_or_stale()
    {
        using var rig = new ServiceRig();
        Assert.False(ReturnShowsAd(rig));
        rig.Game.Wait(6);
        Assert.True(ReturnShowsAd(rig));

        // The pause comes after the continue, so it is the call in force on the next return.
        AppOpenAdManager.Instance.ContinueAppOpenAds();
        AppOpenAdManager.Instance.PauseAppOpenAds();
        rig.Game.Wait(3);
        Assert.False(ReturnShowsAd(rig));
        AppOpenAdManager.Instance.ContinueAppOpenAds();
        // The ad loaded earlier is now over four hours old; the first return drops it and loads
        // another, and the second shows that one.
        rig.Game.Wait(3).SetClock(Clock.UtcNow.AddMinutes(241));
        Assert.False(ReturnShowsAd(rig));
        Assert.True(ReturnShowsAd(rig));

        QorAdManager.IsRemoveAds = true;
        Assert.False(ReturnShowsAd(rig));
    }

    [GameFact]
    public void Loading_walks_the_tiers_once_and_starts_again_at_the_first()
    {
        using var rig = new ServiceRig(
            standIns: "{'EmptyAdUnits':['stand-in-app-open-1','stand-in-app-open-2','stand-in-app-open-3']}");
        rig.Game.Wait(6);
        // Removing two entries leaves the first tier empty, so a fresh walk must pass it and end
        // at the second.
        Conducts.EmptyAdUnits.RemoveRange(1, 2);
        rig.Game.Wait(1);
        Assert.False(ReturnShowsAd(rig));
        Assert.True(ReturnShowsAd(rig));
        Assert.Contains("impression {'adUnit':'app_open','placement':'stand-in-app-open-2'}", Records("ads"));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opening_ad_shows_once_unless_ads_were_removed_while_it_loaded(bool removesAds)
    {
        using var rig = new ServiceRig(
            services: "{'appOpenAdsAndroidShowOpeningApp':true}", standIns: "{'AppOpen':{'Delay':2}}");
        // The flag changes while the delayed ad is still loading, so it has to be checked again
        // before showing.
        rig.Game.Wait(7.5f);
        QorAdManager.IsRemoveAds = removesAds;
        rig.Game.Wait(15);
        Assert.Equal(removesAds ? 0 : 1, Count("ads", "impression {'adUnit':'app_open'"));
    }

    /// <summary>
    /// Notes whether the ad is up before waiting it out, since the panel is gone once time runs
    /// again.
    /// </summary>
    private static bool ReturnShowsAd(ServiceRig rig)
    {
        rig.Game.Focus(false).Focus(true).Step(5);
        var isShown = Shown<AdPanel>() is not null;
        rig.Game.Until(() => !Time.IsHeld, "the ad to end").Step(5);
        return isShown;
    }
}
