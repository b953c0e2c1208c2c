/*
 * Ties the banner, interstitial and rewarded video together as one ad mediation. The constructor
 * gives the two full-window kinds the same AdScreen, so they take turns, and gives all three a
 * callback into Count. Initialize starts the service and the first rewarded load, while the banner
 * and the interstitial wait for their own Load.
 */
namespace SixthSlice.StandIns.Ads;

/// <summary>A mediation with one made-up network, whose ads are our own panels and earn nothing.</summary>
internal sealed class MediationStandIn : IAdMediation
{
    private readonly RecordFile _record = new("ads");
    /// <summary>
    /// Kept as the concrete type because Initialize calls its Load.
    /// </summary>
    private readonly RewardedStandIn _rewarded;

    public MediationStandIn(AdScreen screen, Func<string, string> text)
    {
        Banner = new BannerStandIn(text, () => Count("banner", "DefaultBanner"));
        Interstitial = new InterstitialStandIn(screen, placement => Count("interstitial", placement));
        _rewarded = new RewardedStandIn(screen, placement => Count("rewarded_video", placement));
    }

    public event Action? Initialized;

    public event Action<AdImpression>? ImpressionReady;

    public string Name => "stand-in mediation";

    public IBannerAd Banner { get; }

    public IInterstitialAd Interstitial { get; }

    public IRewardedAd Rewarded => _rewarded;

    private static Conduct Conduct => StandInSettings.Current.Mediation;

    public void Initialize(MediationOptions options)
    {
        _record.Add("initialize", options.MetaData);
        Conduct.Answer(() =>
        {
            // With either fault Initialized is never raised and no rewarded video is loaded.
            if (!Conduct.Works)
                return;

            Initialized?.Invoke();
            _rewarded.Load();
        });
    }

    public void SetConsent(bool consent) => _record.Add("consent", new { consent });

    public void ValidateIntegration() { }

    public void SetPaused(bool paused) { }

    /// <summary>
    /// The single path for impressions of the three formats: it writes the record first and then
    /// tells the listeners. An unknown region gives an empty country, and the revenue is 0.
    /// </summary>
    private void Count(string adUnit, string placement)
    {
        _record.Add("impression", new { adUnit, placement });
        var country = Device.Region?.Code ?? "";
        ImpressionReady?.Invoke(
            new AdImpression("stand-in network", adUnit, "default", country, placement, Revenue: 0, EncryptedCpm: ""));
    }
}
