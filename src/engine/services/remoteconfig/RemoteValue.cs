using System.Globalization;

namespace SixthSlice.Engine.Services;

/// <summary>A served value; reading it as a kind that it is not throws <see cref="FormatException"/>.</summary>
public sealed record RemoteValue(string Text)
{
    /// <summary>The value as a whole number.</summary>
    public long AsLong() => long.Parse(Text, CultureInfo.InvariantCulture);

    /// <summary>The value as a fraction.</summary>
    public double AsDouble() =>
        double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && double.IsFinite(number)
            ? number
            : throw new FormatException($"\"{Text}\" is not a finite number.");

    /// <summary>The value as a flag: "true", "false", "1" or "0".</summary>
    public bool AsBool() => Text is "0" or "1" ? Text == "1" : bool.Parse(Text);
}
