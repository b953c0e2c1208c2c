/*
 * Shows a banner in a panel of its own, apart from the AdScreen that full-window ads share. Load
 * creates the panel hidden, and Display and Hide then switch it on and off.
 */
namespace SixthSlice.StandIns.Ads;

/// <summary>A banner that adapts to the screen and outlives scene changes, as one that the system draws would.</summary>
internal sealed class BannerStandIn(Func<string, string> text, Action countImpression) : IBannerAd
{
    private BannerPanel? _panel;

    public event Action? Loaded;

    public event Action<ServiceError>? LoadFailed;

    public event Action<BannerActivity>? Used;

    public Vector2 Size => Vector2.Zero;

    private static Conduct Conduct => StandInSettings.Current.Banner;

    public void Load() => Conduct.Answer(() =>
    {
        if (!Conduct.Works)
        {
            LoadFailed?.Invoke(Conduct.UnavailableError);
            return;
        }

        // Later loads keep the first panel, so reloading neither stacks banners nor hides one that
        // is showing.
        _panel ??= Stage.Keep(new BannerPanel(text, () => Used?.Invoke(BannerActivity.Clicked)).Hidden());
        Loaded?.Invoke();
    });

    public void Display()
    {
        // Leaves both when nothing is loaded and when the banner is already visible, so an
        // impression is counted once for each change from hidden to shown.
        if (_panel is not { Node.IsActive: false })
            return;

        _panel.SetActive(true);
        Routines.NextFrame(countImpression);
    }

    public void Hide() => _panel?.SetActive(false);
}
