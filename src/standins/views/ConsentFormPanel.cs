/*
 * Asks a yes-or-no question on a modal sheet and reports the answer once a button is tapped. The
 * constructor lays out the sheet over a dim backdrop that blocks presses, and OnEnable makes it
 * pop up. Each button made by Choice carries its own answer to Answer, which removes the panel and
 * calls the caller's action.
 */
namespace SixthSlice.StandIns.Views;

/// <summary>The sheet on which the stand-in consent service asks its question.</summary>
public sealed class ConsentFormPanel : Component
{
    private const int Order = 31000;

    private static readonly Color Ink = Color.Hex(0x24365C);
    private static readonly Color Accent = Color.Hex(0x3F8CF0);
    private static readonly Color Quiet = Color.Hex(0xE3ECF8);

    private readonly Action<bool> _answered;
    private readonly Image _sheet;

    internal ConsentFormPanel(Func<string, string> text, Action<bool> answered)
    {
        _answered = answered;
        _sheet = Decor.Tinted(Decor.Card, Color.White).Sized(900, 1160).With(
            Decor.Tinted(Decor.Disc, Quiet).At(0, 380).Sized(280).With(new Image(Decor.Emoji("1f6e1")).Sized(200)),
            new Label(text("standin_consent_title"), Decor.Plain(66, Ink)).At(0, 175).Sized(780, 90),
            new Label(text("standin_consent_text"), Decor.Plain(40, Ink) with { Weight = FontWeight.Bold, Wrap = true })
                .At(0, -20).Sized(760, 280),
            Choice(text("standin_consent_yes"), consent: true).Named("Consent").At(0, -270),
            Choice(text("standin_consent_no"), consent: false).Named("Decline").At(0, -430));
        // The backdrop has no TapArea, so a tap beside the sheet does not count as an answer.
        this.And(new Canvas(Order)).OnLayer(Decor.InterfaceLayer).With(
            new Image { Color = Color.Hex(0x101A30, 0.75f), BlocksPointer = true }.Fill(),
            _sheet);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => _sheet.Tween().Scale(from: 0.7f, to: 1, 0.2f).Ease(Ease.OutBack);

    /// <summary>
    /// The flag picks the colours as well as the answer: white on the accent for yes, ink on the
    /// quiet tint for no.
    /// </summary>
    private Image Choice(string caption, bool consent) =>
        Decor.Tinted(Decor.Pill, consent ? Accent : Quiet).Sized(720, 128).And(new TapArea(() => Answer(consent))).With(
            new Label(caption, Decor.Plain(48, consent ? Color.White : Ink)).Fill(40, 0, 40, 0));

    /// <summary>
    /// Destroys the node before calling back, so the sheet is already dismissed if the callback
    /// opens another panel or throws.
    /// </summary>
    private void Answer(bool consent)
    {
        Node.Destroy();
        _answered(consent);
    }
}
