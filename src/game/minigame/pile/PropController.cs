namespace SixthSlice.Game.MiniGame.Pile;

/// <summary>
/// The holder of one prop: it knows the prop's id, stays at the pile's centre while its model lies in the pile, and
/// carries the model into a slot of the tray when it is picked.
/// </summary>
public sealed class PropController : Component
{
    private const float BurstSeconds = 1.5f;
    private const float PopInSeconds = 0.25f;
    private const float SlideSeconds = 0.15f;
    private const float ShakeSeconds = 0.5f;

    private PropRender? _render;
    private bool _isDown;
    private Vector2 _posDown;

    /// <summary>The prop id.</summary>
    public int ID { get; private set; }

    /// <summary>The model, once the holder has been given one.</summary>
    public PropRender Render => _render ?? throw new InvalidOperationException("The prop has no model yet.");

    /// <summary>Whether the prop sits in the tray.</summary>
    public bool isSelect => _render?.IsSelected ?? false;

    /// <summary>Takes a model for an id, giving any earlier one back to the pool.</summary>
    public void Init(PropRender render, int id)
    {
        Take(render, id);
        render.Init(this);
    }

    /// <summary>As <see cref="Init"/>, for a prop that falls.</summary>
    public void InitGravity(PropRender render, int id)
    {
        Take(render, id);
        render.InitGravity(this);
    }

    /// <summary>Puts the model's slices about its origin, as a part of a whole cake.</summary>
    public void SetUpCenter() => _render?.SetUpCenter(true);

    /// <summary>Freezes the model's body where it came to rest.</summary>
    public void OnCompleteInit() => _render?.OnCompleteInit();

    /// <summary>Pulls the model towards a point.</summary>
    public void OnMove(Vector3 center, float factor, float step, Vector3 viewer) => _render?.OnMove(center, factor, step, viewer);

    /// <summary>Rattles the prop, then tosses it about its heap or its bubble.</summary>
    public void Shake(bool isSphere)
    {
        if (_render is not { } render)
            return;
        render.Tween().ShakeRotation(ShakeSeconds, new Vector3(10), vibrato: 10, randomness: 90).Scaled();
        if (isSphere)
            render.ShakeSphere();
        else
            render.Shake();
    }

    /// <summary>Bursts where the prop is, as it leaves the pile by itself.</summary>
    public void SetFx()
    {
        if (_render is not { } render)
            return;
        var burst = Pool.Spawn(PropTemplates.Burst, render.Node.Position);
        Pool.Despawn(burst, BurstSeconds);
    }

    /// <summary>Bursts where the prop is, as the pile clears at a win.</summary>
    public void DestroyFx() => SetFx();

    /// <summary>The tutorial's choice: the prop stands out and can be picked, or it cannot be picked.</summary>
    public void ShowHint(bool canSelect)
    {
        if (_render is not { } render)
            return;
        render.IsCanPick = canSelect;
        if (canSelect)
            render.ShowHint();
    }

    /// <summary>Ends the tutorial's choice: the prop looks as usual and can be picked.</summary>
    public void SetNormal()
    {
        if (_render is not { } render)
            return;
        render.IsCanPick = true;
        if (render.IsHint)
            render.SetNormal();
    }

    /// <summary>Arms a pick.</summary>
    public void MouseDown(Vector2 position) => (_isDown, _posDown) = (true, position);

    /// <summary>Disarms the pick, as a drag that turns the pile does.</summary>
    public void MouseDragOut() => _isDown = false;

    /// <summary>Picks the prop if a press armed it.</summary>
    public void MouseUp()
    {
        if (!_isDown)
            return;
        Sounds.PlaySound(Sounds.Sfx_Put_Cake);
        VibrationManager.OnVibrateValue(HapticKind.Selection);
        OnSelect();
    }

    /// <summary>Sends the prop into the tray unless the tray is full or busy clearing.</summary>
    public void OnSelect()
    {
        _isDown = false;
        if (SlotManager.Instance is not { } tray || tray.IsFull() || tray.IsClearing || _render is not { } render)
            return;
        tray.GetSlot(this);
        render.OnSelect();
        MiniGameTutorial.Instance?.OnPicked(tray.AmountProp());
    }

    /// <summary>Moves the prop into a slot: a new one pops in there, one already in the tray slides over.</summary>
    public void ChangeParent(Node slot, bool isNew)
    {
        // A prop that moves along the tray keeps its place in the world, so that it slides to its new slot.
        Node.SetParent(slot, keepWorldPose: !isNew);
        if (isNew)
        {
            Node.LocalPosition = PropRender.PosDefault;
            Node.LocalEuler = PropRender.RotateDefault;
            this.Tween().Scale(from: 0, to: 1, PopInSeconds).Ease(Ease.OutBack);
        }
        else
        {
            this.Tween().MoveLocal(PropRender.PosDefault, SlideSeconds);
        }
    }

    /// <summary>Stops the prop's motions and gives it and its model back to the pool.</summary>
    public void Despawn()
    {
        _isDown = false;
        if (_render is { } render)
            Pool.Despawn(render);
        _render = null;
        Pool.Despawn(this);
    }

    private void Take(PropRender render, int id)
    {
        if (_render is { } previous && previous != render)
            Pool.Despawn(previous);
        _render = render;
        _isDown = false;
        ID = id;
        Node.LocalScale = Vector3.One;
    }
}
