namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>The kind of ad that was seen.</summary>
public enum AdType
{
    Interstitial,
    Reward,
}
