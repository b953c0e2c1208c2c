using Microsoft.Xna.Framework.Audio;

namespace SixthSlice.Desktop.Audio;

/// <summary>Plays effects over each other, up to a number of voices.</summary>
internal sealed class EffectChannel(ClipLibrary library) : IDisposable
{
    private const int MaxVoices = 32;

    // Copies of a clip that start together add up to one much louder copy, so only the first is played.
    private const double ShortestRepeatSeconds = 0.03;

    private readonly List<Voice> _voices = [];

    /// <summary>The channel's volume, which multiplies that of each effect.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            foreach (var voice in _voices)
                voice.Sound.Volume = voice.Volume * value;
        }
    } = 1;

    /// <summary>Plays a clip now; one that is not ready yet is skipped, as it would come too late.</summary>
    public void Play(AudioClip clip, float volume, float pitch)
    {
        if (_voices.Count == MaxVoices || HasJustStarted(clip) || library.Find(clip) is not { } effect)
            return;

        var sound = effect.CreateInstance();
        sound.Volume = volume * Volume;
        sound.Pitch = Math.Clamp(MathF.Log2(pitch), -1, 1);
        sound.Play();
        _voices.Add(new Voice(clip, sound, volume, Time.RealNow));
    }

    /// <summary>Frees the voices that have ended.</summary>
    public void Update()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Sound.State != SoundState.Stopped)
                continue;

            _voices[i].Sound.Dispose();
            _voices.RemoveAt(i);
        }
    }

    public void Dispose() => _voices.ForEach(voice => voice.Sound.Dispose());

    private bool HasJustStarted(AudioClip clip) =>
        _voices.Exists(voice => voice.Clip == clip && Time.RealNow - voice.Start < ShortestRepeatSeconds);

    private readonly record struct Voice(AudioClip Clip, SoundEffectInstance Sound, float Volume, double Start);
}
