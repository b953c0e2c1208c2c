namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    private readonly PopupQueue _popupStack = new();

    /// <summary>Whether a popup from the queue is showing. The popup clears this when it closes.</summary>
    public bool isShowingPopup { get; set; }

    /// <summary>Queues a popup, to open between two moves and after any that is showing.</summary>
    public void AddPopupStack(string popupName, Action? stack)
    {
        _popupStack.Put(popupName, stack);
        CheckPopupStack();
    }

    /// <summary>Opens the next queued popup, unless one is showing or pieces are moving.</summary>
    public void CheckPopupStack()
    {
        if (isShowingPopup || IsMerging)
            return;
        IsFinishProcess = false;
        while (_popupStack.Take() is var (name, open))
        {
            if (name == nameof(PopupBreakAds) && !QorAdManager.IsInterstitialAvailable())
                continue;
            isShowingPopup = true;
            open?.Invoke();
            return;
        }
    }

    /// <summary>Tells the board that its queued popup has closed, so that the next may open.</summary>
    public void OnQueuedPopupClosed()
    {
        isShowingPopup = false;
        CheckPopupStack();
    }

    /// <summary>Whether any popup waits in the queue.</summary>
    public bool IsStackPopup() => !_popupStack.IsEmpty;
}
