namespace SixthSlice.Game.Board.Plates;

public sealed partial class CakeController
{
    private const float FlightSeconds = GameConstant.PLANT_DURATION_MOVE;
    private const float SecondsBetweenPieces = GameConstant.PLANT_DURATION_POP;

    /// <summary>Pulls the plate's own kinds from the plates in some cells, the most plentiful first, then tests for completion.</summary>
    public IEnumerator<Wait> IECheckCakeFree(List<int> cakes)
    {
        if (!IsInCell)
            yield break;
        var pulls = GetColors().OrderByDescending(AmountOfType).SelectMany(_ => cakes, (kind, cell) => (kind, cell)).ToList();
        foreach (var (kind, cell) in pulls)
        {
            if (Board.PlateAt(cell) is not { } neighbour || (neighbour.IsSingleKind && !IsSingleKind))
                continue;
            yield return Wait.For(PushCake(kind, neighbour, Math.Min(FreeSlot(), neighbour.AmountOfType(kind))));
        }
        CheckFreeCake();
    }

    /// <summary>Takes <paramref name="slot"/> pieces of a kind that this plate holds too from its neighbour <paramref name="cake"/>.</summary>
    public IEnumerator<Wait> PushCake(int color, CakeController cake, int slot)
    {
        if (slot <= 0 || FreeSlot() == 0)
            yield break;
        yield return Wait.While(() => IsPulling || cake.IsPulling);

        Board.AddProcessCake(this);
        var pieces = cake.Popcake(color, slot);
        if (pieces.Count > 0)
        {
            Board.ConnectCake(this, cake);
            pieces.Reverse();
            Receive(pieces, first: SlotAfterRun(color));
            yield return Wait.Seconds(FlightSeconds);
        }
        OffEdge();
    }

    /// <summary>Gives up pieces from the start of a kind's run, closes the gap and tests for completion.</summary>
    public List<PieceController> Popcake(int color, int number)
    {
        List<PieceController> taken = [];
        if (number <= 0)
            return taken;

        Board.AddProcessCake(this);
        if (Holds(color))
        {
            var start = StartOfRun(color);
            for (var slot = start; slot < start + number; slot++)
            {
                taken.Add(Slot(slot)!);
                Slot(slot) = null;
            }
            CloseGapBefore(start + number);
        }
        CheckFreeCake();
        return taken;
    }

    private int StartOfRun(int color)
    {
        var slot = Array.IndexOf(CakePieces, color);
        if (AmountOfType(color) == CakeAmount)
            return slot + 1;
        while (Slot(slot - 1)?.Type == color)
            slot--;
        return slot;
    }

    private int SlotAfterRun(int color)
    {
        var slot = Array.IndexOf(CakePieces, color);
        while (Slot(slot)?.Type == color)
            slot++;
        return slot;
    }

    /// <summary>The pieces from a slot up to the next empty one, which are lifted out of their slots.</summary>
    private List<PieceController> LiftBlock(int first)
    {
        List<PieceController> block = [];
        for (var slot = first; Slot(slot) is { } piece; slot++)
        {
            block.Add(piece);
            Slot(slot) = null;
        }
        return block;
    }

    // The pieces behind the gap turn back until they meet a piece, which may be the far end of their own block.
    private void CloseGapBefore(int first)
    {
        var gap = 0;
        while (gap < CakeAmount - 1 && Slot(first - gap - 1) is null)
            gap++;
        if (gap < CakeAmount - 1)
            Shift(LiftBlock(first), first, by: -gap, delay: 0);
    }

    private void Shift(List<PieceController> block, int first, int by, float delay)
    {
        foreach (var (place, piece) in block.Index())
        {
            var (from, to) = (Wrap(first + place), Wrap(first + place + by));
            Slot(to) = piece;
            piece.RotateLocal(SlotAngle * from, SlotAngle * to, delay + SecondsBetweenPieces * place, isClockWise: by > 0);
        }
    }

    private void Receive(List<PieceController> pieces, int first)
    {
        Shift(LiftBlock(first), first, by: pieces.Count, delay: SecondsBetweenPieces * pieces.Count);
        IsPulling = true;
        foreach (var (place, piece) in pieces.Index())
        {
            Slot(first + place) = piece;
            var flight = piece.FlyTo(_cakeGroup, SlotAngle * Wrap(first + place), FlightSeconds, SecondsBetweenPieces * place);
            if (piece == pieces[^1])
                flight.OnComplete(() => IsPulling = false);
        }
    }
}
