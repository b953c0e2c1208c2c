namespace SixthSlice.Engine.Motion;

/// <summary>The tweens that can be started on an object. Two on one property both run; the later one shows.</summary>
public readonly partial struct TweenTarget(SceneObject owner)
{
    private readonly Node _node = owner.Node;

    /// <summary>Kills the tweens and delayed calls that were started on this very object.</summary>
    public void Kill() => Tweens.Kill(owner);

    /// <summary>Kills the tweens and delayed calls of the node, its components and everything below it.</summary>
    public void KillAll() => Tweens.KillUnder(_node);

    /// <summary>Starts an empty timeline.</summary>
    public Sequence Sequence() => Tweens.Run(new Sequence(), owner);

    /// <summary>Runs a number from one value to another.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> onValue) => Number(() => from, onValue, to, seconds);

    /// <summary>Runs any float property to a value.</summary>
    public Tween Number(Func<float> get, Action<float> set, float to, float seconds) =>
        Run(seconds, get, (from, t) => set(t == 1 ? to : from + (to - from) * t));

    /// <summary>Runs any vector property to a value.</summary>
    public Tween Vector(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Run(seconds, get, (from, t) => set(Mix(from, to, t)));

    /// <summary>Scales evenly.</summary>
    public Tween Scale(float to, float seconds) => Scale(new Vector3(to), seconds);

    /// <summary>Takes a scale at once, then scales evenly to another.</summary>
    public Tween Scale(float from, float to, float seconds)
    {
        _node.Scale = from;
        return Scale(to, seconds);
    }

    /// <summary>Scales each axis.</summary>
    public Tween Scale(Vector3 to, float seconds)
    {
        var node = _node;
        return Vector(() => node.LocalScale, scale => node.LocalScale = scale, to, seconds);
    }

    /// <summary>Resizes the rectangle.</summary>
    public Tween Size(Vector2 to, float seconds)
    {
        var node = _node;
        return Vector(() => new Vector3(node.Size, 0), size => node.Size = size.AsVector2(), new Vector3(to, 0), seconds);
    }

    /// <summary>Fades the object itself if it can fade, else the group or graphic on its node.</summary>
    public Tween Fade(float to, float seconds)
    {
        var target = owner as IFadeable ?? _node.Get<Group>() ?? _node.Get<IFadeable>() ?? _node.Add(new Group());
        return Number(() => target.Alpha, alpha => target.Alpha = alpha, to, seconds);
    }

    /// <summary>Changes the colour of the object itself, or of the graphic on its node.</summary>
    public Tween Tint(Color to, float seconds)
    {
        var target = owner as ITintable ?? _node.Get<ITintable>() ?? throw new InvalidOperationException($"{_node} has no colour.");
        return Run(seconds, () => target.Color, (from, t) => target.Color = t == 1 ? to : Color.Lerp(from, to, t));
    }

    // The last update must give the very end value, which a plain lerp can miss by a bit.
    private static Vector3 Mix(Vector3 from, Vector3 to, float t) => t == 1 ? to : from + (to - from) * t;

    private Tween Run<T>(float seconds, Func<T> read, Action<T, float> apply) =>
        Tweens.Run(new ValueTween<T>(seconds, read, apply), owner);
}
