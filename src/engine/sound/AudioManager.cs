namespace SixthSlice.Engine.Sound;

/// <summary>Plays one looping music track and any number of effects, each channel with a volume of its own.</summary>
public static class AudioManager
{
    /// <summary>The track on the music channel; it plays, across scenes, until another one is started.</summary>
    public static AudioClip? Music { get; private set; }

    /// <summary>The volume of the music channel, from 0 to 1.</summary>
    public static float MusicVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Output?.SetVolumes(MusicVolume, EffectVolume);
        }
    } = 1;

    /// <summary>The volume of the effect channel, from 0 to 1.</summary>
    public static float EffectVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Output?.SetVolumes(MusicVolume, EffectVolume);
        }
    } = 1;

    private static IAudioOutput? Output => Host.Current.AudioOutput;

    /// <summary>Has clips synthesised in the background, so that they are ready when first played.</summary>
    public static void Prepare(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            Output?.Prepare(clip);
    }

    /// <summary>Starts a track; the one that is already playing just carries on.</summary>
    public static void PlayMusic(AudioClip track)
    {
        if (track == Music)
            return;

        Music = track;
        Output?.PlayMusic(track);
    }

    /// <summary>Plays an effect once; a pitch of 2 is an octave up.</summary>
    public static void PlayEffect(AudioClip effect, float volume = 1, float pitch = 1)
    {
        if (volume > 0 && EffectVolume > 0)
            Output?.PlayEffect(effect, Math.Min(volume, 1), pitch);
    }
}
