namespace SixthSlice.Drive.Bench;

/// <summary>
/// The player that the bench starts from: past the tutorial, at a level that opens the home screen's games, on a table
/// full of mixed plates, and at the mini-game level with the largest pile.
/// </summary>
internal static class BenchPlayer
{
    private const int Level = 8;
    private const int Cakes = 10;
    private const int Coins = 5000;
    private const int Cells = ClassicTable.Rows * ClassicTable.Columns;
    private const int SpawnSlots = 3;
    private const int Slots = 6;

    // A full table still needs room for the next plates, or the first move would end the game.
    private static readonly int[] EmptyCells = [1, 6, 13, 18];

    /// <summary>Writes the player into a data folder, as if last played at <paramref name="now"/>.</summary>
    public static void WriteTo(string folder, DateTimeOffset now, int seed)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "preferences.json"), Json.Write(new Dictionary<string, object>
        {
            [QorConstants.FirstTime] = 1,
            ["ShowTurbo"] = 1,
        }));

        var save = SaveFiles.Fresh(now.UtcDateTime);
        save.IsShowTutorial = false;
        save.level = Level;
        save.coin = Coins;
        save.IsCanUseSwitch = save.IsCanUseHammer = save.IsCanUseShuffle = true;
        save.LevelMiniGame = LargestPile();
        Unlock(save);
        FillTable(save, new Random(seed));

        SaveFiles.Write(folder, save);
    }

    /// <summary>The mini-game level whose pile holds the most props.</summary>
    public static int LargestPile()
    {
        var rows = Json.Read<DataLevel[]>(Resources.LoadText("Config/minigame_level_config"))!;
        return rows.MaxBy(row => Math.Max(row.Amount, LevelRecipe.Targets(row).Sum(target => target.Count) + row.ItemType))!.Level;
    }

    private static void Unlock(DataGameInit save)
    {
        save.Unlockedcake = [.. GameConstant.FREE_CAKES.Take(Cakes)];
        Array.Fill(save.Cakeusing, -1);
        save.Unlockedcake.TakeLast(save.Cakeusing.Length).ToArray().CopyTo(save.Cakeusing, 0);

        var steps = Json.Read<CakeUpScoreConfig[]>(Resources.LoadText("Config/cake_upscore_config"))!;
        save.lastestCake = GameConstant.FREE_CAKES.Skip(Cakes).First();
        save.nextScore = steps[save.lastestCake].scoreUnlock;
    }

    // Two kinds a plate, four slices, so that most plates have a neighbour to trade with.
    private static void FillTable(DataGameInit save, Random dice)
    {
        var kinds = save.Cakeusing.Where(kind => kind >= 0).ToArray();
        save.CurrentSaveUnless = [.. Enumerable.Range(0, Cells).Select(cell => EmptyCells.Contains(cell) ? Empty() : Plate())];
        save.CurrentSaveSpawnSlot = new CakeMatrix[SpawnSlots];

        int[] Plate()
        {
            var (first, second) = (kinds[dice.Next(kinds.Length)], kinds[dice.Next(kinds.Length)]);
            return [first, first, second, second, -1, -1];
        }

        static int[] Empty() => Enumerable.Repeat(-1, Slots).ToArray();
    }
}
