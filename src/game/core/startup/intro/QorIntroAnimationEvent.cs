namespace SixthSlice.Game.Core.Startup.Intro;

/// <summary>What the intro's animation can set off on its way.</summary>
public sealed class QorIntroAnimationEvent : Component
{
    private const float QuietVolume = 0.25f;

    /// <summary>The actions that the animation can run by number.</summary>
    public Dictionary<int, Action> _dic { get; } = [];

    /// <summary>Runs the action of a number, if there is one.</summary>
    public void TriggerEventDictionary(int id) => _dic.GetValueOrDefault(id)?.Invoke();

    /// <summary>Plays a sound quietly.</summary>
    public void PlaySound(AudioClip clip) => Sounds.PlaySound(clip, QuietVolume);

    /// <summary>Plays a sound at full volume.</summary>
    public void PlaySoundMax(AudioClip clip) => Sounds.PlaySound(clip);
}
