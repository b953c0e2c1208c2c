namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    /// <summary>With more cells free than this, the player needs no helping plate.</summary>
    private const int MostFreeCellsForSolve = 9;

    private const int MostSolvePieces = 5;

    private bool _isSpawnedUp;
    private bool _isSpawnedRight;

    /// <summary>The percent chance that a dealt plate has only one or two pieces.</summary>
    public virtual int Cake_1_2_random => GameConstant.CAKE_PIECE_1_2_RANDOM;

    private static int DoublePlateThreshold => Save.score switch
    {
        <= GameConstant.SUB_CAKE_SPAWN_SCORE1 => GameConstant.SUB_CAKE_SPAWN_RANDOM,
        <= GameConstant.SUB_CAKE_SPAWN_SCORE2 => GameConstant.SUB_CAKE_SPAWN_RANDOM1,
        _ => GameConstant.SUB_CAKE_SPAWN_RANDOM2,
    };

    /// <summary>Whether no plate is waiting.</summary>
    public bool IsNeedSpawnCake() => !WaitingPlates.Any();

    /// <summary>Deals a plate into every empty spawn slot.</summary>
    public virtual void CheckAndSpawnCake()
    {
        foreach (var slot in SpawnSlots.Where(slot => slot.ChildCount == 0))
        {
            var plate = DealOnto(slot);
            if (!IsTutorial)
                CheckSpawnSubcake(plate, delay: 0);
        }
        ServeDeal();
        if (IsTutorial)
            CheckShowTutorial();
        SaveCakeGameplay();
    }

    /// <summary>The pieces that a plate beside a free cell lacks; empty when there is no help to give.</summary>
    public virtual List<int> GetSolveSlotAround()
    {
        var free = Enumerable.Range(0, _cells.Count).Where(cell => _cells[cell].GetInChildren<CakeController>() is null).ToList();
        if (free.Count is 0 or > MostFreeCellsForSolve)
            return [];

        var neighbours = GridNeighbours(Dice.Pick(free)).Select(PlateAt).OfType<CakeController>();
        if (neighbours.MaxBy(plate => plate.FreeSlot()) is not { } emptiest)
            return [];

        var lacking = emptiest.GetColors()
            .OrderByDescending(emptiest.AmountOfType)
            .SelectMany(kind => Enumerable.Repeat(kind, CakeController.CakeAmount - emptiest.AmountOfType(kind)));
        return [.. lacking.Take(MostSolvePieces)];
    }

    /// <summary>May join a second plate to one that has just been dealt; a deal has one of each shape at most.</summary>
    protected virtual void CheckSpawnSubcake(CakeController cake, float delay)
    {
        var mayDouble = Save.score >= GameConstant.SUB_CAKE_SPAWN_SCORE && !(_isSpawnedRight && _isSpawnedUp);
        if (mayDouble && Dice.Range(0, 100) <= DoublePlateThreshold)
            DealPart(cake);
        cake.Node.LocalPosition = cake.GetPosCake();
    }

    private static CakeController DealOnto(SceneObject anchor)
    {
        var plate = CakePoolManager.Instance.SpawnCakeSlot(anchor);
        plate.Init();
        return plate;
    }

    private void DealPart(CakeController cake)
    {
        if (Dice.Chance(50) && !_isSpawnedRight)
        {
            cake.AddSubCake(upCake: null, rightCake: DealOnto(cake));
            _isSpawnedRight = true;
        }
        else if (!_isSpawnedUp)
        {
            cake.AddSubCake(upCake: DealOnto(cake), rightCake: null);
            _isSpawnedUp = true;
        }
    }

    private void ServeDeal()
    {
        _isSpawnedUp = _isSpawnedRight = false;
        counter.Run();
    }
}
