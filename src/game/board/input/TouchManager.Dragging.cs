/*
 * Carries a plate from press to release. Pick starts the drag by setting _currentSelect; from then
 * on Update calls Drag while the pointer is down, and Drop when it is released or CancelDrag when
 * something on the UI layer is under it. Drag and Drop both find the target cell through Follow,
 * and each way out goes through EndDrag, which clears the shared state.
 */
namespace SixthSlice.Game.Board.Input;

public sealed partial class TouchManager
{
    private const float PickedScale = 1.3f;

    /// <summary>The plate is drawn only part of the way up to its grip, so that it stays under the pointer.</summary>
    private const float ShownLift = 0.4f;

    private static readonly Vector3 GripLift = new(0, 1, 0.25f);
    private static readonly Vector3 SearchOffset = new(0, 0, 0.9f);
    private static readonly Vector3 SearchReach = new(0.8f, 1.9f, 1);
    /// <summary>
    /// Counted from the grip, as the search box is. For a floor point P the plate is drawn at P +
    /// (0, 0.4, 0.1), but the cell nearest to P + (0, 1.5, 1.85) is chosen.
    /// </summary>
    private static readonly Vector3 AimOffset = new(0, 0.5f, 1.6f);

    private readonly List<Collider> _cellsInReach = [];
    private CakeController? _currentSelect;

    /// <summary>The cell that is lit.</summary>
    private Node? _cell;

    private static void Tick() => VibrationManager.OnVibrateValue(HapticKind.Selection);

    private void Pick(CakeController plate)
    {
        // A plate that has a cell but does not stand in it is under a dish cover, out of reach.
        if (plate.IndexTable >= 0 && !plate.IsInCell)
            return;
        // A plate on the table only shakes; moving one takes the Switch mode, which does not come
        // through here.
        if (plate.IsInCell)
        {
            plate.PlayShakeCake();
        }
        else
        {
            _currentSelect = plate;
            Sounds.SoundPick();
            plate.Bounce(PickedScale);
        }
        if (Board.IsTutorial)
            Board.HideTutorial();
    }

    private void Drag(CakeController plate)
    {
        if (Follow(plate) is not { } cell || !Board.IscanSnap(cell, plate))
        {
            _cell = null;
            Board.OffSelector();
            return;
        }
        Board.ShowSelector(cell, plate);
        // Compared before _cell is updated, so the haptic tick comes once for each cell entered
        // and not on each frame. Leaving for a spot that cannot be used clears _cell, so coming
        // back ticks again.
        if (cell != _cell)
            Tick();
        _cell = cell;
    }

    private void Drop(CakeController plate)
    {
        // Looks again at the release point, so the drop does not depend on the cell lit in the
        // last frame.
        var cell = Follow(plate);
        plate.AnimScaleBonus(CakeController.RestScale);
        if (cell is not null && Board.IscanSnap(cell, plate))
            Place(plate, cell);
        else if (cell is not null)
            Board.ShakeCake(cell);

        // Runs after Place, so GetPosCake is asked once the snap has been made. A refused drop
        // takes the same way back.
        plate.Return(plate.GetPosCake());
        if (Board.IsTutorial)
            Board.CheckShowTutorial();
        EndDrag();
    }

    private void Place(CakeController plate, Node cell)
    {
        Board.OnSnapTo(cell, plate, isSwapInMatrix: Mode == TouchMode.Switch);
        Tick();
        // On this early return OnCompleteSwitch is not reached, so the Switch mode stays on and
        // the tool is not charged.
        if (!Board.CheckObstacle(cell))
        {
            cell.GetInChildren<BaseObstacle>()?.ShakeCake();
            return;
        }
        Sounds.PlaySound(Sounds.Sfx_Put_Cake);
        plate.Bounce(CakeController.RestScale);
        if (Mode == TouchMode.Switch)
            OnCompleteSwitch();
    }

    private void CancelDrag(CakeController plate)
    {
        // Set at once instead of through Return, and no cell is tried.
        plate.Node.LocalPosition = plate.GetPosCake();
        plate.AnimScaleBonus(CakeController.RestScale);
        EndDrag();
    }

    /// <summary>
    /// Leaves the plate itself alone, because Update also calls this when the plate has stopped
    /// running.
    /// </summary>
    private void EndDrag()
    {
        Board.OffSelector();
        _currentSelect = null;
        _cell = null;
    }

    /// <summary>Brings the plate to the pointer, and tells which cell it hangs over.</summary>
    private Node? Follow(CakeController plate)
    {
        if (Hit(BoardLayers.Floor) is not { } floor)
            return null;
        plate.HoldAt(floor.Point + GripLift * ShownLift);

        var grip = floor.Point + GripLift;
        Physics.OverlapBox(grip + SearchOffset, SearchReach, BoardLayers.Cell, _cellsInReach);
        // MinBy gives null for an empty list, so no cell in reach reads the same as no floor under
        // the pointer.
        return _cellsInReach.MinBy(cell => Vector3.DistanceSquared(cell.Node.Position, grip + AimOffset))?.Node;
    }
}
