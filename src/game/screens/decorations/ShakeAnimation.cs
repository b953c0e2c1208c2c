namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Shakes its node, rests as long, and shakes it again.</summary>
public sealed class ShakeAnimation(float offset = 5, float duration = 0.5f) : Component
{
    /// <inheritdoc/>
    protected override void Start() => Tween().Sequence()
        .Then(Tween().ShakePosition(duration, new Vector3(offset, offset, 0)))
        .Pause(duration)
        .Loops(Engine.Motion.Tween.Forever);
}
