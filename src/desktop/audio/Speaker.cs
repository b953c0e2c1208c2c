/*
 * Plays the game's sound through one music channel and one effect channel, which share a clip
 * library. Calls from the game set a track, start an effect or prepare a clip; the frame event
 * then moves fades on and frees ended voices.
 */
using Microsoft.Xna.Framework.Audio;

namespace SixthSlice.Desktop.Audio;

/// <summary>The machine's sound device.</summary>
public sealed class Speaker : IAudioOutput, IDisposable
{
    private readonly ClipLibrary _library = new();
    private readonly MusicChannel _music;
    private readonly EffectChannel _effects;

    private Speaker()
    {
        _music = new MusicChannel(_library);
        _effects = new EffectChannel(_library);
        // The event holds a reference to this speaker, so Dispose must unsubscribe.
        Runtime.FrameEnded += Update;
    }

    /// <summary>Opens the sound device; null when there is none, and the game then runs silently.</summary>
    public static Speaker? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speaker();
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    /// <inheritdoc/>
    public void SetVolumes(float music, float effects) => (_music.Volume, _effects.Volume) = (music, effects);

    /// <inheritdoc/>
    public void Prepare(AudioClip clip) => _library.Prepare(clip);

    /// <inheritdoc/>
    public void PlayEffect(AudioClip clip, float volume, float pitch) => _effects.Play(clip, volume, pitch);

    /// <inheritdoc/>
    public void PlayMusic(AudioClip clip) => _music.Track = clip;

    /// <summary>Stops all sound and frees the clips.</summary>
    public void Dispose()
    {
        // Unsubscribing comes first so that no later frame updates disposed voices. The channels
        // go before the library, because their voices are instances of its sounds.
        Runtime.FrameEnded -= Update;
        _music.Dispose();
        _effects.Dispose();
        _library.Dispose();
    }

    private void Update()
    {
        _music.Update(Time.RealDelta);
        _effects.Update();
    }
}
