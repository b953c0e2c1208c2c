namespace SixthSlice.Game.MiniGame.Tutorial;

/// <summary>
/// The lessons of the first two levels. On level 1 a hand points at the props of one id, which alone can be picked
/// until their triple clears; on level 2 a sign asks for a turn of the pile and then points at the targets.
/// </summary>
public sealed partial class MiniGameTutorial : Singleton<MiniGameTutorial>
{
    private const int LastLessonLevel = 2;

    private Node? _posHandFocus;

    /// <summary>Whether the level 1 lesson is done.</summary>
    public bool IsCompleteTut { get; private set; }

    /// <summary>The text of the lesson that shows.</summary>
    public string Text => _txtContent.Text;

    /// <summary>Whether the overlay shows.</summary>
    public bool IsShowing => _ObjRender.Node.IsActive;

    /// <summary>Shows the overlay of the saved level, with its first text.</summary>
    public void Set()
    {
        var level = LevelManager.SavedLevel;
        _ObjRender.SetActive(level <= LastLessonLevel);
        if (level == 1)
        {
            _txtContent.Key = "tut_mini_1";
            _tutBall.SetActive(false);
        }
        else if (level == 2)
        {
            _txtContent.Key = "tut_mini_3";
            _tutBall.SetActive(true);
        }
    }

    /// <summary>Has the hand point at a prop and follow it.</summary>
    public void SetUpHand(Node target)
    {
        if (IsCompleteTut)
            return;
        _posHandFocus = target;
        Set();
        _hand.SetActive(true);
        _anim.Play(_idle);
        FollowTarget();
    }

    /// <summary>A prop went into the tray on level 1: the hand moves on, or the lesson ends with the first three.</summary>
    public void OnPicked(int propsInTray)
    {
        if (LevelManager.SavedLevel != 1)
            return;
        if (propsInTray < 3)
            NextStep();
        else
            SetOnCompleteTut1();
    }

    /// <summary>Moves the hand to the next prop of the lesson.</summary>
    public void NextStep()
    {
        if (IsCompleteTut)
            return;
        PropPoolManager.Instance.HandNextStep();
    }

    /// <summary>Ends the level 1 lesson: every prop can be picked and the text says what comes next.</summary>
    public void SetOnCompleteTut1()
    {
        if (IsCompleteTut)
            return;
        PropPoolManager.Instance.CompleteTut();
        _hand.SetActive(false);
        _txtContent.Key = "tut_mini_2";
        IsCompleteTut = true;
    }

    /// <summary>A press reached the pile's turning: on level 2 the sign gives way to the pointer at the targets.</summary>
    public void NextRotate()
    {
        if (LevelManager.SavedLevel != 2 || !_tutBall.Node.IsActive)
            return;
        _tutBall.SetActive(false);
        _txtContent.Key = "tut_mini_4";
        PointAtTargets();
    }

    /// <summary>Hides the overlay and the pointer: the time ran out, the tray is full, or the level is won.</summary>
    public void OffTut()
    {
        _ObjRender.SetActive(false);
        _tutTarget.SetActive(false);
    }

    /// <summary>Brings the level 2 lesson back after a revive.</summary>
    public void Revive()
    {
        if (LevelManager.SavedLevel != 2)
            return;
        _ObjRender.SetActive(true);
        PointAtTargets();
    }

    /// <inheritdoc/>
    protected override void Start() => Set();

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (!IsCompleteTut && _hand.Node.IsActive)
            FollowTarget();
    }

    // Points from the right end of the row of targets, however many the level has.
    private void PointAtTargets()
    {
        if (MatchGame.MainUI.Instance?.TargetRow is { } row)
        {
            var end = TargetManager.Instance?.Targets.Values.Select(target => target.Node.WorldRect.Max.X).DefaultIfEmpty(row.Position.X).Max();
            _tutTarget.Position = new Vector3((end ?? row.Position.X) + PointerGap, row.Position.Y, 0);
        }
        _tutTarget.SetActive(true);
    }

    private void FollowTarget()
    {
        if (_posHandFocus is not { IsActive: true } target || Camera.Main is not { } camera)
            return;
        var point = camera.WorldToScreen(target.Position);
        _hand.Node.Position = new Vector3(point + HandOffset, 0);
    }
}
