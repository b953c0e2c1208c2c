namespace SixthSlice.Game.Meta.Decor;

/// <summary>
/// The decor view of the classic board: it clears the board, lets the player try tables, plates and completion effects
/// on it, and gives the board back in the looks chosen.
/// </summary>
public sealed partial class DecorManager : Singleton<DecorManager>
{
    /// <summary>How long the opening animation plays before the lists come in.</summary>
    public const float ShowSeconds = 2.3f;

    /// <summary>How long the buttons stay blocked while the view opens.</summary>
    public const float IntroSeconds = 2.5f;

    private const float MoveSeconds = 0.5f;
    private const float SideShift = 600;
    private const float CounterShift = 5;

    /// <summary>Whether the view can open; false from its opening until the board is fully back.</summary>
    public bool IsCanShow { get; private set; } = true;

    /// <summary>Whether the table list is in view.</summary>
    public bool IsTable { get; private set; }

    /// <summary>Whether the view is open.</summary>
    public bool IsShow => render.Node.IsActive;

    /// <summary>Opens the view over the board, once its pieces have stopped moving.</summary>
    public void OnShow()
    {
        // The view puts the table's plates away, and a plate put away in mid-move would never finish it.
        if (!IsCanShow || GameplayManager.Instance is { IsAtRest: false })
            return;
        TopUI.ShowCoin(true);
        TopUI.ShowTicket(true);
        IsCanShow = false;
        IsTable = false;
        GameStatics.IsAnimating = true;

        PlayIntro();
        render.SetActive(true);
        renderTop.SetActive(true);
        renderTop.Node.Scale = 0;
        MovePanelsAway();

        StartRoutine(Open());
    }

    /// <summary>Closes the view and gives the board back.</summary>
    public void OnClose()
    {
        if (!IsShow)
            return;
        if (IsTable)
            this.After(MoveSeconds, Restore);
        else
            Restore();
        OpenTable(false);
    }

    /// <summary>Turns the table view on or off.</summary>
    public void OpenTable(bool flag)
    {
        _view.Stage.StopEffect();
        if (flag == IsTable)
            return;
        IsTable = flag;
        if (flag)
            GameStatics.IsAnimating = true;
        this.After(MoveSeconds, () => GameStatics.IsAnimating = false);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (DeveloperKeys.WasPressed(Key.A))
            MovePanelsAway();
        if (DeveloperKeys.WasPressed(Key.S))
            GameStatics.IsAnimating = false;
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(ShowSeconds);
        _view.Stage.Open();
        renderTop.Tween().Scale(1, MoveSeconds).Ease(Ease.OutBack);
        GameplayManager.Instance?.ShowCake(false);
        GameStatics.IsCanOpenRemoveadsBanner = false;

        yield return Wait.Seconds(IntroSeconds - ShowSeconds);
        GameStatics.IsAnimating = false;
        animIntro.SetActive(false);
        if (Popups.Stacks.Count > 0 || GameplayManager.Instance?.IsStackPopup() == true)
            OnClose();
    }

    // The sides, the score and the tools leave at once; the lists rise once the opening animation is over.
    private void MovePanelsAway()
    {
        transLeft.Tween().SlideX(-SideShift, MoveSeconds).Ease(Ease.InBack);
        transRight.Tween().SlideX(SideShift, MoveSeconds).Ease(Ease.InBack);
        subTable.Tween().MoveLocalZ(_counterRest.Z - CounterShift, MoveSeconds).Ease(Ease.InBack);
        transScore.SetActive(false);
        foreach (var item in listDecor)
            item.SetActive(false);
        TopUI.HiddenMove();
        transBot.SetActive(true);
        transBot.At(0, BottomHidden);
        transBot.Tween().SlideY(BottomShown, MoveSeconds).Ease(Ease.OutBack).Delay(ShowSeconds);
    }

    private void Restore()
    {
        _view.Stage.Close();
        render.SetActive(false);
        renderTop.SetActive(false);
        this.After(MoveSeconds, () =>
        {
            GameStatics.IsCanOpenRemoveadsBanner = true;
            TopUI.HideCoin();
            TopUI.HideTicket();
        });
        transBot.Tween().SlideY(BottomHidden, MoveSeconds).Ease(Ease.InBack).OnComplete(() =>
        {
            transBot.SetActive(false);
            IsCanShow = true;
        });
        transScore.SetActive(true);
        foreach (var item in listDecor)
            item.SetActive(true);
        transLeft.Tween().SlideX(0, MoveSeconds).Ease(Ease.OutBack);
        transRight.Tween().SlideX(0, MoveSeconds).Ease(Ease.OutBack);
        subTable.Tween().MoveLocalZ(_counterRest.Z, MoveSeconds).Ease(Ease.OutBack);
        TopUI.ShowAgain(MoveSeconds);
        GameplayManager.Instance?.ShowCake(true);
        GameplayManager.Instance?.OnSelectTable();
    }
}
