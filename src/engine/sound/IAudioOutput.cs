namespace SixthSlice.Engine.Sound;

/// <summary>A loudspeaker with one channel for music and one for effects. No call waits for synthesis.</summary>
public interface IAudioOutput
{
    /// <summary>Sets the volume of each channel, from 0 to 1, also for what is already playing.</summary>
    void SetVolumes(float music, float effects);

    /// <summary>Has a clip synthesised ahead of its first use.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Plays a clip once; a pitch of 2 is an octave up.</summary>
    void PlayEffect(AudioClip clip, float volume, float pitch);

    /// <summary>Loops a clip in place of the music that is playing.</summary>
    void PlayMusic(AudioClip clip);
}
