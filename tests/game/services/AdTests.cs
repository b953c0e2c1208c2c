/*
 * Drives rewarded, interstitial and banner ads through a ServiceRig, which launches the game with
 * chosen service settings and ad behaviour. A test requests an ad, moves game time forward and
 * then compares the callbacks gathered in _calls with the expected order. Conducts changes how an
 * ad behaves after launch, while the rig's arguments set it beforehand. The flags
 * AppOpenAdManager.ResumeFromAds and Time.IsHeld show whether an ad still has hold of the game.
 */
using SixthSlice.StandIns;
using SixthSlice.StandIns.Views;
using static SixthSlice.Tests.Services.ServiceRig;

namespace SixthSlice.Tests.Services;

public class AdTests
{
    /// <summary>
    /// Game seconds that outlast a rewarded ad, which is still running after 2.9.
    /// </summary>
    private const float WholeAd = 4;

    /// <summary>
    /// Callback names in the order they arrive; xUnit builds a new instance for each test case, so
    /// the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [GameFact]
    public void A_rewarded_ad_holds_and_mutes_the_game_and_pays_once_before_it_finishes()
    {
        using var rig = new ServiceRig();
        // Read before the ad mutes the music, both to prove there was sound to mute and to check
        // that the same level returns.
        var volume = Sounds.GlobalMusicVolume;
        var events = Gained("analytics", () =>
        {
            ShowRewarded();
            rig.Game.Wait(2.9f);
            Assert.Equal(["start"], _calls);
            Assert.True(Time.IsHeld && AppOpenAdManager.ResumeFromAds && volume > 0 && Sounds.GlobalMusicVolume == 0);
            Assert.False(VibrationManager.ConfigVibration);
            // The scene changes while the ad is up, and the callbacks must still arrive.
            rig.Enter("Elsewhere");
            rig.Game.Wait(WholeAd);
        });

        Assert.Equal(["start", "success", "finish"], _calls);
        Assert.False(Time.IsHeld || AppOpenAdManager.ResumeFromAds);
        Assert.Equal(volume, Sounds.GlobalMusicVolume);
        // The order matters here: the load event comes last, when the next video is ready after
        // this one has completed.
        Assert.Equal(
        [
            "ad_rw_show {'placement':'DefaultRewardedVideo'}",
            "ad_rw_display {'placement':'QorRewarded'}",
            "ad_impression {'ad_platform':'stand-in mediation','ad_source':'stand-in network','ad_format':'rewarded_video',"
            + "'ad_unit_name':'default','location':'US','currency':'USD','value':0.0}",
            "ad_rw_complete {'placement':'DefaultRewardedVideo'}",
            "ad_rw_display_1 {}",
            "ad_rw_load_success {'placement':'QorRewarded'}",
        ], events);
        Assert.Contains("af_rewarded_displayed {'placement':'QorRewarded'}", Records("attribution"));
    }

    [GameTheory]
    [InlineData("closed early", "start finish")]
    [InlineData("fails to show", "start fail")]
    [InlineData("offline", "")]
    public void A_rewarded_ad_that_is_not_watched_never_pays_and_leaves_nothing_for_the_next(string mishap, string calls)
    {
        using var rig = new ServiceRig();
        Conducts.Rewarded.Fault = mishap == "fails to show" ? Fault.Failing : Fault.None;
        rig.Game.IsOnline = mishap != "offline";
        ShowRewarded();
        if (mishap == "closed early")
            rig.Game.Wait(1).Tap("AdPanel/Close");

        rig.Game.Wait(0.5f);
        Assert.False(AppOpenAdManager.ResumeFromAds || Time.IsHeld);
        // Being offline yields a message to the player instead of any callback.
        Assert.Equal(mishap == "offline", Observation.Read().Texts.Contains("No internet connection"));

        (Conducts.Rewarded.Fault, rig.Game.IsOnline) = (Fault.None, true);
        // This request passes just a success callback, so any further word in _calls would have
        // leaked from the failed one.
        QorAdManager.ShowRewarded(() => _calls.Add("next"));
        rig.Game.Wait(WholeAd);
        // Trim covers the offline row, where no calls come first and the text would otherwise
        // start with a space.
        Assert.Equal($"{calls} next".Trim(), string.Join(' ', _calls));
    }

    /// <summary>
    /// In the first two rows the ad service starts but has no video, so fail is called. In the last
    /// two it is never initialized, and the request ends without a callback.
    /// </summary>
    [GameTheory]
    [InlineData("{}", "{'Rewarded':{'Fault':'Unavailable'}}", "fail")]
    [InlineData("{}", "{'Mediation':{'Delay':600}}", "fail")]
    [InlineData("{'MediationAds':false}", "{}", "")]
    [InlineData("{'mediationAndroidAppKey':''}", "{}", "")]
    public void Without_a_video_the_request_ends_and_the_app_open_flag_keeps_its_value(
        string services, string standIns, string calls)
    {
        using var rig = new ServiceRig(services: services, standIns: standIns);
        Assert.False(QorAdManager.IsRewardedAdReady());
        Assert.Equal(calls == "" ? 0 : 1, Count("ads", "initialize"));
        ShowRewarded();
        Assert.Equal(calls, string.Join(' ', _calls));
        Assert.False(AppOpenAdManager.ResumeFromAds);

        // The second request starts with the flag already raised, so a request that merely reset
        // it to false would be caught.
        AppOpenAdManager.Instance.PauseAppOpenAds();
        ShowRewarded();
        Assert.True(AppOpenAdManager.ResumeFromAds);
    }

    [GameFact]
    public void Interstitials_wait_for_the_first_minute_the_level_and_the_gap()
    {
        using var rig = new ServiceRig();
        DataGameSave.data.lastestCake = 6;
        // The request at 58 s is refused and must not be kept for later: at 61 s there is still no
        // callback.
        rig.Game.Wait(58);
        ShowInterstitial();
        rig.Game.Wait(3);
        Assert.Empty(_calls);
        // Cake 5 is one short of the level needed, -1 is below the range, and 6 is the first that
        // allows an ad.
        foreach (var (cake, isAvailable) in new[] { (5, false), (-1, false), (6, true) })
        {
            DataGameSave.data.lastestCake = cake;
            Assert.Equal(isAvailable, QorAdManager.IsInterstitialAvailable());
        }

        ShowInterstitial();
        // A loading indicator comes before the ad itself, and at 1.9 s it is still alone on
        // screen.
        rig.Game.Wait(1.9f);
        Assert.True(Indicator.IsShowing && Shown<AdPanel>() is null);
        // The gap runs from the end of the ad: 29.5 s later it still blocks, and one more second
        // opens it.
        rig.Game.Until(() => _calls.Count == 2, "the ad to end", seconds: WholeAd).Wait(29.5f);
        Assert.Equal(["start", "finish"], _calls);
        Assert.False(QorAdManager.IsInterstitialAvailable());
        rig.Game.Wait(1);
        Assert.True(QorAdManager.IsInterstitialAvailable());
        // The logged cake is one less than lastestCake, 5 for 6. Analytics gets numbers,
        // attribution gets strings.
        Assert.Contains("cake_id_with_adtype {'cake':5,'intertitial':1}", Records("analytics"));
        Assert.Contains("cake_id_with_adtype {'cake':'5','intertitial':'1'}", Records("attribution"));
    }

    [GameFact]
    public void An_interstitial_that_fails_to_show_is_not_counted_with_the_next_ad()
    {
        // Zero for both values takes the opening wait and the level limit out of play, leaving the
        // failure as the thing tested.
        using var rig = new ServiceRig(remote: "{'cooldown_show_ads':0,'number_level_show_interstitialads':0}");
        Conducts.Interstitial.Fault = Fault.Failing;
        rig.Game.Wait(31);
        ShowInterstitial();
        rig.Game.Wait(3);
        Assert.False(AppOpenAdManager.ResumeFromAds);

        // The rewarded ad gets no callbacks, so _calls keeps the interstitial's alone, and the
        // display count shows whether the failed ad was added late.
        QorAdManager.ShowRewarded(null);
        rig.Game.Wait(WholeAd);
        Assert.Equal(["start", "fail"], _calls);
        Assert.Equal(0, QorConstants.Get_accum_ad_in_display_N);
    }

    [GameFact]
    public void Failed_interstitial_loads_back_off_to_64_seconds()
    {
        using var rig = new ServiceRig(standIns: "{'Interstitial':{'Fault':'Unavailable'}}");
        // The leading zero makes the first gap count from the start of the clock.
        var times = new List<double> { 0 };
        QorAnalyticsManager.actLogEventInterstitialAdLoadCache += _ => times.Add(Time.Now);
        // The gaps add up to 190 s, with events at 2, 6, 14, 30, 62, 126 and 190, so 192 s takes
        // in the seventh and stops well before an eighth.
        rig.Game.Wait(192);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (last, next) => (int)Math.Round(next - last)));
    }

    [GameFact]
    public void The_banner_shows_in_play_scenes_only_and_goes_for_good_with_ad_removal()
    {
        using var rig = new ServiceRig();
        rig.Enter("Home");
        QorAdManager.ShowBanner();
        AssertBanner(rig, isShown: false);

        rig.Enter("Play");
        // Hiding straight after showing must win, even though no frame has passed in between.
        QorAdManager.ShowBanner();
        QorAdManager.HideBanner();
        AssertBanner(rig, isShown: false);
        QorAdManager.ShowBanner();
        AssertBanner(rig, isShown: true);
        Assert.Equal(145, BannerAdsRemove.Instance!.Node.Rect.Height);

        QorAdManager.IsRemoveAds = true;
        QorAdManager.ShowBanner();
        AssertBanner(rig, isShown: false);
        // Ad removal takes the banner away but leaves rewarded ads, which the player asks for,
        // available.
        Assert.True(QorAdManager.IsRewardedAdReady());
    }

    [GameTheory]
    [InlineData("{'Banner':{'Delay':2}}", false)]
    [InlineData("{'Banner':{'Delay':2}}", true)]
    [InlineData("{'Banner':{'Fault':'Unavailable'}}", false)]
    [InlineData("{'Banner':{'Fault':'Unavailable'}}", true)]
    public void A_late_banner_shows_unless_ads_were_removed_meanwhile(string standIns, bool removesAds)
    {
        using var rig = new ServiceRig(standIns: standIns);
        // Clearing the fault lets a later attempt succeed in the unavailable rows; the delayed
        // rows have no fault to clear.
        Conducts.Banner.Fault = Fault.None;
        // Set before the banner has loaded, so the removal has to be checked again when it
        // arrives.
        QorAdManager.IsRemoveAds = removesAds;
        rig.Game.Wait(3);
        AssertBanner(rig, isShown: !removesAds);
    }

    /// <summary>
    /// Steps the game a little first so that a change can reach the stage, then requires the banner
    /// and its removal strip to appear or be absent together.
    /// </summary>
    private static void AssertBanner(ServiceRig rig, bool isShown)
    {
        rig.Game.Step(3);
        Assert.Equal((isShown, isShown), (Shown<BannerPanel>() is not null, Shown<BannerAdsRemove>() is not null));
    }

    /// <summary>
    /// Returns a callback that adds its name when run, which turns the order of callbacks into a
    /// comparable list.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);

    private void ShowRewarded() =>
        QorAdManager.ShowRewarded(Note("success"), start: Note("start"), finish: Note("finish"), fail: Note("fail"));

    private void ShowInterstitial() =>
        QorAdManager.ShowInterstitial(start: Note("start"), finish: Note("finish"), fail: Note("fail"));
}
