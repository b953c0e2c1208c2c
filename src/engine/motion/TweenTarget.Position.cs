namespace SixthSlice.Engine.Motion;

public readonly partial struct TweenTarget
{
    /// <summary>Moves to a point of the world.</summary>
    public Tween Move(Vector3 to, float seconds)
    {
        var node = _node;
        return Vector(() => node.Position, position => node.Position = position, to, seconds);
    }

    /// <summary>Moves to a point of the parent's space.</summary>
    public Tween MoveLocal(Vector3 to, float seconds)
    {
        var node = _node;
        return Vector(() => node.LocalPosition, position => node.LocalPosition = position, to, seconds);
    }

    /// <summary>Moves along the parent's x axis alone.</summary>
    public Tween MoveLocalX(float to, float seconds) => MoveLocalAlong(0, to, seconds);

    /// <summary>Moves along the parent's y axis alone.</summary>
    public Tween MoveLocalY(float to, float seconds) => MoveLocalAlong(1, to, seconds);

    /// <summary>Moves along the parent's z axis alone.</summary>
    public Tween MoveLocalZ(float to, float seconds) => MoveLocalAlong(2, to, seconds);

    /// <summary>Moves to an anchored position.</summary>
    public Tween Slide(Vector2 to, float seconds)
    {
        var node = _node;
        return Vector(() => new Vector3(node.AnchoredPosition, 0), at => node.AnchoredPosition = at.AsVector2(), new(to, 0), seconds);
    }

    /// <summary>Moves the anchored position sideways alone.</summary>
    public Tween SlideX(float to, float seconds) => SlideAlong(0, to, seconds);

    /// <summary>Moves the anchored position up or down alone.</summary>
    public Tween SlideY(float to, float seconds) => SlideAlong(1, to, seconds);

    /// <summary>Hops to a point of the world in arcs of a height.</summary>
    public Tween Jump(Vector3 to, float height, float seconds, int hops = 1)
    {
        var node = _node;
        return Run(seconds, () => node.Position, (from, t) => node.Position = Mix(from, to, t) + Arc(t * hops % 1, height))
            .Ease(Ease.Linear);
    }

    /// <summary>Hops to a point of the parent's space in arcs of a height.</summary>
    public Tween JumpLocal(Vector3 to, float height, float seconds, int hops = 1)
    {
        var node = _node;
        return Run(seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Mix(from, to, t) + Arc(t * hops % 1, height))
            .Ease(Ease.Linear);
    }

    /// <summary>Moves from where the object is through points of the world, on a smooth path.</summary>
    public Tween Path(IReadOnlyList<Vector3> points, float seconds)
    {
        var node = _node;
        return Run(seconds, () => new Spline([node.Position, .. points]), (path, t) => node.Position = path.At(t));
    }

    private static Vector3 Arc(float t, float height) => new(0, 4 * height * t * (1 - t), 0);

    private Tween MoveLocalAlong(int axis, float to, float seconds)
    {
        var node = _node;
        return Number(() => node.LocalPosition[axis], at => node.LocalPosition = node.LocalPosition.WithElement(axis, at), to, seconds);
    }

    private Tween SlideAlong(int axis, float to, float seconds)
    {
        var node = _node;
        return Number(
            () => node.AnchoredPosition[axis], at => node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, at), to, seconds);
    }
}
