using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

/// <summary>A restless player who taps anything, drags anywhere, moves the clock and loses the network.</summary>
public class SoakJourneys
{
    private const int Rounds = 4;
    private const int ActionsPerRound = 60;

    public static TheoryData<string, int> Players => new() { { "fresh", 11 }, { "mid-game", 12 }, { "end-game", 13 } };

    [Theory]
    [MemberData(nameof(Players))]
    public void A_restless_player_breaks_nothing_and_can_always_find_the_way_back(string player, int seed)
    {
        var options = new DriveOptions { Seed = seed };
        using var game = Boot(SaveOf(player), options);
        var clock = options.Clock;

        for (var round = 0; round < Rounds; round++)
        {
            game.Monkey(ActionsPerRound);
            clock += round % 2 == 0 ? TimeSpan.FromHours(17) : -TimeSpan.FromMinutes(5);
            game.SetClock(clock).Online(round % 2 == 1);
            AssertWalletWhole(game.Save);
        }

        game.Online(true).Wait(10).Dismiss();
        Assert.Empty(game.State.Popups);
        Assert.True(game.State.Buttons.Length > 0, Json.Write(game.State with { Save = null }));
    }

    private static Install SaveOf(string player) => player switch
    {
        "fresh" => Saves.Fresh,
        "mid-game" => Saves.MidGame,
        _ => Saves.EndGame,
    };

    private static void AssertWalletWhole(DataGameInit save) => Assert.All(
        [save.coin, save.AmountSkipTicket, save.hammer, save.shuffle, save.switchCake, save.superhammer, save.CoinPiggy],
        amount => Assert.True(amount >= 0, $"A wallet value went below zero: {amount}."));
}
