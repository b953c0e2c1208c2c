namespace SixthSlice.Game.MiniGame.Input;

/// <summary>
/// Turns the view about the pile by the drag of a finger. It sits on the pivot that carries the camera and the tray,
/// so that the pile seems to follow the finger while the tray stays put, and the bodies never have to move with it.
/// </summary>
public sealed class RotateObject : Component
{
    private static readonly Vector3 DropView = new(75, 0, 0);

    private Vector2 _mouseEnter;

    /// <summary>Degrees of turn for each pixel of drag, on a phone 1080 pixels across.</summary>
    public float RotateSpeed { get; init; } = 0.25f;

    /// <summary>Whether a press started while turning was allowed.</summary>
    public bool IsDown { get; private set; }

    /// <summary>The share of turns that horizontal drags drive.</summary>
    public int RotateV { get; private set; } = 1;

    /// <summary>The share of turns that vertical drags drive.</summary>
    public int RotateH { get; private set; } = 1;

    /// <summary>Allows the turns of a direction mode.</summary>
    public void SetRotate(DirectionMode mode)
    {
        (RotateV, RotateH) = mode switch
        {
            DirectionMode.Vertical => (0, 1),
            DirectionMode.Horizontal => (1, 0),
            DirectionMode.None => (0, 0),
            _ => (1, 1),
        };
    }

    /// <summary>Looks down on the board of a drop level.</summary>
    public void SetDrop() => Node.LocalEuler = DropView;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (GameStatics.IsAnimating || Popups.Stacks.Count > 0 || LevelManager.Instance is { IsOver: true })
        {
            IsDown = false;
            return;
        }

        if (Pointer.WasPressed)
        {
            IsDown = Canvas.TopmostAt(Pointer.Position) is null;
            _mouseEnter = Pointer.Position;
            if (IsDown)
                MiniGameTutorial.Instance?.NextRotate();
        }
        else if (Pointer.IsDown && IsDown)
        {
            Turn(Pointer.Position - _mouseEnter);
            _mouseEnter = Pointer.Position;
        }
        else if (Pointer.WasReleased)
        {
            IsDown = false;
            _mouseEnter = Pointer.Position;
        }
    }

    private void Turn(Vector2 drag)
    {
        var axis = new Vector3(-drag.Y * RotateH, drag.X * RotateV, 0);
        if (axis == Vector3.Zero)
            return;
        var degrees = RotateSpeed * drag.Length() / MatchGame.TouchManager.Pixels(1);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * turn);
    }
}
