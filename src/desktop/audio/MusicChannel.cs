using Microsoft.Xna.Framework.Audio;

namespace SixthSlice.Desktop.Audio;

/// <summary>Loops one track; changes of track and of volume are short fades, never jumps.</summary>
internal sealed class MusicChannel(ClipLibrary library) : IDisposable
{
    private const float FullFadeSeconds = 0.3f;

    private AudioClip? _playing;
    private SoundEffectInstance? _voice;

    /// <summary>The track to play as soon as it is ready.</summary>
    public AudioClip? Track { get; set; }

    /// <summary>The channel's volume.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Moves the fades on by one frame.</summary>
    public void Update(float seconds)
    {
        if (_voice is not null)
            FadeTowards(_voice, Track == _playing ? Volume : 0, seconds / FullFadeSeconds);

        if (Track is not null && Track != _playing && _voice is null or { Volume: 0 } && library.Find(Track) is { } sound)
            Start(sound);
    }

    public void Dispose() => _voice?.Dispose();

    private static void FadeTowards(SoundEffectInstance voice, float volume, float step)
    {
        if (voice.Volume != volume)
            voice.Volume = Math.Clamp(volume, voice.Volume - step, voice.Volume + step);
    }

    private void Start(SoundEffect sound)
    {
        _voice?.Dispose();
        _playing = Track;
        _voice = sound.CreateInstance();
        _voice.IsLooped = true;
        _voice.Volume = 0;
        _voice.Play();
    }
}
