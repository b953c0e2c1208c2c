/*
 * Moves the content by hand: a drag places it directly and measures a speed, the wheel stores a
 * distance still to go, and LateUpdate spends either one in Coast while no drag is on. These moves
 * go through MoveTo, which records the offset it sets. LateUpdate compares that record with the
 * real offset, takes a difference as a move by other code, and then drops the remaining motion
 * through Stop.
 */
namespace SixthSlice.Engine.Layout;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 180;

    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.5f;
    private const float FastestFling = 9000;

    // The rates, per second, at which things die away.
    private const float Friction = 2.6f;
    private const float EdgeFriction = 38;
    private const float SpringRate = 13;
    private const float WheelRate = 18;
    private const float SpeedMemory = 22;

    /// <summary>The share of a drag that the content follows just beyond an end; it falls off further out.</summary>
    private const float EdgeGive = 0.5f;

    private bool _isDragged;
    /// <summary>
    /// The offset the drag asks for before the ends hold it back, so it may lie far outside them.
    /// </summary>
    private float _pulledTo;
    private float _speed;
    private float _wheelLeft;
    private float _lastOffset;

    /// <summary>Whether the content is being dragged, or has yet to come to rest.</summary>
    public bool IsMoving => IsManual && (_isDragged || _speed != 0 || _wheelLeft != 0 || Overshoot != 0);

    private float Overshoot => Offset - WithinEnds(Offset);

    private bool TakesInput => IsManual && Group.AllowsInteraction(Node);

    /// <inheritdoc/>
    public bool AcceptsDrag(Vector2 direction) =>
        TakesInput && Math.Abs(direction[(int)_axis]) * 2 >= Math.Abs(direction[1 - (int)_axis]);

    /// <inheritdoc/>
    public void OnDragStart()
    {
        Stop();
        _isDragged = true;
        // Undoes the halving at the ends, so content caught 20 beyond one counts as pulled 40
        // beyond.
        _pulledTo = WithinEnds(Offset) + Overshoot / EdgeGive;
    }

    /// <inheritdoc/>
    public void OnDrag(Vector2 delta)
    {
        var scale = Node.WorldScale[(int)_axis];
        if (scale <= 0 || Time.RealDelta <= 0)
            return;

        var way = Vector2.Dot(delta, Forward) / scale;
        _pulledTo += way;
        // The old speed keeps a share of exp(-22 * RealDelta), about 0.69 at 60 frames a second,
        // so one uneven frame does not set the fling alone.
        _speed = Math.Clamp(float.Lerp(way / Time.RealDelta, _speed, Decay(SpeedMemory)), -FastestFling, FastestFling);

        var beyond = (_pulledTo - WithinEnds(_pulledTo)) * EdgeGive;
        // Pulled 400 past an end of a view 600 long, beyond is 200 and the content goes 200 / (1 +
        // 200 / 600) = 150 out.
        MoveTo(WithinEnds(_pulledTo) + beyond / (1 + Math.Abs(beyond) / Math.Max(ViewLength, 1)));
    }

    /// <inheritdoc/>
    public void OnDragEnd() => _isDragged = false;

    /// <inheritdoc/>
    public void OnWheel(float notches)
    {
        if (!TakesInput || _isDragged)
            return;
        _speed = 0;
        // Clamping the target rather than the distance keeps notches from piling up past an end:
        // at offset 100 with nothing left over, one positive notch leaves -100, not -180.
        _wheelLeft = WithinEnds(Offset + _wheelLeft - notches * WheelStep) - Offset;
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Pointer.Pressing += CatchContent;

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Pointer.Pressing -= CatchContent;
        _isDragged = false;
        Stop();
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        var isMovedByCode = Offset != _lastOffset;
        _lastOffset = Offset;
        if (isMovedByCode)
            Stop();
        else if (IsMoving && !_isDragged)
            Coast();
        FadeEnds();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Time.RealDelta);

    /// <summary>The part of a distance that is covered in this frame.</summary>
    private static float Step(float distance, float rate) =>
        Math.Abs(distance) < RestingDistance ? distance : distance * (1 - Decay(rate));

    private void Coast()
    {
        if (_wheelLeft != 0)
        {
            var turn = Step(_wheelLeft, WheelRate);
            _wheelLeft -= turn;
            MoveTo(Offset + turn);
            return;
        }

        var overshoot = Overshoot;
        _speed *= Decay(overshoot == 0 ? Friction : EdgeFriction);
        if (Math.Abs(_speed) < RestingSpeed)
            _speed = 0;
        MoveTo(WithinEnds(Offset) + (overshoot - Step(overshoot, SpringRate)) + _speed * Time.RealDelta);
    }

    private void CatchContent(Graphic? pressed)
    {
        if (pressed is not null && pressed.Node.IsUnder(Node))
            Stop();
    }

    private void MoveTo(float offset)
    {
        // Setting Offset here would call Stop and end the very glide that is being carried out.
        Content.AnchoredPosition = Forward * offset;
        _lastOffset = offset;
    }

    private void Stop() => _speed = _wheelLeft = 0;
}
