using Microsoft.Xna.Framework.Audio;

namespace SixthSlice.Desktop.Audio;

/// <summary>Synthesises clips on worker threads, and hands each to the sound device once it is ready.</summary>
internal sealed class ClipLibrary : IDisposable
{
    // However many clips are asked for at once, the game's own thread keeps a core to itself.
    private readonly TaskFactory _workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, 3))
            .ConcurrentScheduler);

    private readonly Dictionary<AudioClip, Task<byte[]>> _synthesising = [];
    private readonly Dictionary<AudioClip, SoundEffect> _ready = [];

    /// <summary>Starts synthesising a clip, unless that has been done.</summary>
    public void Prepare(AudioClip clip)
    {
        if (!_ready.ContainsKey(clip) && !_synthesising.ContainsKey(clip))
            _synthesising[clip] = Synthesise(clip);
    }

    /// <summary>A clip as the device plays it, or null while it is still being synthesised.</summary>
    public SoundEffect? Find(AudioClip clip)
    {
        Prepare(clip);
        if (_synthesising.TryGetValue(clip, out var pcm) && pcm.IsCompletedSuccessfully)
        {
            _ready[clip] = new SoundEffect(pcm.Result, Wave.SampleRate, AudioChannels.Stereo);
            _synthesising.Remove(clip);
        }

        return _ready.GetValueOrDefault(clip);
    }

    public void Dispose()
    {
        foreach (var sound in _ready.Values)
            sound.Dispose();
    }

    private Task<byte[]> Synthesise(AudioClip clip) => _workers.StartNew(() => clip.Synthesise().ToPcm());
}
