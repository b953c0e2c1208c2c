using Microsoft.Xna.Framework.Audio;

namespace SixthSlice.Desktop.Audio;

/// <summary>Synthesises clips and hands them to the sound device, all on worker threads.</summary>
internal sealed class ClipLibrary : IDisposable
{
    // However many clips are asked for at once, the game's own thread keeps a core to itself.
    private static readonly int WorkerCount = Math.Clamp(Environment.ProcessorCount - 1, 1, 3);

    private readonly TaskFactory _workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, WorkerCount).ConcurrentScheduler);

    private readonly Dictionary<AudioClip, Task<SoundEffect?>> _loads = [];
    private readonly List<SoundEffect> _uploaded = [];
    private readonly Lock _device = new();
    private bool _isDisposed;

    /// <summary>Starts synthesising a clip, unless that has been done.</summary>
    public void Prepare(AudioClip clip)
    {
        if (!_loads.ContainsKey(clip))
            _loads[clip] = Load(clip);
    }

    /// <summary>A clip as the device plays it, or null while it is still being synthesised.</summary>
    public SoundEffect? Find(AudioClip clip)
    {
        Prepare(clip);
        return _loads[clip] is { IsCompleted: true } load ? load.Result : null;
    }

    public void Dispose()
    {
        lock (_device)
        {
            _isDisposed = true;
            _uploaded.ForEach(sound => sound.Dispose());
        }
    }

    private Task<SoundEffect?> Load(AudioClip clip) => _workers.StartNew(() => Upload(clip.Synthesise().ToPcm()));

    // A worker may finish after the game has closed the device, and must then leave it alone.
    private SoundEffect? Upload(byte[] pcm)
    {
        lock (_device)
        {
            if (_isDisposed)
                return null;

            _uploaded.Add(new SoundEffect(pcm, Wave.SampleRate, AudioChannels.Stereo));
            return _uploaded[^1];
        }
    }
}
