namespace SixthSlice.Game.Board;

/// <summary>What one finished cake is worth at some step of a combo, before any turbo.</summary>
public readonly record struct CakeReward(int Score, int Coins, int Experience)
{
    private const float BonusPerStep = 0.1f;

    /// <summary>The reward of the <paramref name="combo"/>th cake in a row.</summary>
    public static CakeReward For(int combo, int baseScore, int baseExperience, double comboPerCoin)
    {
        // A fetch that does not serve the ratio leaves it at zero.
        var ratio = comboPerCoin > 0 ? comboPerCoin : GameConstant.RATIO_COMBO_CAKE;
        var coins = Math.Max(1, int.CreateSaturating(MathF.Round((float)(combo / ratio))));
        return new CakeReward(ScoreFor(combo, baseScore), coins, Gains.Add(baseExperience, int.CreateSaturating(Bonus(combo) * baseExperience)));
    }

    /// <summary>The score of the <paramref name="combo"/>th cake in a row.</summary>
    public static int ScoreFor(int combo, int baseScore) => Gains.Add(baseScore, int.CreateSaturating(MathF.Round(Bonus(combo) * baseScore)));

    private static float Bonus(int combo) => combo > 1 ? combo * BonusPerStep : 0;
}
