namespace SixthSlice.Game.Services.Ads;

/// <summary>The strip that lies over the banner and leads to the offer that removes ads.</summary>
public sealed partial class BannerAdsRemove : Component
{
    private const int OpenedFromBanner = 1;

    private static readonly Template<BannerAdsRemove> Template = new("Prefabs/Popups/QOR_BANNER", Build);

    private static Live<BannerAdsRemove> _instance;
    private static float? _wantedHeight;

    /// <summary>The strip, while there is one.</summary>
    public static BannerAdsRemove? Instance => _instance.Value;

    /// <summary>Makes sure that the strip exists, and gives it the banner's height.</summary>
    public static void Show(float bannerHeight, float ratio)
    {
        _wantedHeight = ratio + bannerHeight;
        if (Instance is null)
            Template.LoadAsync(_ => Fit());
        else
            Fit();
    }

    /// <summary>Destroys the strip, or keeps one that is still loading from appearing.</summary>
    public static void Hide()
    {
        Instance?.Node.Destroy();
        _instance = null;
        _wantedHeight = null;
    }

    /// <summary>Opens the special offer, unless the screen forbids it.</summary>
    public static void Close()
    {
        if (!GameStatics.IsCanOpenRemoveadsBanner)
            return;

        GameStatics.SourceShowSpecial = OpenedFromBanner;
        PopupSpecial.Show(true);
    }

    private static void Fit()
    {
        if (_wantedHeight is not { } height)
            return;

        var strip = Instance ?? Template.Instantiate(Popups.CanvasPopup);
        strip.Node.Size = strip.Node.Size with { Y = height };
        _instance = strip;
    }
}
