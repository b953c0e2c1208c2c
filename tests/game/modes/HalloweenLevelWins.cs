namespace SixthSlice.Tests.Modes;

/// <summary>The player of the driver wins every level of the Halloween event.</summary>
public sealed class HalloweenLevelWins
{
    private const int MostMoves = 150;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 30)];

    // The map is opened as the home screen's side bar opens it.
    [GameTheory]
    [MemberData(nameof(Levels))]
    public void The_player_wins_every_event_level(int level)
    {
        var install = Saves.MidGame.With(save => (save.LevelEvent, save.ClaimLevelEvent) = (level, level));
        using var game = TestGame.Launch(install);
        PopupEvent.Show();
        game.Until(nameof(PopupEvent)).Settle().Tap("Play").Until(nameof(SceneName.Season1)).Settle();
        game.Play(MostMoves);
        game.Settle();

        Assert.Contains(nameof(PopupResult), game.State.Popups);
        Assert.Equal(level + 1, DataGameSave.data.LevelEvent);
    }
}
