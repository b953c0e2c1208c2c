namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    /// <summary>The six slot values of every cell.</summary>
    public int[][] CakeMatrix() =>
        [.. _cakes.Select(plate => plate?.CakePieces ?? [.. Enumerable.Repeat(CakeController.NoKind, CakeController.CakeAmount)])];

    /// <summary>The plate of every spawn slot with its parts; null for an empty slot.</summary>
    public CakeMatrix?[] CakeSpawn() => [.. SpawnSlots.Select(PlateOn).Select(Describe)];

    /// <summary>Writes the table and the waiting plates into the save, and saves.</summary>
    public virtual void SaveCakeGameplay()
    {
        TakeSnapshot();
        DataGameSave.SaveToLocal();
    }

    /// <summary>Lays the table and the counter as they were last saved, or deals a new game.</summary>
    protected virtual void LoadSaveData()
    {
        if (Save.CurrentSaveUnless is { } cells)
        {
            RestoreTable(cells);
        }
        else
        {
            Save.ProcessId = "";
            DataGameSave.SaveToLocal();
        }

        RestoreCounter(Save.CurrentSaveSpawnSlot ?? []);
        if (IsNeedSpawnCake())
            CheckAndSpawnCake();
        if (IsTutorial)
            CheckShowTutorial();
        if (Save.combo > 0)
            ContinueCombo();
        StartRoutine(CheckRestoredBoard());
    }

    private static CakeMatrix? Describe(CakeController? plate) =>
        plate is null ? null : new CakeMatrix { center = plate.CakePieces, up = plate.Up?.CakePieces, right = plate.Right?.CakePieces };

    // A snapshot may come from the cloud, so nothing about it is taken on trust.
    private static bool IsPlayable(int[]? slots) =>
        slots is { Length: <= CakeController.CakeAmount }
        && slots.Any(kind => kind >= 0)
        && slots.Distinct().Count() >= 2
        && slots.All(kind => kind < 0 || Save.Cakeusing.Contains(kind));

    private static bool IsPlayable(CakeMatrix plate) =>
        IsPlayable(plate.center) && (plate.up is null || IsPlayable(plate.up)) && (plate.right is null || IsPlayable(plate.right));

    private static CakeController Restore(int[] slots, SceneObject? anchor)
    {
        var plate = CakePoolManager.Instance.SpawnCakeSlot(anchor);
        plate.LoadCake(slots, isInCell: false, focusId: true);
        return plate;
    }

    private void TakeSnapshot()
    {
        Save.CurrentSaveUnless = CakeMatrix();
        Save.CurrentSaveSpawnSlot = CakeSpawn();
    }

    private void RestoreTable(int[]?[] cells)
    {
        foreach (var (cell, slots) in cells.Take(_cakes.Length).Index())
        {
            if (IsPlayable(slots))
                Seat(Restore(slots!, _cells[cell]), cell);
        }
    }

    private void RestoreCounter(CakeMatrix?[] waiting)
    {
        foreach (var (saved, slot) in waiting.Zip(SpawnSlots))
        {
            if (saved is null || !IsPlayable(saved))
                continue;
            var plate = Restore(saved.center!, slot);
            if (saved.right is { } right)
                plate.AddSubCake(upCake: null, rightCake: Restore(right, plate));
            else if (saved.up is { } up)
                plate.AddSubCake(upCake: Restore(up, plate), rightCake: null);
            plate.Node.LocalPosition = plate.GetPosCake();
        }
    }

    // The rest of the scene has to start before a popup can open over it.
    private IEnumerator<Wait> CheckRestoredBoard()
    {
        yield return Wait.NextFrame;
        CheckClassicLose();
    }
}
