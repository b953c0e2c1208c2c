using System.Diagnostics;
using Xunit.Abstractions;
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

/// <summary>
/// One player from a fresh install through the cakes that score unlocks, losing boards on the way and playing on from
/// Home, into endless mode. The run here stops after a few kinds; SIXTHSLICE_SOAK_JOURNEY_CAKES at the number of kinds
/// in GameConstant.FREE_CAKES, or more, runs it whole.
/// </summary>
public class EndlessJourneys(ITestOutputHelper output)
{
    private const int EndlessMode = -1;
    private const int MovesAtATime = 40;
    private const int MostMovesPerCake = 2000;
    private const int MostStepsOutOfALoss = 12;

    [Fact]
    public void A_player_unlocks_cake_after_cake_through_lost_boards_into_endless_mode()
    {
        var kinds = Math.Min(Soak.Size("JOURNEY_CAKES", 10), GameConstant.FREE_CAKES.Count);
        var isWhole = kinds == GameConstant.FREE_CAKES.Count;
        var wall = Stopwatch.StartNew();
        using var game = Launch(Saves.Fresh);
        var start = game.State.Time;

        // The tutorial's two plates.
        game.Place(slot: 0, cell: 5).Settle().Place(slot: 1, cell: 6).Settle();
        var (moves, losses) = (2, 0);

        while (!IsThere(game.Save, kinds, isWhole))
        {
            var now = game.Save;
            Assert.True(moves < MostMovesPerCake * kinds,
                $"After {moves} moves, {losses} lost boards and {game.State.Time - start:g} of play, only " +
                $"{now.Unlockedcake.Count} cakes are unlocked: the next needs {now.nextScore}, the best board made " +
                $"{now.leaderBoardScore}.");

            var made = (int)game.Send($"play {MovesAtATime}")["moves"]!;
            moves += made;
            var state = game.State;
            if (state.Popups.Length == 0 && made > 0)
                continue;

            if (PlayOnAfterLosing(game, state.Save!))
                losses++;
        }

        // Endless mode goes on dealing plates to play.
        if (isWhole)
            moves += (int)game.Send($"play {MovesAtATime}")["moves"]!;

        var save = game.Save;
        output.WriteLine($"{moves} moves, {losses} lost boards, {save.Unlockedcake.Count} cakes unlocked, level {save.level}, " +
            $"latest cake {save.lastestCake}, game time {game.State.Time - start:g}, wall time {wall.Elapsed:g}");
        Assert.True(save.Unlockedcake.Count >= kinds);
        Assert.Equal(isWhole, save.lastestCake == EndlessMode);
        Assert.Equal(save.Unlockedcake.Count, save.Unlockedcake.Distinct().Count());
    }

    private static bool IsThere(DataGameInit save, int kinds, bool isWhole) =>
        isWhole ? save.lastestCake == EndlessMode : save.Unlockedcake.Count >= kinds;

    /// <summary>
    /// Declines the tools, continues from the game-over popup and starts again from Home, as a player would; the cakes
    /// and the level stay. False when the play stopped for a popup of another kind and the board plays on.
    /// </summary>
    private static bool PlayOnAfterLosing(Journey game, DataGameInit before)
    {
        var isLost = false;
        for (var step = 0; step < MostStepsOutOfALoss; step++)
        {
            var state = game.State;
            switch (state.Popups.LastOrDefault())
            {
                case "PopupOutOfMove" or "PopupUseTools":
                    isLost = true;
                    game.Tap("Close").Settle();
                    break;
                case "PopupGameOver":
                    game.Tap("Continue").Until(nameof(SceneName.Home));
                    break;
                case null when state.Scene == nameof(SceneName.Home):
                    game.Dismiss().Tap("play").Until(nameof(SceneName.Gameplay)).Settle();
                    var after = game.Save;
                    Assert.Equal(before.level, after.level);
                    Assert.Equal(before.Unlockedcake, after.Unlockedcake);
                    return isLost;
                case null when !isLost && state.Scene == nameof(SceneName.Gameplay) && state.Board.Any(plate => plate is null):
                    return isLost;
                default:
                    game.Dismiss();
                    break;
            }
        }
        throw new InvalidOperationException($"No way from the lost board back to a new one: {Json.Write(game.State with { Save = null })}");
    }
}
