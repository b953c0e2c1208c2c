namespace SixthSlice.Game.Board.Input;

/// <summary>Turns the pointer into moves on the board: picking, dragging, dropping, and the aim of a tool.</summary>
public sealed partial class TouchManager : SingletonQS.Singleton<TouchManager>
{
    private const float RayLength = 1000;

    /// <summary>What a press on a plate means now.</summary>
    public TouchMode Mode { get; private set; }

    private static GameplayManager Board => GameplayManager.Instance;

    /// <summary>A blocker for a popup to keep: while it is active, no touch reaches the table.</summary>
    public Node SpawnIgnorgeGO() => Pool.Spawn(Blocker, this);

    /// <summary>Whether a plate is being dragged.</summary>
    public bool CheckIsTouch() => _currentSelect is not null;

    /// <summary>The next press on a table plate strikes it.</summary>
    public void OnModeHammer() => Mode = TouchMode.Hammer;

    /// <summary>The next drag moves a table plate.</summary>
    public void OnModeSwitch() => Mode = TouchMode.Switch;

    /// <summary>The next press on a table plate strikes it and its neighbours.</summary>
    public void OnModeSupperHammer() => Mode = TouchMode.SupperHammer;

    /// <summary>Presses pick waiting plates again.</summary>
    public void OnNormalMode() => Mode = TouchMode.Normal;

    /// <summary>Dims the shop, or lights it again, as the save says.</summary>
    public void OnDarkMode() => _objDarkMode.IsActive = DataGameSave.data.isDarkMode;

    /// <inheritdoc/>
    protected override void Start() => OnDarkMode();

    /// <inheritdoc/>
    protected override void Update()
    {
        // A queued popup, an elimination or a shuffle can take the plate from under the finger.
        if (_currentSelect is { IsRunning: false })
            EndDrag();

        if (_currentSelect is not { } plate)
        {
            // A hidden plate stops moving, so a plate placed beside it would start a merge that never ends.
            if (Pointer.WasPressed && !GameStatics.IsAnimating && Board.IsTableInView)
                Press();
        }
        else if (Hit(BoardLayers.UI) is not null)
        {
            CancelDrag(plate);
        }
        else if (Pointer.IsDown)
        {
            Drag(plate);
        }
        else
        {
            Drop(plate);
        }
    }

    private static RayHit? Hit(string layer) => Physics.Raycast(Camera.Main!.ScreenToRay(Pointer.Position), layer, RayLength);

    private void Press()
    {
        if (Hit(BoardLayers.UI) is not null || Canvas.TopmostAt(Pointer.Position) is not null)
            return;
        if (Hit(BoardLayers.Cake)?.Collider.Node.Get<CakeController>() is not { } plate)
            return;

        if (Mode == TouchMode.Normal)
            Pick(plate.Parent ?? plate);
        else if (plate.IsInCell && !Board.IsMerging)
            UseToolOn(plate);
    }
}
