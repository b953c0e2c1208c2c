/*
 * Checks what a finished cake pays, first as plain arithmetic in CakeReward.For and then on a
 * running board. The board tests launch a table, place a waiting plate beside its match and read
 * the shared save in DataGameSave.data. Expected gains are differences or exact totals, so
 * starting amounts are read before the move.
 */
namespace SixthSlice.Tests.Board;

public class CakeRewardTests
{
    /// <summary>
    /// Score and experience grow by a tenth per combo step from combo 2 on, with fractions dropped:
    /// base 5 at combo 5 gives 7.5, so 7. Coins are combo / ratio rounded half to even but at least
    /// 1: 5 / 2 gives 2 and 7 / 2 gives 4. A ratio of 0 pays like a ratio of 2.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 2, 10, 1, 20)]
    [InlineData(2, 10, 2, 12, 1, 24)]
    [InlineData(3, 10, 2, 13, 2, 26)]
    [InlineData(5, 5, 2, 7, 2, 30)]
    [InlineData(7, 10, 2, 17, 4, 34)]
    [InlineData(7, 10, 0, 17, 4, 34)]
    public void A_combo_raises_the_reward(int combo, int baseScore, double ratio, int score, int coins, int experience) =>
        Assert.Equal(new CakeReward(score, coins, experience), CakeReward.For(combo, baseScore, baseExperience: 20, ratio));

    [GameFact]
    public void Turbo_doubles_the_gains_until_it_runs_out()
    {
        using var game = TestGame.Launch(Table.With("4:111").WithWaiting("111").WithPreference("TurbotestTime", true));
        var save = DataGameSave.data;

        GameplayManager.Instance.OnStartTurboTime(10);
        game.Place(slot: 0, cell: 5).Settle();
        // One cake at combo 1 is worth 10 points and 1 coin, so the doubled totals are 20 and 2,
        // and the turbo counter holds just the extra coin.
        Assert.Equal((20, 2, 1), (save.score, save.CoinFarm, save.CoinFarmTurbo));

        game.Wait(10);
        Assert.True(save.turboTime <= 0);
        Assert.Equal(0, save.CoinFarmTurbo);
    }

    [GameFact]
    public void Turbo_stands_still_under_a_popup()
    {
        using var game = TestGame.Launch(Table.Quiet);
        PopupTurbo.Show();
        game.Until(nameof(PopupTurbo));

        GameplayManager.Instance.OnStartTurboTime(60);
        game.Wait(5);

        Assert.Equal(60, DataGameSave.data.turboTime);
    }

    [GameFact]
    public void Coins_still_in_flight_are_credited_at_quit()
    {
        using var game = TestGame.Launch(Table.With("4:1111 6:2222").WithWaiting("1122"));
        var save = DataGameSave.data;
        var coins = save.coin;

        // Stops as soon as the second cake counts, without settling, so that coins are still on
        // their way when the game quits.
        game.Place(slot: 0, cell: 5).Until(() => save.combo == 2, "the second cake").Quit();

        Assert.Equal((2, 8), (save.coin - coins, save.CoinPiggy));

        // What a quit credits is on the disk too, though the save was written before the board heard of the quit.
        var bytes = File.ReadAllBytes(Files.PathOf(DataGameSave.DATA_LOCAL_NAME));
        Encryption.Decrypt(bytes);
        var stored = Json.Read<DataGameInit>(System.Text.Encoding.ASCII.GetString(bytes))!;
        Assert.Equal((save.coin, 8), (stored.coin, stored.CoinPiggy));
    }

    [GameFact]
    public void A_reward_of_many_coins_reaches_the_wallet_within_a_flight()
    {
        const int combo = 99_999;
        using var game = TestGame.Launch(Table.With("4:111").WithWaiting("111").With(save => save.combo = combo));
        var save = DataGameSave.data;
        // The cake about to be finished raises the combo by one, so its reward is worked out for
        // 100,000.
        var (coins, reward) = (save.coin, CakeReward.For(combo + 1, 1, 1, GameRemoteConfigValues.ratio_combo_cake).Coins);

        game.Place(slot: 0, cell: 5).Wait(20);

        // The cake may bring a level and its own coins besides.
        Assert.False(CakePoolManager.Instance.IsPayingOut);
        Assert.InRange(save.coin - coins, reward, reward + 100);
    }
}
