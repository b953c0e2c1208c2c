/*
 * Builds tweens that displace a position, rotation or scale around its resting value. That value
 * is read once, when the delay ends, and each update applies an offset computed from the progress
 * to it, so offsets never pile up. Linear easing hands the progress on unbent.
 */
namespace SixthSlice.Engine.Motion;

public readonly partial struct TweenTarget
{
    /// <summary>Jitters about the local position and ends there.</summary>
    public Tween ShakePosition(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fade = true)
    {
        var node = _node;
        var shake = new Shake(seconds, strength, vibrato, randomness, fade);
        return Run(seconds, () => node.LocalPosition, (rest, t) => node.LocalPosition = rest + shake.At(t)).Ease(Ease.Linear);
    }

    /// <summary>Jitters about the local rotation, by degrees, and ends there.</summary>
    public Tween ShakeRotation(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fade = true)
    {
        var node = _node;
        var shake = new Shake(seconds, strength, vibrato, randomness, fade);
        // The offset stands on the right of the product, so it turns about the object's own axes.
        return Run(seconds, () => node.LocalRotation, (rest, t) => node.LocalRotation = rest * Angles.FromEuler(shake.At(t)))
            .Ease(Ease.Linear);
    }

    /// <summary>Jitters about the local scale and ends there.</summary>
    public Tween ShakeScale(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fade = true)
    {
        var node = _node;
        var shake = new Shake(seconds, strength, vibrato, randomness, fade);
        return Run(seconds, () => node.LocalScale, (rest, t) => node.LocalScale = rest + shake.At(t)).Ease(Ease.Linear);
    }

    /// <summary>Swells by an amount and springs back.</summary>
    public Tween PunchScale(float amount, float seconds, int swings = 3)
    {
        var node = _node;
        return Run(seconds, () => node.LocalScale, (rest, t) => node.LocalScale = rest + new Vector3(amount * Spring(t, swings)))
            .Ease(Ease.Linear);
    }

    /// <summary>
    /// The squared factor shrinks the swings and makes the last value 0, whatever the count. With 3
    /// swings, t = 1/6 gives 1 * 0.83 * 0.83, about 0.69 of the amount.
    /// </summary>
    private static float Spring(float t, int swings) => float.SinPi(t * swings) * (1 - t) * (1 - t);
}
