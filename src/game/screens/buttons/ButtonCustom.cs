namespace SixthSlice.Game.Screens.Buttons;

/// <summary>Every tappable control: it grows while pressed, clicks when let go over itself, and can pulse to draw the eye.</summary>
public class ButtonCustom : Component, IPressHandler
{
    private const float PressedScale = 1.1f;
    private const float PulseScale = 1.05f;
    private const float PulseDelay = 1;

    private Vector3 _scaleDefault = Vector3.One;
    private bool _isMoveEnter;
    private Tween? _pulse;
    private Tween? _pressing;

    /// <summary>Makes a button that catches the pointer over its whole rectangle.</summary>
    public ButtonCustom(Action? onClick = null)
    {
        this.onClick = onClick;
        Node.Add(new HitArea { LeastSide = Theme.LeastTarget });
    }

    /// <summary>What a click does.</summary>
    public Action? onClick { get; set; }

    /// <summary>Whether a click answers with the tap sound and a selection haptic; a control with its own says no.</summary>
    public bool GivesFeedback { get; init; } = true;

    /// <summary>Whether the button reacts at all.</summary>
    public bool canClick { get; set; } = true;

    /// <summary>Whether the button pulses while it is left alone.</summary>
    public bool Anim
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                SetAnim(PulseDelay);
            else
                Rest();
        }
    }

    /// <summary>Whether the button looks active; it is grey and still otherwise, but may yet react.</summary>
    public bool CanClickUIEffect
    {
        get;
        set
        {
            field = value;
            Node.GetOrAdd<Group>().Grey = value ? 0 : 1;
            if (!value)
                Rest();
        }
    } = true;

    /// <summary>Whether a press would be taken now.</summary>
    public bool IsLive => canClick && IsRunning && Group.AllowsInteraction(Node);

    /// <summary>Switches both the reaction and the active look.</summary>
    public void SetUsable(bool isUsable) => canClick = CanClickUIEffect = isUsable;

    /// <summary>Starts the idle pulse anew after a delay, if it is wanted.</summary>
    public void SetAnim(float delay)
    {
        if (!Anim || !IsRunning)
            return;
        Rest();
        _pulse = Tween().Scale(_scaleDefault * PulseScale, seconds: 0.5f).OnStart(() => Node.LocalScale = _scaleDefault)
            .Ease(Ease.OutQuint).Delay(delay).Loops(Engine.Motion.Tween.Forever, Loop.Yoyo);
    }

    /// <inheritdoc/>
    public void OnPress()
    {
        if (!IsLive)
            return;
        _isMoveEnter = true;
        _pulse?.Kill();
        _pressing?.Kill();
        _pressing = Tween().Scale(_scaleDefault * PressedScale, seconds: 0.01f).Ease(Ease.OutQuint);
    }

    /// <inheritdoc/>
    public void OnHover(bool isOver)
    {
        if (!isOver)
            Leave();
    }

    /// <inheritdoc/>
    public void OnRelease(bool isClick)
    {
        var clicks = isClick && _isMoveEnter && IsLive && !GameStatics.IsAnimating;
        if (_isMoveEnter && !Anim)
            Node.LocalScale = _scaleDefault;
        Leave();
        if (!clicks)
            return;

        onClick?.Invoke();
        VibrationManager.OnVibrateValue(HapticKind.Selection);
        Sounds.PlaySound(Sounds.Sfx_Tap);
    }

    /// <summary>Notes the resting scale; a button that wakes in the middle of popping in rests at full size.</summary>
    protected override void Awake() => _scaleDefault = Node.LocalScale == Vector3.Zero ? Vector3.One : Node.LocalScale;

    /// <inheritdoc/>
    protected override void OnEnable() => SetAnim(PulseDelay);

    /// <inheritdoc/>
    protected override void OnDisable() => _pulse?.Kill();

    private void Leave()
    {
        if (!_isMoveEnter)
            return;
        _isMoveEnter = false;
        _pressing?.Kill();
        _pressing = Tween().Scale(_scaleDefault, seconds: 0.1f).OnComplete(() =>
        {
            if (CanClickUIEffect)
                SetAnim(delay: 0);
        });
    }

    private void Rest()
    {
        if (_pulse is not { IsActive: true })
            return;
        _pulse.Kill();
        Node.LocalScale = _scaleDefault;
    }
}
