namespace SixthSlice.Game.Services.Ads.Placeholders;

/// <summary>The place of a third ad network, which takes no requests.</summary>
public sealed class SpareAdAdapter : AdAdapter
{
    /// <inheritdoc/>
    protected override void Start()
    {
        if (!serviceSettings.SpareAds)
            Remove();
    }
}
