namespace SixthSlice.Game.Board.Plates;

/// <summary>
/// A plate with six slots, clockwise seen from above. Its pieces always stand in one unbroken run, and so do the
/// pieces of each kind.
/// </summary>
public sealed partial class CakeController : Component
{
    /// <summary>The slots of a plate.</summary>
    public const int CakeAmount = GameConstant.MAX_SLOT_CAKE;

    /// <summary>The value of an empty slot.</summary>
    public const int NoKind = -1;

    private const float SlotAngle = 360f / CakeAmount;

    private readonly PieceController?[] _cakePiece = new PieceController?[CakeAmount];

    /// <summary>Whether the plate stands on the table, where it can no longer be picked up.</summary>
    public bool IsInCell { get; set; }

    /// <summary>The plate's cell; -1 while it waits.</summary>
    public int IndexTable { get; private set; } = -1;

    /// <summary>Whether pieces are still flying towards the plate.</summary>
    public bool IsPulling { get; private set; }

    /// <summary>Whether the plate is leaving the table, full of one kind or empty.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The kind in each slot, <see cref="NoKind"/> for an empty one.</summary>
    public int[] CakePieces => Array.ConvertAll(_cakePiece, piece => piece?.Type ?? NoKind);

    /// <summary>Whether the plate holds pieces of exactly one kind.</summary>
    public bool IsSingleKind => AmountType() == 1;

    private static GameplayManager Board => GameplayManager.Instance;

    /// <summary>The number of empty slots.</summary>
    public int FreeSlot() => _cakePiece.Count(piece => piece is null);

    /// <summary>The number of pieces of a kind.</summary>
    public int AmountOfType(int type) => _cakePiece.Count(piece => piece?.Type == type);

    /// <summary>Whether there is a piece of a kind.</summary>
    public bool Holds(int type) => AmountOfType(type) > 0;

    /// <summary>The kinds on the plate, each once, in slot order.</summary>
    public List<int> GetColors() => [.. CakePieces.Where(kind => kind != NoKind).Distinct()];

    /// <summary>The number of different kinds.</summary>
    public int AmountType() => GetColors().Count;

    /// <summary>Marks the plate as standing in a cell.</summary>
    public void OnSnapTable(int index)
    {
        IndexTable = index;
        IsInCell = true;
    }

    /// <summary>Fills the slots with kinds or, without <paramref name="focusId"/>, with places in the list of kinds in play.</summary>
    public void LoadCake(IReadOnlyList<int> pieces, bool isInCell, bool focusId)
    {
        Array.Clear(_cakePiece);
        IsInCell = isInCell;
        foreach (var (slot, value) in pieces.Index())
        {
            if (value < 0)
                continue;
            var piece = CakePoolManager.Instance.SpawnCake(focusId ? value : Board.CakeUsing[value]);
            _cakePiece[slot] = piece;
            AddPiece(piece, slot);
        }
    }

    /// <summary>Stands a piece in a slot for show; the plate does not count it as its own.</summary>
    public void AddPiece(PieceController piece, int index)
    {
        piece.Node.SetParent(_cakeGroup);
        piece.Node.ResetPose();
        piece.Angle = SlotAngle * index;
    }

    /// <summary>Forgets all that happened to the plate before it went back to the pool.</summary>
    internal void Wash()
    {
        ClearCake();
        Array.Clear(_cakePiece);
        IsInCell = IsPulling = IsComplete = false;
        IndexTable = -1;
        onFreeCake = null;
        ResetLook();
    }

    /// <summary>The slot that lies some way round the plate from slot 0, in either direction.</summary>
    private static int Wrap(int slot) => (slot % CakeAmount + CakeAmount) % CakeAmount;

    private ref PieceController? Slot(int slot) => ref _cakePiece[Wrap(slot)];
}
