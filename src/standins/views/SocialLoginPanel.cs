/*
 * Asks whether to log in as the given member and passes the choice to the caller's action. The
 * constructor builds the sheet over a backdrop that blocks presses, and OnEnable plays its
 * entrance. Both buttons come from Choice and end in Answer, which removes the panel before it
 * reports true or false.
 */
namespace SixthSlice.StandIns.Views;

/// <summary>The sheet on which the stand-in social network asks whether to log in as its one member.</summary>
public sealed class SocialLoginPanel : Component
{
    private const int Order = 31000;

    private static readonly Color Ink = Color.Hex(0x1E2A44);
    private static readonly Color Accent = Color.Hex(0x3B6FE0);
    private static readonly Color Quiet = Color.Hex(0xE4EAF6);

    private readonly Action<bool> _answered;
    private readonly Image _sheet;

    /// <summary>
    /// The text under "standin_social_text" is a format string: the member's name replaces {0}, and
    /// any literal brace in a translation must be doubled.
    /// </summary>
    internal SocialLoginPanel(Func<string, string> text, string member, Action<bool> answered)
    {
        _answered = answered;
        _sheet = Decor.Tinted(Decor.Card, Color.White).Sized(880, 1000).With(
            Decor.Tinted(Decor.Disc, Quiet).At(0, 300).Sized(260).With(new Image(Decor.Emoji("1f465")).Sized(180)),
            new Label(text("standin_social_title"), Decor.Plain(60, Ink)).At(0, 110).Sized(780, 90),
            new Label(string.Format(text("standin_social_text"), member), Decor.Plain(40, Ink) with { Weight = FontWeight.Bold, Wrap = true })
                .At(0, -40).Sized(760, 200),
            Choice(text("standin_social_yes"), accepts: true).Named("SocialLogin").At(0, -220),
            Choice(text("standin_social_no"), accepts: false).Named("SocialCancel").At(0, -380));
        this.And(new Canvas(Order)).OnLayer(Decor.InterfaceLayer).With(
            new Image { Color = Color.Hex(0x101A30, 0.75f), BlocksPointer = true }.Fill(),
            _sheet);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => _sheet.Tween().Scale(from: 0.7f, to: 1, 0.2f).Ease(Ease.OutBack);

    /// <summary>
    /// The lambda captures the flag, so each button reports its own answer; the same flag sets the
    /// fill and the lettering that goes on it.
    /// </summary>
    private Image Choice(string caption, bool accepts) =>
        Decor.Tinted(Decor.Pill, accepts ? Accent : Quiet).Sized(700, 124).And(new TapArea(() => Answer(accepts))).With(
            new Label(caption, Decor.Plain(46, accepts ? Color.White : Ink)).Fill(40, 0, 40, 0));

    /// <summary>
    /// The callback comes last, so it runs when the sheet has already been told to go.
    /// </summary>
    private void Answer(bool accepts)
    {
        Node.Destroy();
        _answered(accepts);
    }
}
