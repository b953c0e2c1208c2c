namespace SixthSlice.Tests.Support;

/// <summary>A loudspeaker that notes what it was asked to play, for a test that listens to the game.</summary>
public sealed class Ear : IAudioOutput
{
    /// <summary>The clips prepared ahead of their first use.</summary>
    public List<AudioClip> Prepared { get; } = [];

    /// <summary>The effects and the music played, in order.</summary>
    public List<AudioClip> Heard { get; } = [];

    /// <summary>Each effect played, with the volume that it was played at.</summary>
    public List<(AudioClip Clip, float Volume)> Effects { get; } = [];

    /// <summary>The volume of the music channel.</summary>
    public float MusicVolume { get; private set; } = 1;

    /// <summary>Takes the place of the game's loudspeaker from now on.</summary>
    public static Ear Listen()
    {
        var ear = new Ear();
        Host.Current = Host.Current with { AudioOutput = ear };
        return ear;
    }

    /// <summary>How often an effect was played.</summary>
    public int Count(AudioClip clip) => Effects.Count(effect => effect.Clip == clip);

    /// <inheritdoc/>
    public void SetVolumes(float music, float effects) => MusicVolume = music;

    /// <inheritdoc/>
    public void Prepare(AudioClip clip) => Prepared.Add(clip);

    /// <inheritdoc/>
    public void PlayEffect(AudioClip clip, float volume, float pitch)
    {
        Heard.Add(clip);
        Effects.Add((clip, volume));
    }

    /// <inheritdoc/>
    public void PlayMusic(AudioClip clip) => Heard.Add(clip);
}
