namespace SixthSlice.Game.Modes.Obstacles;

/// <summary>
/// A crate that hides a plate until a plate finishes in a linked cell. In a level of ghosts, the freed plate carries
/// a ghost, which leaves once the plate has left its cell.
/// </summary>
public sealed class CakeHolderObstacle() : BaseObstacle(ObstacleModels.CakeCrate())
{
    private CakeController? _cake;
    private int _slotIndex = -1;
    private bool _isOpen;

    /// <summary>Hides a plate that stands in a cell, and keeps it out of play.</summary>
    public void TakeCake(CakeController cake, int cell)
    {
        _cake = cake;
        _slotIndex = cell;
        cake.SetActive(false);
    }

    /// <inheritdoc/>
    public override void OnTrigger()
    {
        if (_isOpen || _cake is not { } cake)
            return;
        _isOpen = true;
        if (Board is { TargetType: GameConstant.ENUM_PLAY_TARGET_TYPE_DESTROY_GHOST } board)
        {
            Sounds.PlaySound(Sounds.Sfx_ghost);
            var ghost = Pool.Spawn(CollectQuest.Template, Node.Position, cake);
            cake.onFreeCake = ghost.OnFree;
            board.SetCakeSlot(cake, _slotIndex);
        }
        cake.SetActive(true);
        cake.Bounce(CakeController.RestScale);
        AssetManager.Instance.GetFxPut(Node.Position);
        Vanish();
    }

    /// <inheritdoc/>
    protected override void Start() => Board?.AddGhostObstacle();
}
