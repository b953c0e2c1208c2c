using System.Globalization;

namespace SixthSlice.Drive;

/// <summary>Reads the values in options and commands, the same way in every culture.</summary>
internal static class Words
{
    private const int LowestFrameRate = 15;
    private const int HighestFrameRate = 480;

    public static int Integer(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : throw NotA("whole number", word);

    /// <summary>A rate of frames a second; below the lowest the physics of the game would fall behind game time.</summary>
    public static int FrameRate(string word) =>
        Integer(word) is >= LowestFrameRate and <= HighestFrameRate and var rate
            ? rate
            : throw NotA($"frame rate from {LowestFrameRate} to {HighestFrameRate}", word);

    public static bool IsNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value);

    public static float Number(string word) =>
        IsNumber(word) ? float.Parse(word, CultureInfo.InvariantCulture) : throw NotA("number", word);

    /// <summary>The point of the screen under a pixel of the window.</summary>
    public static Vector2 Point(string x, string y) => Screen.FromPixel(new Vector2(Number(x), Number(y)));

    public static DateTimeOffset Instant(string word) =>
        DateTimeOffset.TryParse(word, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var instant)
            ? instant
            : throw NotA("time such as 2030-01-15T12:00:00Z", word);

    public static (int Width, int Height) Size(string word) =>
        word.Split('x') is [var width, var height] && (Integer(width), Integer(height)) is ( > 0, > 0) size
            ? size
            : throw NotA("size such as 540x960", word);

    public static Key Key(string word) =>
        char.IsLetter(word[0]) && Enum.TryParse(word, ignoreCase: true, out Key key) ? key : throw NotA("key", word);

    private static DriveException NotA(string kind, string word) => new($"\"{word}\" is not a {kind}.");
}
