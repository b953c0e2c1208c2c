namespace SixthSlice.Drive.Bench;

/// <summary>Collects the time of each frame that the driver steps while it is switched on.</summary>
internal sealed class FrameRecorder
{
    private readonly List<FrameCost> _frames = [];
    private Func<bool> _counts = () => false;

    /// <summary>Listens to a driver's frames.</summary>
    public FrameRecorder(Driver driver) => driver.FrameTaken = frame =>
    {
        if (_counts())
            _frames.Add(frame);
    };

    /// <summary>Records the frames of an action, or only those during which a condition holds.</summary>
    public List<FrameCost> Record(Action action, Func<bool>? when = null)
    {
        _frames.Clear();
        _counts = when ?? (() => true);
        try
        {
            action();
        }
        finally
        {
            _counts = () => false;
        }
        return [.. _frames];
    }
}
