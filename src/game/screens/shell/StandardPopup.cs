namespace SixthSlice.Game.Screens.Shell;

/// <summary>
/// A popup that opens and closes with the shared animations and keeps the board from being touched meanwhile. What a
/// popup does before it closes goes into <see cref="Disappear"/>, and what it does afterwards into <see cref="OnClosed"/>.
/// </summary>
public abstract class StandardPopup : Popups
{
    private readonly BoardTouchBlocker _ignorgeTouchGO = new();
    private Tween? _closing;

    /// <summary>Runs once after the popup has closed.</summary>
    protected Action? CloseAction { get; set; }

    /// <summary>Whether the popup takes the board's touch blocker while it is open.</summary>
    protected virtual bool BlocksBoard => true;

    /// <inheritdoc/>
    public override void Appear()
    {
        base.Appear();
        AnimationHelper.AnimatePopupShowScaleHalf(Background, Panel, PopupConstants.TIME_MULTIPLY_APPEAR);
        if (BlocksBoard)
            SetTouchBlocker(true);
    }

    /// <summary>Plays the closing animation, then <see cref="OnClosed"/>. It does nothing unless the popup is open.</summary>
    public override void Disappear()
    {
        if (IsClosing || !IsOpen)
            return;
        IsClosing = true;
        SetTouchBlocker(false);
        _closing = AnimationHelper.AnimatePopupCloseScaleHalf(Background, Panel, PopupConstants.TIME_MULTIPLY_DISAPPEAR, () =>
        {
            IsClosing = false;
            OnClosed();
        });
    }

    /// <summary>Hides the popup at once, without its close action.</summary>
    public override void Disable()
    {
        base.Disable();
        SetTouchBlocker(false);
        Background.SetActive(false);
        Panel.SetActive(false);
    }

    /// <summary>The close button's handler.</summary>
    public virtual void OnClose() => Disappear();

    /// <summary>A popup that is shown again while it is closing first finishes closing.</summary>
    internal override void PrepareToShow() => _closing?.Complete();

    /// <summary>Runs when the closing animation has ended: leaves the stack, then runs the close action.</summary>
    protected virtual void OnClosed()
    {
        LeaveStack();
        var closeAction = CloseAction;
        CloseAction = null;
        closeAction?.Invoke();
    }

    /// <summary>Hides the popup but keeps its place in the stack, so that it comes back when the next one closes.</summary>
    protected void StepAside()
    {
        StackIgnore = true;
        Disable();
    }

    /// <summary>Shows or hides this popup's blocker; a scene without a board needs none.</summary>
    protected void SetTouchBlocker(bool isOn) => _ignorgeTouchGO.SetActive(isOn);
}
