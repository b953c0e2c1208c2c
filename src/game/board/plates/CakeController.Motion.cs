namespace SixthSlice.Game.Board.Plates;

public sealed partial class CakeController
{
    /// <summary>The scale of a plate at rest.</summary>
    public const float RestScale = 1.041262f;

    private const float SwellFactor = 1.1f;
    private const float JumpHeight = 0.5f;

    private Tween? _scaleTween;
    private Tween? _moveTween;
    private Tween? _spin;
    private Tween? _shakeAnimation;

    /// <summary>Takes a scale at once and swells a little.</summary>
    public void Bounce(float scale) => Swell(scale, seconds: 0.08f);

    /// <summary>Grows or shrinks to a scale.</summary>
    public void AnimScaleBonus(float scale)
    {
        _scaleTween?.Kill();
        _scaleTween = Tween().Scale(scale, 0.25f);
    }

    /// <summary>Glides to a place under its anchor.</summary>
    public void Return(Vector3 pos)
    {
        _moveTween?.Kill();
        _moveTween = Tween().MoveLocal(pos, 0.3f);
    }

    /// <summary>Goes to a point of the world at once, whatever move was under way.</summary>
    public void HoldAt(Vector3 position)
    {
        _moveTween?.Kill();
        Node.Position = position;
    }

    /// <summary>Hops and bounces back down after a delay.</summary>
    public void JumpAnim(float delay) => _body.Tween().Sequence()
        .Pause(delay)
        .Then(_body.Tween().MoveLocalY(JumpHeight, 0.25f).Ease(Ease.OutCubic))
        .Then(_body.Tween().MoveLocalY(0, 0.5f).Ease(Ease.OutBounce));

    /// <summary>Spins the pieces once every <paramref name="timeRotate"/> seconds, or stops them.</summary>
    public void AnimCakeRotate(bool isRotate, float timeRotate)
    {
        _spin?.Kill();
        _cakeGroup.LocalRotation = GroupRest;
        if (isRotate)
            _spin = _cakeGroup.Tween().RotateBy(new Vector3(0, 360, 0), timeRotate).Ease(Ease.Linear).Loops(Engine.Motion.Tween.Forever);
    }

    /// <summary>Ends the plate's own tweens and its spin, and leaves it at its rest scale.</summary>
    public void StopMoving()
    {
        Tween().Kill();
        Node.Tween().Kill();
        Node.Scale = RestScale;
        AnimCakeRotate(isRotate: false, timeRotate: 0);
    }

    /// <summary>Draws the pieces a little smaller, so that more of the plate shows.</summary>
    public void ScaleMin() => _cakeGroup.Scale = 0.88f;

    /// <summary>Shows or hides the pieces.</summary>
    public void ShowCake(bool isShow) => _cakeGroup.IsActive = isShow;

    /// <summary>Says no to a plate that was dropped on this one.</summary>
    public void PlayShake() => Shake(Sounds.SFX_No_matching);

    /// <summary>Answers a touch.</summary>
    public void PlayShakeCake() => Shake(Sounds.Sfx_Move_Cake);

    /// <summary>Slides to a place under its anchor after a delay, and swells on arrival.</summary>
    public IEnumerator<Wait> MoveToLocal(float delay, Vector3 localPos)
    {
        yield return Wait.Seconds(delay);
        Sounds.PlaySound(Sounds.Sfx_Get_New_Plate);
        _moveTween?.Kill();
        _moveTween = Tween().MoveLocal(localPos, 0.2f).Ease(CurveManager.Move).Scaled();
        _moveTween.OnComplete(() => Swell(Node.Scale, seconds: 0.1f));
    }

    private void Swell(float scale, float seconds)
    {
        _scaleTween?.Kill();
        _scaleTween = Tween().Scale(from: scale, to: SwellFactor * scale, seconds).Loops(2, Loop.Yoyo);
    }

    private void Shake(AudioClip sound)
    {
        VibrationManager.OnVibrateValue(HapticKind.Selection);
        Sounds.PlaySound(sound);
        _shakeAnimation ??= _body.Tween().ShakeRotation(seconds: 0.45f, new Vector3(9, 16, 11), vibrato: 18);
        _shakeAnimation.Restart();
    }
}
