using System.Globalization;

namespace SixthSlice.Game.Meta.Shop;

/// <summary>
/// The price that a pack is labelled with, by its name. Prices are only labels: every buy button grants at once and
/// no money moves.
/// </summary>
public static class PriceList
{
    private static Dictionary<string, float>? _prices;

    /// <summary>The label of a pack's price; a pack without a price says so rather than show a wrong one.</summary>
    public static string Label(string? pack) =>
        pack is not null && Prices.TryGetValue(pack, out var price) ? Format(price) : "-";

    /// <summary>The label of a pack that names its price in its own row.</summary>
    public static string Label(ShopPackConfig pack) => pack.Price > 0 ? Format(pack.Price) : Label(pack.Name);

    /// <summary>A price in dollars and cents.</summary>
    public static string Format(float price) => "$" + price.ToString("0.00", CultureInfo.InvariantCulture);

    private static Dictionary<string, float> Prices =>
        _prices ??= Json.Read<Dictionary<string, float>>(Resources.LoadText("Shop/price_list") ?? "{}") ?? [];
}
