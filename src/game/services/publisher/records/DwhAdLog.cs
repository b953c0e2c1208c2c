/*
 * Describes one seen ad. The short constructor leaves the earnings members at null and AdRev at 0,
 * whereas the long one runs it first and then fills them in.
 */
namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>An ad that was seen.</summary>
public sealed class DwhAdLog(AdType type, string? adWhere) : DwhMessage(DwhConstants.AdsPath)
{
    /// <summary>An ad that was seen, with what it earned.</summary>
    public DwhAdLog(
        AdType type, string? adWhere, string? precision, string? country, double revenue, string? network, string? mediation)
        : this(type, adWhere)
    {
        AdPrecision = Cut(precision, 20);
        // Keeps two characters at most, so "USA" goes out as "US"; a null country becomes an empty
        // text here.
        AdCountry = Cut(country, 2);
        AdRev = revenue;
        AdNetwork = Cut(network, 20);
        AdMediation = Cut(mediation, 20);
    }

    public string Type { get; } = type.ToString();
    public string AdWhere { get; } = Cut(adWhere, 50);
    public string? AdPrecision { get; }
    public string? AdCountry { get; }
    public double AdRev { get; }
    public string? AdNetwork { get; }
    public string? AdMediation { get; }
}
