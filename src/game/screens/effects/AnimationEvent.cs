namespace SixthSlice.Game.Screens.Effects;

/// <summary>The usual things that a clip's timed events ask for.</summary>
public sealed class AnimationEvent : Component
{
    private const float ClipVolume = 0.25f;

    private readonly Dictionary<int, Action> _dic = [];

    /// <summary>What <see cref="PlaySoundAdded"/> plays.</summary>
    public AudioClip? Sound { get; init; }

    /// <summary>Plays a sound softly.</summary>
    public void PlaySound(AudioClip sound) => Sounds.PlaySound(sound, ClipVolume);

    /// <summary>Plays the component's own sound, if it has one.</summary>
    public void PlaySoundAdded()
    {
        if (Sound is not null)
            Sounds.PlaySound(Sound);
    }

    /// <summary>Sets the click lock.</summary>
    public void IsAnimatingTrue() => GameStatics.IsAnimating = true;

    /// <summary>Clears the click lock.</summary>
    public void IsAnimatingFalse() => GameStatics.IsAnimating = false;

    /// <summary>Marks a moment of a clip at which nothing has to happen.</summary>
    public void BeReady() { }

    /// <summary>Runs the callback that is stored under an id, if any.</summary>
    public void TriggerEventDictionary(int id) => _dic.GetValueOrDefault(id)?.Invoke();
}
