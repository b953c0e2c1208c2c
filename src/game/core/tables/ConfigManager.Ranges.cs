using static SixthSlice.Game.Core.Tables.Data_type;

namespace SixthSlice.Game.Core.Tables;

// The numbers that a table may hold. A table with a number out of its range is refused whole, as one that lacks what
// the screens take for granted is, and the log names the table and the number.
public sealed partial class ConfigManager
{
    // A price below nothing would pay the player for buying, and one far below would wrap the wallet round.
    private static bool HasPrices(string kind, Dictionary<int, DecorConfig> skins) =>
        IsWithin(kind, "a price", skins.Values.Select(skin => (long)skin.Price), least: 0, most: int.MaxValue);

    // The draw adds the weights up in a whole number, so their sum must fit in one.
    private static bool HasWeightsToDraw(List<GiftConfig> gifts) =>
        IsWithin(nameof(item_random_config), "the sum of the weights", [gifts.Sum(gift => (long)Math.Max(gift.Factor, 0))], least: 0, most: int.MaxValue);

    private static bool IsWithin(string kind, string what, IEnumerable<long> numbers, long least, long most)
    {
        foreach (var number in numbers)
        {
            if (number >= least && number <= most)
                continue;
            QorLog.Warn($"The table {kind} is refused: {what} of {number} lies outside {least} to {most}.");
            return false;
        }

        return true;
    }
}
