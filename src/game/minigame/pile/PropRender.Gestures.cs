namespace SixthSlice.Game.MiniGame.Pile;

public sealed partial class PropRender
{
    /// <summary>Whether gestures reach the prop: it is in the pile, pickable, and no popup, animation or end stands in the way.</summary>
    private bool IsListening => !IsSelected && IsCanPick && !GameStatics.IsAnimating && Popups.Stacks.Count == 0 &&
        LevelManager.Instance is not { IsOver: true };

    /// <summary>The pointer went down on the prop; outside drop levels this arms it.</summary>
    public void MouseDown()
    {
        if (!IsListening || GameStatics.IsDrop)
            return;
        Arm();
    }

    /// <summary>The pointer came onto the prop; in drop levels, sliding onto a prop arms it.</summary>
    public void MouseEnter()
    {
        if (!IsListening || !GameStatics.IsDrop)
            return;
        Arm();
    }

    /// <summary>The pointer moved on the prop; far enough from the press, it turns the pile instead of picking.</summary>
    public void MouseDrag()
    {
        if (!IsListening || GameStatics.IsDrop || Vector2.Distance(Pointer.Position, _posDown) < MatchGame.TouchManager.Pixels(DragThreshold))
            return;
        _controller?.MouseDragOut();
        Relax();
    }

    /// <summary>The pointer left the prop.</summary>
    public void MouseExit()
    {
        if (!IsListening)
            return;
        if (GameStatics.IsDrop && Vector2.Distance(Pointer.Position, _posDown) >= MatchGame.TouchManager.Pixels(SlideThreshold))
            _controller?.MouseDragOut();
        Relax();
    }

    /// <summary>The pointer came up on the prop: a pick if it is armed.</summary>
    public void MouseUp()
    {
        if (!IsListening)
            return;
        _controller?.MouseUp();
        _tween?.Kill();
        if (!IsSelected)
            Node.LocalScale = _oriScale;
        if (!IsHint)
            ShowOutline(false);
    }

    private void Arm()
    {
        _posDown = Pointer.Position;
        _controller?.MouseDown(_posDown);
        ShowOutline(true);
        _tween?.Kill();
        _tween = this.Tween().Scale(_oriScale * PressedScale, ScaleSeconds);
    }

    private void Relax()
    {
        _tween?.Kill();
        _tween = this.Tween().Scale(IsHint ? _oriScale * PressedScale : _oriScale, ScaleSeconds);
        if (!IsHint)
            ShowOutline(false);
    }
}
