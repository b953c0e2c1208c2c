namespace SixthSlice.Game.Services.Analytics;

/// <summary>The kind of ad that is reported with the player's level.</summary>
public enum eNumAdType
{
    Interstitial,
    RewardVideo,
    RewardIntertitial,
}
