/*
 * Enters bonus levels from the classic board, first to check what a win or a loss does to the save
 * and the scene, then to show that each level in the table can be won. All tests tap the
 * BonusLevel icon, so their installs must have it on offer.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class BonusLevelJourneys
{
    private static readonly Install Offered = Saves.MidGame
        .WithPreference(IconBonusLevel.OfferedKey, true)
        .With(save => save.TimeShowBonusLevel = 500);

    [Fact]
    public void A_won_bonus_level_pays_its_coins_and_returns_to_the_classic_board_untouched()
    {
        using var game = Launch(Offered);
        // Noted before leaving, so that the waiting plates and the coins can be compared after the
        // return.
        var classic = game.State.Waiting.Select(plate => Plates.Format(plate?.Center)).ToList();
        var coins = game.Save.coin;

        game.Tap("BonusLevel").Until("PopupLevelBonus").Tap("Play").Until("BonusLevel").Settle();
        Assert.Equal(SceneName.BonusLevel.ToString(), game.State.Scene);
        game.Play(80).Until("PopupResult").Settle();
        // The win is already saved while the result popup is still open.
        Assert.Equal(1, game.Save.levelBonus);

        game.Dismiss().Wait(3).Until("Gameplay").Settle();
        Assert.Equal(coins + 40, game.Save.coin);
        Assert.Equal(classic, game.State.Waiting.Select(plate => Plates.Format(plate?.Center)));
    }

    [Fact]
    public void A_lost_bonus_level_can_be_given_up()
    {
        using var game = Launch(Offered.With(save => save.levelBonus = 2).WithFile("settings/QorSDKSettings.json", "{\"TestTool\":true}"));

        game.Tap("BonusLevel").Until("PopupLevelBonus").Tap("Play").Until("BonusLevel").Settle();
        // With TestTool on, the L key brings up the failure popup, so no board has to be played to
        // a loss. The level stays at 2.
        game.Place(slot: 0, cell: 0).Settle().Press(Key.L).Until("PopupResultFail").Settle();
        Assert.Equal(2, game.Save.levelBonus);

        game.Dismiss().Until("Gameplay");
        Assert.Equal("Gameplay", game.State.Scene);
    }
}

public class BonusLevelWins
{
    private const int MostMoves = 150;
    private static readonly int[] Seeds = [1, 2, 3, 4];

    /// <summary>
    /// One case for each row of the packaged table, numbered from 0.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, PackagedTables.Rows<MapConfig>("bonus_level_config").Length)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_player_wins_every_bonus_level_with_some_seed(int level)
    {
        var install = Saves.MidGame
            .WithPreference(IconBonusLevel.OfferedKey, true)
            .With(save => (save.TimeShowBonusLevel, save.levelBonus) = (500, level));
        // Any stops at the first seed that wins. Each seed starts from the same install, and a run
        // without PopupResult just passes on to the next.
        var won = Seeds.Any(seed =>
        {
            using var game = Launch(install, new DriveOptions { Seed = seed });
            game.Tap("BonusLevel").Until("PopupLevelBonus").Tap("Play").Until("BonusLevel").Settle().Play(MostMoves).Settle();
            return game.State.Popups.Contains("PopupResult");
        });
        Assert.True(won, $"No seed wins bonus level {level}.");
    }
}
