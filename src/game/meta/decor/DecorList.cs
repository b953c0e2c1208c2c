namespace SixthSlice.Game.Meta.Decor;

/// <summary>One of the three looks that decor sells: its table, its place in the save and the names of its reports.</summary>
/// <param name="Place">The place that spending and ad reports name.</param>
/// <param name="Thumbnails">The folder of the pictures of its items.</param>
public sealed record DecorList(string Place, string Thumbnails)
{
    /// <summary>The tables of the classic board.</summary>
    public static readonly DecorList Table = new("decor_table", "TableThumbnail")
    {
        Browse = QorAnalyticsManager.DECOR_TABLE_BROWSE,
        UnlockCoin = QorAnalyticsManager.DECOR_TABLE_UNLOCK_COIN,
        UnlockVideo = QorAnalyticsManager.DECOR_TABLE_UNLOCK_RW,
        Change = QorAnalyticsManager.DECOR_TABLE_CHANGE,
        Rows = () => ConfigManager.Instance._dictTable,
        Owned = save => save.ListTableHave,
        InUse = (save => save.TableUse, (save, code) => save.TableUse = code),
    };

    /// <summary>The plates.</summary>
    public static readonly DecorList Plate = new("decor_plate", "PlateThumbnail")
    {
        Browse = QorAnalyticsManager.DECOR_PLATE_BROWSE,
        UnlockCoin = QorAnalyticsManager.DECOR_PLATE_UNLOCK_COIN,
        UnlockVideo = QorAnalyticsManager.DECOR_PLATE_UNLOCK_RW,
        Change = QorAnalyticsManager.DECOR_PLATE_CHANGE,
        Rows = () => ConfigManager.Instance._dictPlate,
        Owned = save => save.ListPlateHave,
        InUse = (save => save.PlateUse, (save, code) => save.PlateUse = code),
    };

    /// <summary>The bursts of a completed cake.</summary>
    public static readonly DecorList Effect = new("decor_effect", "EffectThumbnail")
    {
        Browse = QorAnalyticsManager.DECOR_EFFECT_BROWSE,
        UnlockCoin = QorAnalyticsManager.DECOR_EFFECT_UNLOCK_COIN,
        UnlockVideo = QorAnalyticsManager.DECOR_EFFECT_UNLOCK_RW,
        Change = QorAnalyticsManager.DECOR_EFFECT_CHANGE,
        Rows = () => ConfigManager.Instance._dictEffect,
        Owned = save => save.ListEffectHave,
        InUse = (save => save.EffectUse, (save, code) => save.EffectUse = code),
    };

    /// <summary>The event of a look at an item.</summary>
    public required string Browse { get; init; }

    /// <summary>The event of an item bought with coins.</summary>
    public required string UnlockCoin { get; init; }

    /// <summary>The event of an item unlocked by an ad or a skip ticket.</summary>
    public required string UnlockVideo { get; init; }

    /// <summary>The event of an owned item put in use.</summary>
    public required string Change { get; init; }

    /// <summary>The rows of its table, by code.</summary>
    public required Func<Dictionary<int, DecorConfig>> Rows { get; init; }

    /// <summary>The codes that the player owns.</summary>
    public required Func<DataGameInit, List<int>> Owned { get; init; }

    /// <summary>Reads and writes the code in use.</summary>
    public required (Func<DataGameInit, int> Get, Action<DataGameInit, int> Set) InUse { get; init; }

    /// <summary>The publisher's name of an ad that unlocked one of its items.</summary>
    public string RewardName => "reward_" + Place;

    /// <summary>The rows in code order.</summary>
    public IEnumerable<DecorConfig> Items => Rows().Values.OrderBy(row => row.Code);
}
