/*
 * Draws four tickets that share one card and differ in tone and emblem. Ticket builds the card
 * about the origin, moves to the middle of its panel and then calls the emblem's painter, so an
 * emblem is drawn around its own zero point. Centred finally tilts and shrinks the whole, emblem
 * included.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    /// <summary>The ticket that skips an ad.</summary>
    public static Sprite SkipTicket { get; } = Ticket(Tone.Sky, canvas =>
        canvas.Emboss(Shapes.Path("M-34 -27 L0 0 L-34 27 Z M6 -27 L40 0 L6 27 Z").Swollen(6), Stuff.Icing, Tone.Sky, depth: 5));

    /// <summary>The ticket of the Halloween event.</summary>
    public static Sprite EventTicket { get; } = Ticket(Tone.Plum, PaintPumpkin);

    /// <summary>The ticket of the mini-game.</summary>
    public static Sprite MiniGameTicket { get; } = Ticket(Tone.Pistachio, canvas =>
        canvas.Emboss(StarShape(0, 3, 46), Stuff.Gold, Tone.Pistachio, depth: 7));

    /// <summary>The ticket of the Valentine event.</summary>
    public static Sprite ValentineTicket { get; } = Ticket(Tone.Rose, canvas =>
        canvas.Emboss(HeartShape(0, -2, 0.38f), Stuff.Icing, Tone.Rose, depth: 7));

    /// <summary>
    /// The emblem has to fit the panel, 130 by 106, as it is not clipped.
    /// </summary>
    private static Sprite Ticket(Tone tone, Action<SKCanvas> paintEmblem) => Centred(degrees: -16, scale: 0.95f, paint: canvas =>
    {
        // The two bites are cut at y -4, the middle of the card's height, with centres 2 units
        // outside its left and right edges.
        var card = Shapes.Box(-114, -74, 228, 140, 20).Without(Shapes.Circle(-116, -4, 24)).Without(Shapes.Circle(116, -4, 24));
        var panel = Shapes.Box(-82, -57, 130, 106, 14);

        // The pale border keeps a ticket apart from a button of its own colour.
        canvas.Solid(card.Swollen(9), Stuff.Icing with { Dark = tone.Light, Deep = tone.Deep }, depth: 3, thickness: 8);
        canvas.Puff(card, tone, depth: 9);
        canvas.Fill(panel, Color.Lerp(tone.Base, tone.Dark, 0.75f), Color.Lerp(tone.Base, tone.Dark, 0.2f));
        canvas.Stroke(panel, tone.Light.Lighter(0.6f), 4);
        // Six holes, from y -54 to 46, centred on the card like the bites; they mark the tear line
        // between the panel and the right stub.
        for (var y = -54; y <= 46; y += 20)
            canvas.Fill(Shapes.Circle(71, y, 4.5f), tone.Deep.WithAlpha(0.75f), tone.Dark);

        // The slanted shine runs past the card above and below, so it is clipped; it comes before
        // the emblem, which stays free of it.
        canvas.Inside(card, () => canvas.Fill(Shapes.Path("M-50 -80 H-8 L-78 80 H-120 Z"), Color.White.WithAlpha(0.14f)));
        // The middle of the panel: -82 + 130 / 2 = -17 and -57 + 106 / 2 = -4. Move the panel and
        // this point must follow.
        canvas.Placed(-17, -4, degrees: 0, scale: 1, () => paintEmblem(canvas));
    });

    /// <summary>
    /// The outer lobes go first and the middle one overlaps them. They are embossed against plum,
    /// the tone of the event ticket, so the two have to change together.
    /// </summary>
    private static void PaintPumpkin(SKCanvas canvas)
    {
        const string eyes = "M-25 3 L-16 -12 L-7 3 Z M25 3 L16 -12 L7 3 Z";
        const string grin = "M-24 12 L-10 16 L-6 12 L0 18 L6 12 L10 16 L24 12 Q0 44 -24 12 Z";
        canvas.Puff(Shapes.Path("M0 -24 Q0 -36 8 -39").Traced(10), Tone.Pistachio, depth: 3);
        canvas.Emboss(Shapes.Oval(-20, 5, 26, 32).Plus(Shapes.Oval(20, 5, 26, 32)), Tone.Pumpkin, Tone.Plum, depth: 7);
        canvas.Puff(Shapes.Oval(0, 5, 24, 34), Tone.Pumpkin, depth: 6);
        // Each string is a run of closed figures starting with its own move, so joined they make
        // one valid path.
        canvas.Fill(Shapes.Path(eyes + grin), Tone.Violet.Deep);
    }
}
