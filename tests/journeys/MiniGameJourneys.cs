namespace SixthSlice.Tests.Journeys;

public class MiniGameJourneys
{
    private const int LevelsPerRun = 10;
    private const int MostMoves = 500;

    [GameTheory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(21)]
    [InlineData(31)]
    [InlineData(41)]
    public void Every_packaged_level_is_won_in_its_time_by_real_picks(int first)
    {
        using var game = TestGame.Launch(Saves.PastTutorial.With(save => save.LevelMiniGame = first));
        for (var level = first; level < first + LevelsPerRun; level++)
        {
            GameStatics.LoadMiniGame();
            game.Until(nameof(SceneName.MiniGame)).Settle();
            var moves = game.Play(MostMoves);

            Assert.True(Stage.FindAll<PopupResultMiniGame>().Any(popup => popup.IsOpen),
                $"Level {level} was not won after {moves} moves: tray [{string.Join(' ', PropPile.Tray)}], " +
                $"{PropPile.Pile.Count} in the pile, {LevelManager.Instance.TimeGameplay:0} s left, popups {string.Join(' ', game.State.Popups)}.");
            Assert.Equal(level + 1, DataGameSave.data.LevelMiniGame);
        }
    }
}
