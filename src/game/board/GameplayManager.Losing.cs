namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    /// <summary>Whether the table is full, or none of the waiting plates fits anywhere.</summary>
    public bool IsLose() => CheckFullTable() || (WaitingPlates.Any() && !WaitingPlates.Any(FitsAnywhere));

    /// <summary>Queues the out-of-moves popup when the board is lost and nothing is left to play out.</summary>
    public virtual void CheckLose()
    {
        if (_listIECheckCake.Count <= 1 && _processing.Count == 0 && IsLose())
            AddPopupStack(nameof(PopupOutOfMove), () => PopupOutOfMove.Show());
    }

    /// <summary>The lose test after a change that no merge run follows. A run that is under way ends with its own.</summary>
    internal void CheckClassicLose()
    {
        if (table is not null && !IsMerging)
            CheckLose();
    }

    private bool FitsAnywhere(CakeController cake) =>
        Enumerable.Range(0, _cakes.Length).Any(cell => _cakes[cell] is null && HasRoomForParts(cell, cake));
}
