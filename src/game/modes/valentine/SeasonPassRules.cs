namespace SixthSlice.Game.Modes.Valentine;

/// <summary>What a level of the Valentine pass may give: passed, current or later, and whether a track waits to be claimed.</summary>
public static class SeasonPassRules
{
    private static DataGameInit Save => DataGameSave.data;

    /// <summary>The levels of the pass, in order.</summary>
    public static IEnumerable<SeasonPassConfig> Levels
    {
        get
        {
            var tables = ConfigManager.Instance;
            for (var level = 1; level <= tables.GetSeasonPassConfigElementCount(); level++)
            {
                if (tables.GetSeasonPassConfig(level) is { } row)
                    yield return row;
            }
        }
    }

    /// <summary>Whether a level is behind the player: below the level reached, or any level once the pass is complete.</summary>
    public static bool IsPassed(int level) => level < Save.SeasonPassValentineLevel || Save.IsCompleteSeasonPass;

    /// <summary>Whether a level is the one being filled.</summary>
    public static bool IsCurrent(int level) => level == Save.SeasonPassValentineLevel && !Save.IsCompleteSeasonPass;

    /// <summary>Whether the free prize of a level has been claimed.</summary>
    public static bool IsFreeClaimed(int level) => Save.ListIdFreePassClaimed.Contains(level);

    /// <summary>Whether the VIP prize of a level has been claimed.</summary>
    public static bool IsVipClaimed(int level) => Save.ListIdVipPassClaimed.Contains(level);

    /// <summary>Whether both prizes of a level have been claimed, and the list leaves it out.</summary>
    public static bool IsDone(int level) => IsFreeClaimed(level) && IsVipClaimed(level);

    /// <summary>Whether the claim button of a level is active; null when the level shows no claim state at all.</summary>
    public static bool? CanClaim(SeasonPassConfig row)
    {
        var level = row.Level;
        var isVip = Save.IsSeasonPassPremium;
        var unclaimed = isVip ? !IsDone(level) : !IsFreeClaimed(level);
        var unclaimedAny = !IsFreeClaimed(level) || (isVip && !IsVipClaimed(level));
        if (isVip && Save.IsCompleteSeasonPass)
            return !IsDone(level);
        if (IsPassed(level))
            return isVip ? unclaimedAny : unclaimed;
        if (IsCurrent(level))
            return unclaimedAny ? Save.SeasonPassHeart >= row.Heart : null;
        return false;
    }

    /// <summary>Whether any level has something to claim.</summary>
    public static bool HasClaim() => Levels.Any(row => CanClaim(row) == true);
}
