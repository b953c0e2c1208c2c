namespace SixthSlice.Game.Modes.Obstacles;

/// <summary>A box that breaks when a plate finishes in a linked cell; breaking every box wins a level of boxes.</summary>
public sealed class BoxObstacle(SceneObject model) : BaseObstacle(model)
{
    private bool _isBroken;

    /// <summary>The box of the bonus levels, or the pumpkin of the Halloween levels.</summary>
    public static BoxObstacle Build() =>
        new(Scenes.Current == SceneName.Season1 ? ObstacleModels.PumpkinBox() : ObstacleModels.GiftBox());

    /// <inheritdoc/>
    public override void OnTrigger()
    {
        // Two plates may finish beside it in one frame; the box breaks once.
        if (_isBroken)
            return;
        _isBroken = true;
        AssetManager.Instance.GetFxComplete(Node.Position);
        Sounds.PlaySound(Sounds.Sfx_Open_Gift);
        Vanish();
        Board?.RemoveBoxObstacle();
    }

    /// <inheritdoc/>
    protected override void Start() => Board?.AddBoxObstacle();
}
