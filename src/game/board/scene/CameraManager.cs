namespace SixthSlice.Game.Board.Scene;

/// <summary>Frames the table between the bars of the display, and switches between the views of a board scene.</summary>
public sealed partial class CameraManager : SingletonQS.Singleton<CameraManager>
{
    private const float ViewSeconds = 0.5f;
    private const float CounterAsideForTool = -2;
    private const float CounterAsideForDark = -5;

    private readonly Animator _animator = new();
    private readonly Camera _camera = new(order: 0) { FieldOfView = 20, Near = 10, Far = 80 };
    private readonly Node _crane;
    private readonly SceneObject _objTableSub;
    private readonly Canvas _bgDark;
    private Tween? _counterSlide;

    /// <summary>Makes the camera of a scene whose <paramref name="counter"/> makes way for tools and popups.</summary>
    public CameraManager(SceneObject counter)
    {
        _objTableSub = counter;
        // The arm stands back from the table, which flattens the view enough to show the layers of the cakes.
        this.And(_animator).With(
            _crane = new Node("Crane").With(new Node("Arm").At(0, 0, -6).With(_camera)),
            _bgDark = new Canvas(CanvasOrder.Backdrop + 2).Hidden().With(new Image { Color = Theme.Dim }.Fill()));
    }

    /// <summary>How far the camera leans over the table, from 0 in the normal view to 1 in the power-up view.</summary>
    private float Lean
    {
        get;
        set
        {
            field = value;
            _crane.LocalEuler = new Vector3(7 * value, 0, 0);
            _crane.LocalPosition = new Vector3(0, 0, 0.75f * value);
        }
    }

    /// <summary>Leans over the table and moves the counter away while a tool is aimed, or goes back.</summary>
    public void OnViewPowerup(bool isView)
    {
        SlideCounter(isView ? CounterAsideForTool : 0, isView ? Ease.InBack : Ease.OutBack);
        var (from, to) = (Lean, isView ? 1 : 0);
        _animator.Play(new Clip(ViewSeconds).Pose(time => Lean = float.Lerp(from, to, Ease.InOutSine.Apply(time / ViewSeconds))));
    }

    /// <summary>Leaves the table alone on a dark ground, or brings the shop and the counter back.</summary>
    public void ActiveDark(bool isActive)
    {
        _bgDark.SetActive(isActive);
        if (isActive)
            SlideCounter(CounterAsideForDark, Ease.Linear).Complete();
        else
            SlideCounter(0, Ease.OutBack);
    }

    private Tween SlideCounter(float z, Ease ease)
    {
        _counterSlide?.Kill();
        return _counterSlide = _objTableSub.Tween().MoveLocalZ(z, ViewSeconds).Ease(ease);
    }
}
