namespace SixthSlice.Tests.Board;

/// <summary>Classic tables written as text: "4:1111 6:2222" has a plate on cell 4 and one on cell 6.</summary>
internal static class Table
{
    /// <summary>A player with kinds 1 to 6 in play, whom no new cake, level or ad interrupts.</summary>
    public static Install Quiet { get; } = Saves.At(level: 30, cakes: 6).With(save =>
    {
        save.nextScore = int.MaxValue;
        save.isRemoveAds = save.CanTurbo = true;
    });

    /// <summary>The same player at a table with no room left, on which no two neighbours share a kind.</summary>
    public static Install Full { get; } = FullBut();

    /// <summary>The plates on the table now, with all their slots.</summary>
    public static string Now => string.Join(' ', GameplayManager.Instance.TablePlates.Select(
        plate => $"{plate.IndexTable}:{Plates.Format(plate.CakePieces)}"));

    /// <summary>The cells that are empty now.</summary>
    public static int[] FreeCells => [.. Enumerable.Range(0, 20).Where(cell => GameplayManager.Instance.PlateAt(cell) is null)];

    public static Install With(string plates) => plates.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(plate => plate.Split(':'))
        .Aggregate(Quiet, (install, plate) => install.WithPlate(int.Parse(plate[0]), plate[1]));

    public static Install FullBut(params int[] free) => Enumerable.Range(0, 20).Except(free)
        .Aggregate(Quiet, (install, cell) => install.WithPlate(cell, (cell / 4 + cell) % 2 == 0 ? "55" : "66"));
}
