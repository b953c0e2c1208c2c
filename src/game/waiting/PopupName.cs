namespace SixthSlice.Game.Waiting;

public static class PopupName
{
    // Closes at once, as the real popup does on its way out, so that the board's queue goes on.
    public static void Show() => GameplayManager.Instance?.OnQueuedPopupClosed();
}
