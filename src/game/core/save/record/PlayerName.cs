using System.Text;

namespace SixthSlice.Game.Core.Save.Record;

/// <summary>
/// What a display name may be: what the profile's name field lets a player type. A name from the save, the backend or
/// the social network is held to the same, so that it fits wherever a typed one does and costs no more to keep.
/// </summary>
public static class PlayerName
{
    /// <summary>The most characters of a name, as the name field counts them.</summary>
    public const int Limit = 16;

    /// <summary>
    /// The name as the field would have taken it: on one line, without control characters, and at most <see cref="Limit"/>
    /// characters long. A name that is so already comes back as the same string.
    /// </summary>
    public static string Clean(string? name)
    {
        if (name is null)
            return "";
        if (IsClean(name))
            return name;

        // Only the start is read, so that a name of many megabytes costs no more than a short one.
        var clean = new StringBuilder();
        var count = 0;
        var after = Rune.ReplacementChar;
        foreach (var rune in name.EnumerateRunes())
        {
            if (count == Limit)
                break;
            var isSecondHalfOfBreak = after.Value == '\r' && rune.Value == '\n';
            after = rune;
            if (isSecondHalfOfBreak || (Rune.IsControl(rune) && !IsLineBreak(rune)))
                continue;

            clean.Append(IsLineBreak(rune) ? " " : rune.ToString());
            count++;
        }

        return clean.ToString();
    }

    private static bool IsClean(string name)
    {
        var count = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (++count > Limit || Rune.IsControl(rune) || IsLineBreak(rune))
                return false;
        }

        return true;
    }

    // The breaks that the field turns into spaces as it takes a pasted text.
    private static bool IsLineBreak(Rune rune) => rune.Value is '\r' or '\n' or '\f' or '\u0085' or '\u2028' or '\u2029';
}
