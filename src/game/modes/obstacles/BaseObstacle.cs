namespace SixthSlice.Game.Modes.Obstacles;

/// <summary>
/// Something that stands in a cell of a shaped table and keeps plates out of it. The board finds it anywhere under the
/// cell, and tells it when a plate finishes next door or is dropped on it.
/// </summary>
public class BaseObstacle : Component
{
    private const float ShakeSeconds = 0.45f;

    private static readonly Vector3 ShakeStrength = new(10, 0, 10);

    private Tween? _shakeAnimation;

    /// <summary>Makes an obstacle around its model, which is what shakes.</summary>
    protected BaseObstacle(SceneObject model)
    {
        Model = model;
        this.With(model);
    }

    /// <summary>The part that is seen.</summary>
    protected SceneObject Model { get; }

    /// <summary>The board of the scene, when it is a shaped table.</summary>
    protected static GameplayShapeManager? Board => GameplayManager.Instance as GameplayShapeManager;

    /// <summary>A plate has finished in a linked cell.</summary>
    public virtual void OnTrigger() { }

    /// <summary>A plate was dropped on this cell and refused: a buzz and a shake.</summary>
    public virtual void ShakeCake()
    {
        Sounds.PlaySound(Sounds.SFX_No_matching);
        _shakeAnimation ??= Model.Tween().ShakeRotation(ShakeSeconds, ShakeStrength, vibrato: 12);
        _shakeAnimation.Restart();
    }

    /// <summary>Takes the obstacle out of play at once, so that the board no longer sees it, and removes it.</summary>
    protected void Vanish()
    {
        Node.IsActive = false;
        Node.SetParent(null);
        Node.Destroy();
    }
}
