namespace SixthSlice.Game.Core.Tables;

// What the screens take for granted of each kind of table. A downloaded table that lacks it is refused whole, as a
// malformed one is, and the packaged table stays.
public sealed partial class ConfigManager
{
    /// <summary>The skin, plate and effect that every player owns and starts with.</summary>
    private const int FirstSkin = 0;

    // The calendar shows a gift on each of its days: coins or a tool to grant, or a chest to open.
    private static bool HasEveryDay(Dictionary<int, GiftConfig> days) =>
        Enumerable.Range(1, PopupDailyGift.Days).All(day => days.TryGetValue(day, out var gift) && IsDailyGift(gift));

    private static bool IsDailyGift(GiftConfig gift) =>
        gift.ItemID == (int)TypeItem.chest ? Enum.IsDefined((TypeChest)gift.Qty) : RewardReports.IsWalletKind(gift.ItemID) && gift.Qty > 0;

    // The first rows fill the wheel's segments, one a segment, each known by its number; the draw takes the whole
    // table, so rows beyond them are welcome.
    private static bool FitsTheWheel(List<GiftConfig> gifts) =>
        gifts.Count >= PopupLuckyWheel.Segments
        && gifts.Take(PopupLuckyWheel.Segments).Select(gift => gift.ID).Order().SequenceEqual(Enumerable.Range(1, PopupLuckyWheel.Segments));

    private static bool HasFirstSkin(Dictionary<int, DecorConfig> skins) => skins.ContainsKey(FirstSkin);

    // The shop's coins for an ad are a row of their own.
    private static bool HasAdCoins(List<ItemConfig> packs) => packs.Count > AdCoinPack && HasAmounts(packs);

    private static bool HasAmounts(List<ItemConfig> packs) => packs.Count > 0 && packs.TrueForAll(pack => pack.Qty > 0);

    // The event map shows its levels a page at a time.
    private static bool HasWholePages(List<MapConfig> levels) => levels.Count > 0 && levels.Count % HalloweenMapsPerPage == 0;

    // Levels and steps are looked up by number from the first on, with none missing.
    private static bool IsNumberedFromOne<TRow>(Dictionary<int, TRow> rows) => rows.Count > 0 && Enumerable.Range(1, rows.Count).All(rows.ContainsKey);

    // A level that the table lacks takes the row keyed by the number of rows, and a level that costs nothing would
    // never end.
    private static bool HasLevelsToClimb(Dictionary<int, LevelConfig> levels) =>
        levels.ContainsKey(levels.Count) && levels.Values.All(row => row.XP > 0);

    private static bool MayBeEmpty<TTable>(TTable table) => true;
}
