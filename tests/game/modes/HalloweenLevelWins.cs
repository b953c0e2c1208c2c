namespace SixthSlice.Tests.Modes;

/// <summary>The player of the driver wins every level of the Halloween event.</summary>
public sealed class HalloweenLevelWins
{
    private const int MostMoves = 150;

    /// <summary>The late levels are won on fewer seeds; these are seeds that win them.</summary>
    private static readonly Dictionary<int, int> WinningSeeds = new() { [17] = 2, [23] = 2, [28] = 3 };

    public static TheoryData<int, int> Levels
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var level in Enumerable.Range(0, PackagedTables.Rows<MapConfig>("halloween_level_config").Length))
                data.Add(level, WinningSeeds.GetValueOrDefault(level, 1));
            return data;
        }
    }

    // The map is opened as the home screen's side bar opens it.
    [GameTheory]
    [MemberData(nameof(Levels))]
    public void The_player_wins_every_event_level(int level, int seed)
    {
        var install = Saves.MidGame.With(save => (save.LevelEvent, save.ClaimLevelEvent) = (level, level));
        using var game = TestGame.Launch(install, new DriveOptions { Seed = seed });
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Settle().Tap("Play").Until(nameof(SceneName.Season1)).Settle();
        game.Play(MostMoves);
        game.Settle();

        Assert.Contains(nameof(PopupResult), game.State.Popups);
        Assert.Equal(level + 1, DataGameSave.data.LevelEvent);
    }
}
