namespace SixthSlice.Game.Screens.Wallet;

/// <summary>Writes the saved coins into a label when its scene starts, and carries the wallet's test hooks.</summary>
public sealed class CoinManager(Label txtCoin) : Singleton<CoinManager>
{
    private const int TestGain = 100;
    private const int TestLoss = 10000;

    /// <inheritdoc/>
    protected override void Start() => txtCoin.Text = CurrencyHelper.ConvertNumberToString(DataGameSave.data.coin);

    /// <inheritdoc/>
    protected override void Update()
    {
        if (DeveloperKeys.WasPressed(Key.A))
            Add(TestGain);
        if (DeveloperKeys.WasPressed(Key.S))
            Add(-TestLoss);
    }

    private static void Add(int coins)
    {
        DataGameSave.data.coin = coins > 0 ? Gains.Add(DataGameSave.data.coin, coins) : Math.Max(0, DataGameSave.data.coin + coins);
        TopUI.InstanceAnimationCoin();
    }
}
