namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    /// <summary>The highlight of each cell.</summary>
    protected Node[] _selectors = [.. table?.Selectors ?? []];

    /// <summary>Whether a plate, with its part, finds room on a cell.</summary>
    public bool IscanSnap(Node cell, CakeController cake)
    {
        var index = _cells.IndexOf(cell);
        return index >= 0 && (PlateAt(index) is null || !CheckObstacle(cell)) && HasRoomForParts(index, cake);
    }

    /// <summary>Whether a cell is in play; false for one that an obstacle blocks.</summary>
    public virtual bool CheckObstacle(Node cell) => true;

    /// <summary>Puts a plate and its part on the table and queues their merge run.</summary>
    public virtual void OnSnapTo(Node cell, CakeController cake, bool isSwapInMatrix)
    {
        if (isSwapInMatrix && Array.IndexOf(_cakes, cake) is >= 0 and var from)
            _cakes[from] = null;
        var index = _cells.IndexOf(cell);
        if (index < 0 || _cakes[index] is not null)
            return;

        List<int> filled = [index];
        Put(cake, index);
        if ((cake.Right ?? cake.Up) is { } part)
        {
            filled.Add(part == cake.Right ? index + 1 : index - _col);
            cake.FreeCake();
            Put(part, filled[^1]);
            part.Bounce(CakeController.RestScale);
        }
        CheckCakeAround(filled);
    }

    /// <summary>Lights the cells that a plate would take.</summary>
    public void ShowSelector(Node slot, CakeController cake)
    {
        var index = _cells.IndexOf(slot);
        var isInPlay = CheckObstacle(slot);
        for (var cell = 0; cell < _selectors.Length; cell++)
        {
            var isForPart = (cake.Up is not null && cell == index - _col) || (cake.Right is not null && cell == index + 1);
            _selectors[cell].IsActive = isInPlay && (cell == index || isForPart);
        }
    }

    /// <summary>Puts every highlight out.</summary>
    public void OffSelector()
    {
        foreach (var selector in _selectors)
            selector.IsActive = false;
    }

    /// <summary>Shakes the plate that is in the way on a cell.</summary>
    public void ShakeCake(Node cell) => PlateAt(_cells.IndexOf(cell))?.PlayShake();

    /// <summary>Lights the edge of the taker, <paramref name="cake1"/>, that faces the giver.</summary>
    public virtual void ConnectCake(CakeController cake1, CakeController cake2)
    {
        var towardsGiver = _cells[cake2.IndexTable].Position - _cells[cake1.IndexTable].Position;
        cake1.ConnectWithAngle(Angles.Signed(towardsGiver, Vector3.UnitZ, Vector3.UnitY));
    }

    private bool HasRoomForParts(int index, CakeController cake)
    {
        var fitsUp = cake.Up is null || (index >= _col && _cakes[index - _col] is null);
        var fitsRight = cake.Right is null || (index % _col < _col - 1 && _cakes[index + 1] is null);
        return fitsUp && fitsRight;
    }

    private void Put(CakeController cake, int cell)
    {
        Seat(cake, cell);
        AssetManager.Instance.GetFxPut(cake.Node.Position);
    }
}
