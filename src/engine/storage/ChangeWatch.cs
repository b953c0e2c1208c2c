namespace SixthSlice.Engine.Storage;

/// <summary>
/// Tells, without allocating, whether a record has changed since it was last written: by its <see cref="Fingerprint{T}"/>,
/// and by its ticking members, which count only when they jump by more than a frame's ticking could move them.
/// </summary>
/// <typeparam name="T">The type of the record.</typeparam>
public sealed class ChangeWatch<T> where T : class
{
    // Far more than one frame ticks, and far less than any time that the game sets on purpose.
    private const double LargestTick = 1;

    private readonly double[] _ticks = new double[Fingerprint<T>.Ticking.Count];
    private ulong _written;
    private bool _hasJumped;

    /// <summary>Whether the record differs from what was last marked written; call it once a frame, so that jumps are seen.</summary>
    public bool HasChanged(T record)
    {
        var ticking = Fingerprint<T>.Ticking;
        for (var i = 0; i < _ticks.Length; i++)
        {
            var tick = ticking[i](record);
            _hasJumped |= !(Math.Abs(tick - _ticks[i]) <= LargestTick);
            _ticks[i] = tick;
        }

        return _hasJumped || Fingerprint<T>.Of(record) != _written;
    }

    /// <summary>Notes that the record, as it is now, is what the disk holds or is about to.</summary>
    public void MarkWritten(T record)
    {
        _written = Fingerprint<T>.Of(record);
        _hasJumped = false;
        var ticking = Fingerprint<T>.Ticking;
        for (var i = 0; i < _ticks.Length; i++)
            _ticks[i] = ticking[i](record);
    }
}
