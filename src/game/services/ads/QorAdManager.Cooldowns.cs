namespace SixthSlice.Game.Services.Ads;

public partial class QorAdManager
{
    /// <summary>Whether the grace at the start of a player's life is over.</summary>
    public static bool IsCanShowAds { get; private set; }

    /// <summary>The seconds until the next interstitial may show.</summary>
    public static double InterstitialTimer { get; private set; }

    /// <summary>Whether <see cref="InterstitialTimer"/> had run out at the last frame.</summary>
    public static bool IsCanShowInterstital { get; private set; }

    /// <summary>The gap after a rewarded video; it is kept but never counted, as those are the player's own choice.</summary>
    public static double RewardedVideoTimer { get; private set; }

    /// <summary>The gap after a rewarded interstitial, which is never counted either.</summary>
    public static double RewardedInterstitialTimer { get; private set; }

    /// <summary>Whether the rewarded gap has been counted down, which it never is.</summary>
    public static bool IsCanShowRewardedVideo => false;

    /// <summary>Whether the rewarded-interstitial gap has been counted down, which it never is.</summary>
    public static bool IsCanShowRewardedInterstitial => false;

    /// <summary>Sets the seconds until the next interstitial.</summary>
    public static void SetInterstitialTimer(double seconds) => InterstitialTimer = seconds;

    /// <summary>Sets the gap after a rewarded video.</summary>
    public static void SetRewardedVideoTimer(double seconds) => RewardedVideoTimer = seconds;

    /// <summary>Sets the gap after a rewarded interstitial.</summary>
    public static void SetRewardedInterstitialTimer(double seconds) => RewardedInterstitialTimer = seconds;

    /// <summary>Starts the gap between two interstitials anew.</summary>
    protected static void RestartInterstitialTimer() =>
        SetInterstitialTimer(QorRemoteConfigValues.cooldown_between_show_interstitial);

    /// <inheritdoc/>
    protected override void Awake() => RestartInterstitialTimer();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (IsRemoveAds)
            return;

        if (!IsCanShowAds)
            CountDownGrace();

        IsCanShowInterstital = InterstitialTimer <= 0;
        if (!IsCanShowInterstital)
            InterstitialTimer -= Time.Delta;
    }

    private static void CountDownGrace()
    {
        IsCanShowAds = DataGameSave.data.CooldownCanShowAds <= 0;
        if (!IsCanShowAds)
            DataGameSave.data.CooldownCanShowAds -= Time.Delta;
    }
}
