namespace SixthSlice.Game.Board.Plates;

public sealed partial class CakeController
{
    /// <summary>The second plate of a double plate, behind this one.</summary>
    public CakeController? Up { get; private set; }

    /// <summary>The second plate of a double plate, to the right of this one.</summary>
    public CakeController? Right { get; private set; }

    /// <summary>The plate that this one is a part of.</summary>
    public CakeController? Parent { get; private set; }

    /// <summary>The plate's parts and then the plate itself.</summary>
    public List<CakeController> WithParts => [.. new[] { Up, Right, this }.OfType<CakeController>()];

    /// <summary>Joins other plates to this one, so that they are picked up and placed together.</summary>
    public void AddSubCake(CakeController? upCake, CakeController? rightCake)
    {
        if (upCake is not null)
            Up = Join(upCake, new Vector3(0, 0, GameConstant.SUB_CAKE_SPAWN_DISTANCE_UP), angle: 0);
        if (rightCake is not null)
            Right = Join(rightCake, new Vector3(GameConstant.SUB_CAKE_SPAWN_DISTANCE_RIGHT, 0, 0), angle: -90);
    }

    /// <summary>Lets go of the plate's parts.</summary>
    public void FreeCake()
    {
        Up?.LeaveParent();
        Right?.LeaveParent();
        Up = Right = null;
        OffEdge();
    }

    /// <summary>Where the plate rests under its anchor: a double plate moves over so that both halves fit the counter.</summary>
    public Vector3 GetPosCake()
    {
        if (Right is null)
            return Up is null ? Vector3.Zero : new Vector3(0, 0, -0.4f);
        var shift = Node.Parent?.LocalPosition.X switch
        {
            > ServingCounter.MiddleSlotX => -1,
            ServingCounter.MiddleSlotX => -0.6f,
            _ => -0.3f,
        };
        return new Vector3(shift, 0, 0);
    }

    private CakeController Join(CakeController part, Vector3 offset, float angle)
    {
        part.Parent = this;
        part.Node.SetParent(this);
        part.Node.ResetPose();
        part.Node.LocalPosition = offset;
        ConnectWithAngle(angle);
        return part;
    }

    private void LeaveParent()
    {
        Parent = null;
        Node.SetParent(null, keepWorldPose: true);
    }
}
