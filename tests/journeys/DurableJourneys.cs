/*
 * Takes the save before a kill and compares it with the save after a reboot to home. One test
 * reaches its state by random actions from a seed, the other by two quick taps in the settings.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

/// <summary>What the player has won, bought or set is still there when the game is killed a moment later.</summary>
public class DurableJourneys
{
    /// <summary>A few seeds; SIXTHSLICE_SOAK_DURABLE_SEEDS and SIXTHSLICE_SOAK_DURABLE_FIRST run others.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(Soak.Size("DURABLE_FIRST", 41), Soak.Size("DURABLE_SEEDS", 3)).Where(Soak.IsMine)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void What_the_player_has_outlasts_a_kill_a_second_later(int seed)
    {
        using var game = LaunchToHome(Saves.PastTutorial.With(save => save.coin = 5000), new DriveOptions { Seed = seed });

        // The save is read after the extra second and right before the kill, so a change made by
        // the last action is part of the comparison.
        var before = Durable(game.Monkey(Soak.Size("DURABLE_ACTIONS", 40)).Wait(1).Save);
        var after = Durable(game.Kill().Reboot().Until(nameof(SceneName.Home)).Save);

        Assert.Equal(before, after);
    }

    [Fact]
    public void Switches_set_one_after_the_other_outlast_a_kill_a_few_frames_later()
    {
        using var game = LaunchToHome(Saves.PastTutorial);
        game.Dismiss().Tap("Settings").Until(nameof(PopupSettings)).Settle();

        // The pause of 0.05 seconds is 3 frames at 60 a second. Both volumes must be 0 afterwards,
        // so the second change may not get lost behind the first.
        game.Tap("Music").Tap("Sound").Wait(0.05f).Kill().Reboot().Until(nameof(SceneName.Home));

        Assert.Equal((0, 0), (game.Save.musicVolume, game.Save.soundVolume));
    }

    /// <summary>
    /// Only the members listed here are compared, as one JSON text. Others, such as score and
    /// currentRank, may differ after the reboot without failing the test, so a new lasting member
    /// is covered only once it is added.
    /// </summary>
    private static string Durable(DataGameInit save) => Json.Write(new
    {
        save.coin,
        save.Hammer,
        save.Shuffle,
        save.SwitchCake,
        save.superhammer,
        save.amountSkipTicket,
        save.AmountTicket,
        save.Unlockedcake,
        save.IsCanUseHammer,
        save.IsCanUseSwitch,
        save.IsCanUseShuffle,
        save.Cakeusing,
        save.ListTableHave,
        save.TableUse,
        save.ListEffectHave,
        save.EffectUse,
        save.ListPlateHave,
        save.PlateUse,
        save.isRemoveAds,
        save.level,
        save.expUser,
        save.coinPiggy,
        save.LevelMiniGame,
        save.levelBonus,
        save.ListDailyDealBought,
        save.DailyQuestClaim,
        save.SeasonPassTicket,
        save.SeasonPassTicketFree,
        save.musicVolume,
        save.soundVolume,
        save.isDarkMode,
    });
}
