namespace SixthSlice.Game.Core.Save;

// Whatever changes the record, and however, it reaches the disk soon after: at the end of every frame a digest of all
// that the file holds (a fingerprint, which walks the members of the JSON contract without allocating) is held against
// the digest of the last write, and any difference is written. The counts of seconds that tick in every frame are left
// out of the digest unless they jump, and go with the next write. Every frame that changed the record hands it over;
// the writer writes the newest bytes as soon as it is free, so many frames' changes during one write are one write more.
public static partial class DataGameSave
{
    // A disk that refuses a write is asked again after this, and not in every frame.
    private const double RetrySeconds = 1;

    private static readonly ChangeWatch<DataGameInit> Written = new();
    private static bool _isSaveRequested;
    private static bool _isWatching;
    private static double _retryAt;
    private static volatile bool _hasWriteFailed;

    // Whether the record holds something that has not been handed to the disk yet.
    private static bool IsBehind => IsLoaded && (Written.HasChanged(data) || _isSaveRequested);

    private static void WatchForChanges()
    {
        // A second load, as the splash scene makes, must not drop what the record holds that the file does not.
        if (IsBehind)
            SaveToLocalNow();
        if (_isWatching)
            return;

        _isWatching = true;
        Runtime.FrameEnded += WriteIfBehind;
        Runtime.Quitting += WriteIfBehindAtQuit;
    }

    // What the quit itself changes, as coins still in flight that it credits, comes after the quit's own write.
    private static void WriteIfBehindAtQuit()
    {
        if (IsBehind)
            SaveToLocalNow();
    }

    private static void WriteIfBehind()
    {
        if (_hasWriteFailed)
        {
            _hasWriteFailed = false;
            OnSaved(SaveResult.Error, "");
            NoteWritten(isHandedOver: false);
        }

        if (!IsBehind)
            return;

        _isSaveRequested = true;
        if (Time.RealNow >= _retryAt)
            SaveToLocalNow();
    }

    private static void NoteWritten(bool isHandedOver)
    {
        _isSaveRequested = !isHandedOver;
        if (isHandedOver)
            Written.MarkWritten(data);
        else
            _retryAt = Time.RealNow + RetrySeconds;
    }

    // On the writer's thread: the game's next frame hears of it.
    private static void OnWriteFailed(Exception error) => _hasWriteFailed = true;
}
