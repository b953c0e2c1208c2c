/*
 * Shows the first advert as a tappable strip that slides in from below the screen. The constructor
 * builds the strip with empty labels and hands every tap to the caller's action. OnEnable then
 * fills in the texts and starts the slide, so both happen again each time the panel is enabled.
 */
namespace SixthSlice.StandIns.Views;

/// <summary>The banner at the foot of the screen; its right end is left free for whatever the game lays over it.</summary>
public sealed class BannerPanel : Component
{
    private const int Order = 15;
    private const float Height = 135;
    private const float FreeEnd = 170;

    private readonly Func<string, string> _text;
    private readonly Advert _advert = Advert.All[0];
    private readonly Image _strip;
    private readonly Label _name;
    private readonly Label _notice;

    internal BannerPanel(Func<string, string> text, Action onTap)
    {
        _text = text;
        _name = new Label("", Decor.Headline(48, _advert.Ink) with { Align = TextAlign.Left });
        _notice = new Label("", Decor.Plain(32, Color.White) with { Align = TextAlign.Left });
        // Starts 45 per cent of the way from the advert's top colour to its bottom one, which
        // gives a gentler gradient than the full advert has.
        _strip = new Image(Decor.Gradient(Color.Lerp(_advert.Top, _advert.Bottom, 0.45f), _advert.Bottom));
        this.And(new Canvas(Order)).OnLayer(Decor.InterfaceLayer).With(
            _strip.Across(Anchor.Bottom, Height / 2, Height).Named("BannerAd").And(new TapArea(onTap, heldScale: 1)).With(
                Decor.Tinted(null, Color.White.WithAlpha(0.6f)).Across(Anchor.Top, -2, 4),
                Decor.Tinted(Decor.Disc, Color.White.WithAlpha(0.9f)).Pinned(Anchor.Left, 90, -2).Sized(108).With(
                    new Image(_advert.Hero).Sized(88)),
                _name.Fill(170, 12, FreeEnd, 56),
                _notice.Fill(172, 78, FreeEnd, 10)));
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // Looked up here and not in the constructor, so a changed translation shows at the next
        // enabling.
        _name.Text = _text(_advert.Key);
        _notice.Text = _text("standin_ad_notice");
        // Moves from -67.5 to 67.5, exactly one strip height.
        _strip.At(0, -Height / 2).Tween().SlideY(Height / 2, 0.3f);
    }
}
