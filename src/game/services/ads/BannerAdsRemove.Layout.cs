/*
 * Builds the strip for the template, with a round button that calls Close.
 */
namespace SixthSlice.Game.Services.Ads;

public sealed partial class BannerAdsRemove
{
    // The button stands on the banner's right end.
    private static BannerAdsRemove Build()
    {
        var button = Kit.Pressable("RemoveAdsStrip", Close,
            Kit.Picture(Skins.Disc(Tone.Cream), 116),
            Kit.Picture(Pictures.NoAds, 88).At(0, 4));
        // The height starts at 0 because Fit sets it once the strip has been instantiated.
        return new BannerAdsRemove().Named("QOR_BANNER").OnLayer("UI").PivotAt(Anchor.Bottom).Across(Anchor.Bottom, y: 0, height: 0)
            .With(button.Pinned(Anchor.BottomRight, -85, 66).Sized(130));
    }
}
