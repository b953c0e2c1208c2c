namespace SixthSlice.Engine.Services;

/// <summary>A service that fills banners, interstitials and rewarded videos from several ad networks.</summary>
public interface IAdMediation
{
    /// <summary>The service is ready to load ads.</summary>
    event Action? Initialized;

    /// <summary>An ad has been seen, and has earned what the record says.</summary>
    event Action<AdImpression>? ImpressionReady;

    /// <summary>The service's name in revenue reports.</summary>
    string Name { get; }

    /// <summary>The banner at the bottom of the screen.</summary>
    IBannerAd Banner { get; }

    /// <summary>The full-screen ad between moments of play.</summary>
    IInterstitialAd Interstitial { get; }

    /// <summary>The video that pays a reward.</summary>
    IRewardedAd Rewarded { get; }

    /// <summary>Starts the service for the three kinds of ad.</summary>
    void Initialize(MediationOptions options);

    /// <summary>Tells the networks whether ads may be personalised.</summary>
    void SetConsent(bool consent);

    /// <summary>Checks that the networks are set up, and logs what it finds.</summary>
    void ValidateIntegration();

    /// <summary>Tells the service that the game has been paused or resumed.</summary>
    void SetPaused(bool paused);
}
