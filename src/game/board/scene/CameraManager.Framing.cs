namespace SixthSlice.Game.Board.Scene;

public sealed partial class CameraManager
{
    private const float TopBars = 390;
    private const float BottomBars = 390;
    private const float SideMargin = 14;

    /// <summary>Aim and lens depend on each other a little; this many corrections settle both.</summary>
    private const int FramingPasses = 4;

    /// <summary>The ground that has to be in view, as x and z: the classic table, and the waiting plates in front of it.</summary>
    public Rect Subject
    {
        get;
        set
        {
            field = value;
            Frame();
        }
    } = Rect.Between(new Vector2(-2.45f, ServingCounter.NearestZ), new Vector2(2.45f, ClassicTable.FarthestZ));

    /// <summary>The narrower the screen, the higher and farther back the camera stands.</summary>
    private static Vector3 Stand => FitReso.Class switch
    {
        ScreenClass.IS_245_9 => new Vector3(0, 36.3f, -23.3f),
        ScreenClass.IS_231_9 => new Vector3(0, 34.6f, -22.7f),
        ScreenClass.IS_22_9 or ScreenClass.IS_21_9 => new Vector3(0, 32, -21.6f),
        ScreenClass.IS_205_9 => new Vector3(0, 31.2f, -21.3f),
        ScreenClass.IS_20_9 => new Vector3(0, 30, -20.6f),
        ScreenClass.IS_195_9 or ScreenClass.IS_19_9 => new Vector3(0, 27.5f, -19.85f),
        ScreenClass.IS_185_9 => new Vector3(0, 27.5f, -19.9f),
        _ => FitReso.IsWide ? new Vector3(0, 27.5f, -20) : new Vector3(0, 27, -19.5f),
    };

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Screen.Resized += Frame;
        Frame();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Screen.Resized -= Frame;

    private void Frame()
    {
        var lean = Lean;
        Lean = 0;
        _camera.Node.LocalPosition = Stand;
        _camera.LookAt(Vector3.Zero);

        var room = Rect.Between(
            Screen.Rect.Min + new Vector2(SideMargin, BottomBars), Screen.Rect.Max - new Vector2(SideMargin, TopBars));
        for (var pass = 0; pass < FramingPasses; pass++)
        {
            var seen = SubjectOnScreen();
            _camera.FieldOfView *= MathF.Max(seen.Width / room.Width, seen.Height / room.Height);
            _camera.LookAt(_camera.ScreenToWorld(SubjectOnScreen().Center - room.Center, depth: 30));
        }
        Lean = lean;
    }

    // The near edge is the wider one on screen.
    private Rect SubjectOnScreen()
    {
        var nearLeft = _camera.WorldToScreen(new Vector3(Subject.Min.X, 0, Subject.Min.Y));
        var nearRight = _camera.WorldToScreen(new Vector3(Subject.Max.X, 0, Subject.Min.Y));
        var far = _camera.WorldToScreen(new Vector3(Subject.Center.X, 0, Subject.Max.Y));
        return Rect.Between(nearLeft, nearRight with { Y = far.Y });
    }
}
