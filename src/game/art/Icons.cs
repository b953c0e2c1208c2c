/*
 * Gives names to emoji pictures, so that other code asks for a sprite without knowing its code
 * point. Each property passes a literal to Emoji, which loads the resource "Emoji/" plus that
 * text, so Bell reads "Emoji/1f514". Nothing is kept here: every read of a property asks Resources
 * again. A new icon needs its lower-case hexadecimal code point spelled out in the same way.
 */
namespace SixthSlice.Game.Art;

/// <summary>The icons that come from the emoji set. The build packages exactly the code points that are named in the source.</summary>
public static class Icons
{
    public static Sprite Battery => Emoji("1f50b");
    public static Sprite Bell => Emoji("1f514");
    public static Sprite Bulb => Emoji("1f4a1");
    public static Sprite Cake => Emoji("1f382");
    public static Sprite Calendar => Emoji("1f4c5");
    public static Sprite Candy => Emoji("1f36c");
    public static Sprite Clipboard => Emoji("1f4cb");
    /// <summary>
    /// This code point is an alarm clock, not a plain clock face.
    /// </summary>
    public static Sprite Clock => Emoji("23f0");
    public static Sprite Cloud => Emoji("2601");
    /// <summary>
    /// Three code points joined by hyphens: a person, the zero-width joiner 200d and a frying pan,
    /// which together make one cook. The file name must hold the whole sequence.
    /// </summary>
    public static Sprite Cook => Emoji("1f9d1-200d-1f373");
    public static Sprite Cookie => Emoji("1f36a");
    public static Sprite Croissant => Emoji("1f950");
    public static Sprite Crying => Emoji("1f622");
    public static Sprite Cupcake => Emoji("1f9c1");
    public static Sprite Custard => Emoji("1f36e");
    public static Sprite Doughnut => Emoji("1f369");
    public static Sprite Feather => Emoji("1fab6");
    public static Sprite Fire => Emoji("1f525");
    public static Sprite Gear => Emoji("2699");
    public static Sprite Ghost => Emoji("1f47b");
    public static Sprite Gift => Emoji("1f381");
    public static Sprite Globe => Emoji("1f310");
    /// <summary>
    /// A hand with its index finger pointing up, so it suits a tap hint rather than a wave.
    /// </summary>
    public static Sprite Hand => Emoji("1f446");
    /// <summary>
    /// Written without the variation selector fe0f, as are the gear and the cloud; the resource
    /// must be named likewise.
    /// </summary>
    public static Sprite Heart => Emoji("2764");
    public static Sprite Hourglass => Emoji("23f3");
    public static Sprite House => Emoji("1f3e0");
    public static Sprite Lock => Emoji("1f512");
    /// <summary>
    /// The code point is a love letter, an envelope with a heart.
    /// </summary>
    public static Sprite Mail => Emoji("1f48c");
    public static Sprite Moon => Emoji("1f319");
    public static Sprite Music => Emoji("1f3b5");
    public static Sprite Palette => Emoji("1f3a8");
    public static Sprite Pencil => Emoji("270f");
    public static Sprite Pie => Emoji("1f967");
    public static Sprite Pumpkin => Emoji("1f383");
    public static Sprite Puzzle => Emoji("1f9e9");
    public static Sprite Rocket => Emoji("1f680");
    public static Sprite Shield => Emoji("1f6e1");
    public static Sprite Shop => Emoji("1f3ea");
    public static Sprite Slice => Emoji("1f370");
    public static Sprite Speaker => Emoji("1f50a");
    public static Sprite Speech => Emoji("1f4ac");
    public static Sprite Star => Emoji("2b50");
    public static Sprite Strawberry => Emoji("1f353");
    public static Sprite Target => Emoji("1f3af");
    public static Sprite Teapot => Emoji("1fad6");
    public static Sprite Television => Emoji("1f4fa");
    public static Sprite Thinking => Emoji("1f914");
    public static Sprite Trophy => Emoji("1f3c6");
    public static Sprite Vibration => Emoji("1f4f3");

    /// <summary>The icon with a code point, which must be written out in the call.</summary>
    public static Sprite Emoji(string codePoint) => Resources.Load<Sprite>($"Emoji/{codePoint}")!;
}
