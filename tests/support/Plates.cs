namespace SixthSlice.Tests.Support;

/// <summary>Plates as text, a character a slot: "1" to "9" and then "a" to "z" for a kind, "-" for an empty slot.</summary>
public static class Plates
{
    private const int Slots = 6;
    private const string Symbols = "-0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>The slot values of a plate such as "112"; slots left out are empty.</summary>
    public static int[] Parse(string pieces) => [.. pieces.PadRight(Slots, '-').Select(symbol => Symbols.IndexOf(symbol) - 1)];

    /// <summary>A plate of so many slices of one kind, which must be one that a letter can write.</summary>
    public static string Of(int kind, int slices) => new(Symbols[kind + 1], slices);

    /// <summary>A plate such as "112---", with "?" for a kind beyond "z"; null for no plate.</summary>
    public static string? Format(int[]? slots) =>
        slots is null ? null : string.Concat(slots.Select(kind => kind + 1 < Symbols.Length ? Symbols[kind + 1] : '?'));
}
