namespace SixthSlice.Game.Screens.Decorations;

/// <summary>Makes its node hop and swell while enabled. The node rests at its parent's origin, at full size.</summary>
public sealed class JumpAnimation : Component
{
    /// <summary>The seconds before the first hop.</summary>
    public float Delay { get; init; }

    /// <summary>The height of a hop.</summary>
    public float Offset { get; init; } = 20;

    /// <summary>The seconds of a hop, and of the rest after it.</summary>
    public float Duration { get; init; } = 0.7f;

    /// <summary>The scale at the top of a hop.</summary>
    public float OffsetScale { get; init; } = 1.2f;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var half = Duration / 2;
        Node.LocalPosition = Vector3.Zero;
        Tween().Sequence()
            .Then(Tween().MoveLocalY(Offset, half).Ease(Ease.OutQuart)).Join(Tween().Scale(OffsetScale, half))
            .Then(Tween().MoveLocalY(0, half).Ease(Ease.InOutBack)).Join(Tween().Scale(1, half))
            .Pause(Duration)
            .Delay(Delay).Loops(Engine.Motion.Tween.Forever);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Tween().Kill();
        Node.LocalPosition = Vector3.Zero;
        Node.Scale = 1;
    }
}
