/*
 * Draws button symbols from SVG path text on a 100 by 100 canvas. Line makes open strokes and
 * Solid makes closed, filled shapes; both end in Sign, which lays a dark outline under the white
 * symbol.
 */
namespace SixthSlice.Game.Art;

/// <summary>The white symbols of buttons, outlined like their labels.</summary>
public static class Signs
{
    public static readonly Sprite Cross = Line("M29 29 L71 71 M71 29 L29 71");
    public static readonly Sprite Plus = Line("M50 23 V77 M23 50 H77");
    public static readonly Sprite Tick = Line("M22 52 L42 71 L78 29");
    public static readonly Sprite Next = Line("M39 22 L67 50 L39 78");
    public static readonly Sprite Back = Line("M61 22 L33 50 L61 78");
    public static readonly Sprite Down = Line("M22 38 L50 66 L78 38");
    public static readonly Sprite Pause = Line("M34 27 V73 M66 27 V73");
    /// <summary>
    /// The dot is a stroke only 0.1 long, so its size comes from the line width. Info and Question
    /// do the same.
    /// </summary>
    public static readonly Sprite Exclaim = Line("M50 22 V50 M50 78 V78.1");
    public static readonly Sprite Info = Line("M50 21 V21.1 M50 49 V78");
    public static readonly Sprite Question = Line("M33 33 C35 12 69 13 68 34 C67 46 51 45 50 57 M50 81 V81.1", width: 15);
    public static readonly Sprite Retry = Line("M76 61 A29 29 0 1 1 72 33 M77 18 V38 H57", width: 14);
    public static readonly Sprite Play = Solid("M33 24 L76 50 L33 76 Z");
    public static readonly Sprite Home = Solid("M50 18 L84 49 H74 V79 H62 V57 H38 V79 H26 V49 H16 Z");
    public static readonly Sprite ArrowUp = Solid("M50 16 L80 52 H61 V82 H39 V52 H20 Z");

    /// <summary>
    /// Both must stay constants: the static fields above are initialised first, and a static
    /// readonly field down here would still be 0 then.
    /// </summary>
    private const float OutlineWidth = 11;
    private const float Drop = 4;

    private static Sprite Line(string path, float width = 18) => Sign(path, width, isFilled: false);

    private static Sprite Solid(string path) => Sign(path, width: 10, isFilled: true);

    /// <summary>
    /// The outline adds 11 to the width, so 5.5 shows on each side of the white. The copy lowered
    /// by 4 thickens it to 9.5 below.
    /// </summary>
    private static Sprite Sign(string path, float width, bool isFilled) => new(100, 100, canvas =>
    {
        var shape = Shapes.Path(path);
        canvas.Placed(0, Drop, degrees: 0, scale: 1, () => canvas.Stroke(shape, Theme.Cocoa, width + OutlineWidth));
        canvas.Stroke(shape, Theme.Cocoa, width + OutlineWidth);
        canvas.Stroke(shape, Color.White, width);
        if (isFilled)
            canvas.Fill(shape, Color.White);
    });
}
