/*
 * Runs a pooled ghost through two phases, bobbing over a plate and then floating away. Enabling it
 * resets its state and starts Bob. OnFree, which CakeHolderObstacle hooks to the plate's
 * onFreeCake, replaces that clip with the flight and starts Leave, which counts the ghost and
 * returns it to the pool.
 */
namespace SixthSlice.Game.Modes.Obstacles;

/// <summary>The ghost that rides on a freed plate. When the plate leaves its cell, the ghost floats off and is counted.</summary>
public sealed class CollectQuest : Component
{
    private const float FreeSeconds = 2;
    private const float BobSeconds = 1.6f;
    private const float HoverHeight = 0.5f;

    /// <summary>The pooled ghost.</summary>
    public static readonly Template<CollectQuest> Template = new("Prefabs/Obstacles/Ghost", () => new CollectQuest());

    private readonly Node _animator = new("Ghost");
    private readonly MeshRenderer _body = ObstacleModels.GhostBody();
    private readonly Node _root = new("Root");
    private readonly Animator _hover = new();
    private bool _isFree;

    private CollectQuest()
    {
        _animator.With(_body.Scaled(0.8f)).And(_hover);
        this.With(_animator, _root.At(0, HoverHeight, 0));
    }

    /// <summary>The plate has left its cell: the ghost lets go, rises, and leaves two seconds later.</summary>
    public void OnFree()
    {
        // A second call would start a second Leave and count the same ghost twice.
        if (_isFree)
            return;
        _isFree = true;
        // The ghost was spawned under the plate, and would go on moving with it if it stayed
        // there.
        Node.SetParent(null, keepWorldPose: true);
        _hover.Play(new Clip(FreeSeconds).Pose(time =>
        {
            var share = time / FreeSeconds;
            // At the end share is 1, so the ghost is 1.6 above its hover height, at 2.1, after one
            // and a half turns.
            _animator.LocalPosition = new Vector3(0.15f * float.Sin(6 * share), HoverHeight + 1.6f * Ease.OutQuad.Apply(share), 0);
            _animator.LocalEuler = new Vector3(0, 540 * share, 12 * float.Sin(9 * share));
        }));
        StartRoutine(Leave());
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // A reused ghost comes back with this flag set and with the body that Leave switched off.
        _isFree = false;
        _animator.IsActive = true;
        _animator.LocalScale = Vector3.One;
        _body.Alpha = 1;
        _hover.Play(Bob());
    }

    private Clip Bob() => new Clip(BobSeconds, loops: true).Pose(time =>
    {
        var wave = float.SinPi(2 * time / BobSeconds);
        _animator.LocalPosition = new Vector3(0, HoverHeight + 0.06f * wave, 0);
        _animator.LocalEuler = new Vector3(0, 12 * wave, 4 * wave);
    });

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.Seconds(FreeSeconds);
        Sounds.PlaySound(Sounds.Sfx_ghost);
        // _root keeps the hover height while _animator rises, so the effect plays where the ghost
        // set off.
        AssetManager.Instance.GetFxPut(_root.Position);
        _animator.IsActive = false;
        (GameplayManager.Instance as GameplayShapeManager)?.RemoveGhost();
        Pool.Despawn(this);
    }
}
