namespace SixthSlice.Drive.Playfields;

/// <summary>The table of plates, in the classic game and in the level modes.</summary>
public sealed class CakeBoard : Playfield
{
    private static readonly string[] Endings = ["PopupOutOfMove", "PopupGameOver", "PopupResult", "PopupResultFail", "PopupTimeUp"];

    /// <inheritdoc/>
    public override bool IsShowing => GameplayManager.Instance is not null;

    /// <inheritdoc/>
    public override bool IsBusy =>
        !Table.IsAtRest || CakePoolManager.Instance.IsPayingOut || Table is GameplayShapeManager { IsHopping: true };

    /// <inheritdoc/>
    public override bool IsOver => GameView.OpenPopups.Intersect(Endings).Any();

    /// <inheritdoc/>
    public override int[]?[] Board => [.. Table.Cells.Select((_, cell) => Table.PlateAt(cell)?.CakePieces)];

    /// <inheritdoc/>
    public override WaitingPlate?[] Waiting =>
        [.. Table.CakeSpawn().Select(plate => plate is null ? null : new WaitingPlate(plate.center!, plate.up, plate.right))];

    private static GameplayManager Table => GameplayManager.Instance;

    /// <summary>The point of the screen at which a cell is seen.</summary>
    public static Vector2 PointOf(int cell) => PointOf(Table.Cells[cell]);

    /// <summary>The point of the screen at which something on the table or the counter is seen.</summary>
    public static Vector2 PointOf(SceneObject thing) => Camera.Main!.WorldToScreen(thing.Node.Position);

    /// <inheritdoc/>
    public override bool MakeMove(Driver driver)
    {
        // In a level, a deal waits for the dish covers and its plates slide in by themselves.
        driver.TryUntil(() => !IsShowing || IsOver || Table.WaitingPlates.Any(), seconds: 5);
        if (!IsShowing || IsOver || new PlateStrategy(Table, driver.Random).BestMove() is not var (slot, cell))
            return false;
        return TryPlace(driver, slot, cell);
    }

    /// <inheritdoc/>
    public override void Place(Driver driver, int slot, int cell)
    {
        if (cell < 0 || cell >= Table.Cells.Count)
            throw new DriveException($"The table has no cell {cell}.");
        if (slot < 0 || slot >= Table.SpawnSlots.Count || Table.WaitingAt(slot) is null)
            throw new DriveException($"No plate waits in slot {slot}.");
        if (!TryPlace(driver, slot, cell))
            throw new DriveException($"The plate in slot {slot} left the counter before it could be placed.");
    }

    // The wait can see the board close, or the plate leave its slot, when a tap made just before takes effect.
    private bool TryPlace(Driver driver, int slot, int cell)
    {
        var plate = Table.WaitingAt(slot);
        bool IsGone() => plate is null || !IsShowing || Table.WaitingAt(slot) != plate;
        driver.TryUntil(() => IsGone() || (!GameView.IsAnimating && IsOnItsMark(plate!)), seconds: 5);
        if (IsGone())
            return false;
        driver.Drag(PointOf(plate!), PointOf(cell));
        return true;
    }

    private static bool IsOnItsMark(CakeController plate) =>
        !Table.IsServing && Vector3.Distance(plate.Node.LocalPosition, plate.GetPosCake()) < 0.01f;
}
