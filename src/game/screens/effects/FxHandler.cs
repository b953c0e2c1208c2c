namespace SixthSlice.Game.Screens.Effects;

/// <summary>A pooled one-shot effect, which plays its sound and goes back to the pool.</summary>
/// <param name="duration">The seconds of game time that it lives.</param>
/// <param name="sound">What it plays as it starts, if anything.</param>
public sealed class FxHandler(float duration, AudioClip? sound = null) : Component
{
    /// <summary>Starts the effect; its owner calls this right after taking it from the pool.</summary>
    public void SpawnFx()
    {
        if (sound is not null)
            Sounds.PlaySound(sound);
        Pool.Despawn(this, duration);
    }
}
