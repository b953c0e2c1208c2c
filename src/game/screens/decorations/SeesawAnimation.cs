namespace SixthSlice.Game.Screens.Decorations;

/// <summary>A decoration that goes out and back for ever, each leg starting when the other ends.</summary>
public abstract class SeesawAnimation : Component
{
    /// <summary>The seconds of one leg.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether the outward leg goes anywhere.</summary>
    public bool IsLoop { get; set; } = true;

    /// <summary>Whether the motion starts by itself.</summary>
    public bool LoopOnAwake { get; init; } = true;

    /// <summary>The seconds of rest before the first leg.</summary>
    public float Delay { get; init; }

    /// <summary>Starts the motion.</summary>
    public void Play() => Tween().Sequence().Then(IsLoop ? Out() : Back()).Then(Back()).Delay(Delay).Loops(Engine.Motion.Tween.Forever);

    /// <inheritdoc/>
    protected override void Start()
    {
        if (LoopOnAwake)
            Play();
    }

    /// <summary>The leg away from the resting value.</summary>
    protected abstract Tween Out();

    /// <summary>The leg back to the resting value.</summary>
    protected abstract Tween Back();
}
