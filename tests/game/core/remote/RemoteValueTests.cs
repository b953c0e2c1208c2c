/*
 * Checks the values that can be set from outside: how they are read at the start, whether the
 * packaged file names their keys, and how the dealing odds are chosen. Stored values are put in
 * place before Start, because the game reads them as it starts. The odds depend on the saved level
 * and on a static range, so the last test sets both before it reads them.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Core;

public sealed class RemoteValueTests : CoreTest
{
    [GameFact]
    public void Values_start_as_stored_under_their_prefixed_keys()
    {
        Override("QorServiceSettings", new { RemoteConfigPrefix = "abc" });
        // As an int this long keeps its low 32 bits: 4294967301 reads as 5.
        DataHelper.SetLong("abc_countdown_enable_bonus_level_new", (1L << 32) + 5);
        DataHelper.SetLong("abc_piggy_bank_max", -1);
        DataHelper.SetInt("abc_leaderboard_online", 7);
        DataHelper.SetBool("abc_show_fps", true);

        Start("""{"CoinPiggy":50}""");

        // The stored 7 reads as true, since a switch is on for a number other than zero.
        Assert.Equal((5, true), (GameRemoteConfigValues.countdown_enable_bonus_level, GameRemoteConfigValues.leaderboard_online));
        // A largest bank of -1 leaves none of the 50 coins, and the frame counter stays off
        // although true is stored.
        Assert.Equal((false, 0), (QorRemoteConfigValues.show_fps, Save.coinPiggy));
    }

    // An override may name only the keys that the packaged values name, so these must name every key that is read.
    [GameFact]
    public void The_packaged_values_name_every_key_that_the_game_reads()
    {
        var keys = new[] { typeof(GameRemoteConfigValues), typeof(QorRemoteConfigValues) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.Name.StartsWith("key_", StringComparison.Ordinal))
            .Select(field => (string)field.GetValue(null)!)
            .ToList();
        var packaged = Json.Read<JObject>(Resources.LoadText("StandIns/remote-config"))!;

        // Guards the next check, which would pass on an empty list if the reflection found no
        // fields.
        Assert.True(keys.Count > 70, $"Only {keys.Count} keys found.");
        Assert.DoesNotContain(keys, key => packaged.Property(key) is null);
    }

    [GameFact]
    public void The_dealing_odds_follow_the_level_and_refuse_what_the_dealer_could_not_use()
    {
        Start();
        // None of these may replace the table in use, which the next line still finds whole.
        foreach (var unusable in (string[])["", "[]", "[[1,2]]", "[[1,2,3],null]", "{}"])
            GameConstant.ApplyRateColor(unusable);

        // The first odds are 25 at level 5, 20 from 6 to 11, and 15 at 12, which still holds at
        // 99.
        Assert.Equal([25, 20, 20, 15, 15], ((int[])[5, 6, 11, 12, 99]).Select(FirstOddsAt));

        GameConstant.ApplyRateColor("[[1,2,3],[4,5,6,7]]");
        Assert.Equal(4, FirstOddsAt(99));
        // A range below zero picks the first row rather than an index outside the table.
        GameConstant.RANGE_LEVEL_SPAWN_NUMBER_COLOR = -2;
        Assert.Equal(1, FirstOddsAt(99));

        static int FirstOddsAt(int level)
        {
            Save.level = level;
            return GameConstant.RATE_AMOUNT_COLOR[0];
        }
    }
}
