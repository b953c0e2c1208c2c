namespace SixthSlice.Tests.Support;

/// <summary>The players that tests start from.</summary>
public static class Saves
{
    private const int EndlessMode = -1;

    /// <summary>Has never started the game.</summary>
    public static Install Fresh { get; } = new();

    /// <summary>Has finished the tutorial and nothing else.</summary>
    public static Install PastTutorial { get; } =
        Fresh.WithPreference(QorConstants.FirstTime, true).With(save => save.IsShowTutorial = false);

    private static Install HasSeenTurbo => PastTutorial.WithPreference("ShowTurbo", true);

    /// <summary>Has ten cakes, some coins, and every tool unlocked.</summary>
    public static Install MidGame { get; } = At(level: 8, cakes: 10);

    /// <summary>Has every cake that score can unlock, and plays in endless mode.</summary>
    public static Install EndGame { get; } = At(level: 40, cakes: GameConstant.FREE_CAKES.Count).With(save => save.coin = 50_000);

    /// <summary>Has a level, experience within it, and the first so many cakes, the newest of them in play.</summary>
    public static Install At(int level, int cakes, int experience = 0) => HasSeenTurbo.With(save =>
    {
        save.level = level;
        save.expUser = experience;
        save.coin = 2000;
        save.IsCanUseSwitch = save.IsCanUseHammer = save.IsCanUseShuffle = level > 1;
        Unlock(save, cakes);
    });

    private static void Unlock(DataGameInit save, int cakes)
    {
        save.Unlockedcake = [.. GameConstant.FREE_CAKES.Take(cakes)];
        Array.Fill(save.Cakeusing, -1);
        save.Unlockedcake.TakeLast(save.Cakeusing.Length).ToArray().CopyTo(save.Cakeusing, 0);

        var steps = PackagedTables.Rows<CakeUpScoreConfig>("cake_upscore_config");
        save.lastestCake = GameConstant.FREE_CAKES.Skip(cakes).FirstOrDefault(EndlessMode);
        save.nextScore = save.lastestCake == EndlessMode ? GameConstant.SCORE_INFINITE : steps[save.lastestCake].scoreUnlock;
    }
}
