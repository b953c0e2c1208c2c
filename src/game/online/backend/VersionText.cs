namespace SixthSlice.Game.Online.Backend;

/// <summary>Orders version texts such as "1.10.0" by their numbers, so that 1.10 comes after 1.9.</summary>
public static class VersionText
{
    /// <summary>Below 0 when <paramref name="left"/> is older, 0 when both are the same version, above 0 when it is newer.</summary>
    /// <remarks>Missing parts count as 0; a part that is not a number is compared as text, in ordinal order.</remarks>
    public static int Compare(string? left, string? right)
    {
        var lefts = (left ?? "").Trim().Split('.');
        var rights = (right ?? "").Trim().Split('.');
        for (var i = 0; i < Math.Max(lefts.Length, rights.Length); i++)
        {
            var order = ComparePart(i < lefts.Length ? lefts[i] : "0", i < rights.Length ? rights[i] : "0");
            if (order != 0)
                return order;
        }
        return 0;
    }

    private static int ComparePart(string left, string right)
    {
        if (IsNumber(left, out var leftNumber) && IsNumber(right, out var rightNumber))
            return leftNumber.CompareTo(rightNumber);
        return string.CompareOrdinal(left, right);
    }

    private static bool IsNumber(string part, out System.Numerics.BigInteger number) =>
        System.Numerics.BigInteger.TryParse(part.Length == 0 ? "0" : part, System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out number);
}
