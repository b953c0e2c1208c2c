namespace SixthSlice.Game.Modes.Obstacles;

/// <summary>
/// A cloche that hops to another free cell at every deal but the first, and covers the plate that stands there: a
/// covered plate is out of play until the cloche moves on.
/// </summary>
public sealed class DishcoverObstacle() : BaseObstacle(ObstacleModels.DishCover())
{
    private const float RiseSeconds = 0.25f;
    private const float TravelSeconds = 0.5f;
    private const float DescentSeconds = 0.25f;
    private const float CoveredScale = 0.1f;

    private Routine? _ieDelayCheckSpawn;
    private int _coveredCell = -1;

    /// <summary>Whether it covers a plate.</summary>
    public bool HaveCake => Cake is not null;

    /// <summary>The plate that it covers, if any.</summary>
    public CakeController? Cake { get; private set; }

    /// <summary>Whether it is on its way to another cell.</summary>
    public bool IsMoving => _ieDelayCheckSpawn is not null;

    /// <summary>Starts a hop to a free cell; with none free, it stays and its hop counts as done at once.</summary>
    public void OnSwap()
    {
        if (IsMoving || Board is not { } board)
            return;
        if (board.GetRandomCell() is not { } destination)
        {
            board.CheckDoneMoveDish();
            return;
        }
        _ieDelayCheckSpawn = StartRoutine(Hop(board, destination));
        board.AddProcessCheckSpawn(_ieDelayCheckSpawn);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (Board is not { } board)
            return;
        board.OnCheckSpawnEvent += OnSwap;
        board.AddDishcover(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (Board is not { } board)
            return;
        board.OnCheckSpawnEvent -= OnSwap;
        board.RemoveDishcover(this);
    }

    private IEnumerator<Wait> Hop(GameplayShapeManager board, Node destination)
    {
        yield return Wait.NextFrame;
        Uncover();
        var lift = Vector3.UnitY;
        yield return Wait.For(Glide(Node.Position + lift, RiseSeconds));
        yield return Wait.For(Glide(destination.Position + lift, TravelSeconds));
        Cover(board, board.Cells.ToList().IndexOf(destination));
        yield return Wait.For(Glide(destination.Position, DescentSeconds));

        Node.SetParent(destination);
        Node.LocalPosition = Vector3.Zero;
        board.RemoveProcessCheckSpawn(_ieDelayCheckSpawn);
        _ieDelayCheckSpawn = null;
        Sounds.PlaySound(Sounds.Sfx_Put_Cake);
        board.CheckDoneMoveDish();
    }

    private IEnumerator<Wait> Glide(Vector3 goal, float seconds)
    {
        var start = Node.Position;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
            Node.Position = Vector3.Lerp(start, goal, Math.Clamp(elapsed / seconds, 0, 1));
        }
    }

    private void Uncover()
    {
        if (Cake is not { } cake)
            return;
        Cake = null;
        cake.AnimScaleBonus(CakeController.RestScale);
        cake.OnSnapTable(_coveredCell);
    }

    // The plate is taken from the grid: a plate that is finishing still sits under its cell but is no longer in it.
    private void Cover(GameplayShapeManager board, int cell)
    {
        if (board.PlateAt(cell) is not { IsComplete: false } cake)
            return;
        Cake = cake;
        _coveredCell = cell;
        cake.AnimScaleBonus(CoveredScale);
        cake.IsInCell = false;
    }
}
