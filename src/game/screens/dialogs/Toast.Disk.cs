namespace SixthSlice.Game.Screens.Dialogs;

// The disk refusing the player's files is told once on screen, for each spell of refusals; the log has the details.
public sealed partial class Toast
{
    private static volatile bool _isDiskRefusing;
    private static bool _isListeningToDisk;

    /// <summary>Has a toast say so when the disk starts refusing the game's files; the game calls it once at launch.</summary>
    public static void ListenToDisk()
    {
        if (_isListeningToDisk)
            return;

        _isListeningToDisk = true;
        Files.Refusing += static (_, _) => _isDiskRefusing = true;
        Runtime.FrameEnded += SayIfDiskRefused;
    }

    // The writer's thread only raises the flag: the toast is put up on the game's.
    private static void SayIfDiskRefused()
    {
        if (!_isDiskRefusing)
            return;

        _isDiskRefusing = false;
        Show(LocalizeManager.Text("toast_progress_not_saved"));
    }
}
