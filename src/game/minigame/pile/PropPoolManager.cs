namespace SixthSlice.Game.MiniGame.Pile;

/// <summary>
/// The pile of props: it spawns them in the level's mode, gathers them, shuffles them, hands them to the hint, and
/// counts them off towards the win.
/// </summary>
public sealed partial class PropPoolManager : Singleton<PropPoolManager>
{
    private const float PullFactor = 100;
    private const float ProgressSeconds = 0.5f;

    // The share of a falling prop's turn that goes, each step, towards lying top up.
    private const float RightingShare = 0.08f;

    private readonly Node _parent;
    private readonly List<PropController> _listProp = [];
    private readonly Node _objCenter;
    private readonly Node _objSpere;
    private readonly Node _objFloor;
    private readonly Node _boxWall;
    private bool _isMove = true;
    private float _progress;

    /// <summary>Makes the pile around its centre and the scene objects of its modes.</summary>
    public PropPoolManager(Node parent, Node center, Node sphere, Node floor, Node boxWall) =>
        (_parent, _objCenter, _objSpere, _objFloor, _boxWall) = (parent, center, sphere, floor, boxWall);

    /// <summary>The props in the pile, in spawn order; a tapped prop stays in it until its triple clears.</summary>
    public IReadOnlyList<PropController> Props => _listProp;

    /// <summary>How many props the level spawned.</summary>
    public int AmountProps { get; private set; }

    /// <summary>Whether the level has targets, which win it in place of an empty pile.</summary>
    public bool IsTargetGame { get; set; }

    /// <summary>Whether the level is a sphere level.</summary>
    public bool IsMapMid { get; set; }

    /// <summary>Whether the pile is being gathered or spawned.</summary>
    public bool IsSpawning { get; private set; }

    /// <summary>The bubble of the sphere levels.</summary>
    public Node Sphere => _objSpere;

    /// <summary>Sets whether the level has targets.</summary>
    public void SetTargetMode(bool isTarget) => IsTargetGame = isTarget;

    /// <summary>Shows or hides the iced ball of the centre levels.</summary>
    public void SetObjCenter(bool isShown) => _objCenter.IsActive = isShown;

    /// <summary>Shows or hides the bubble of the sphere levels.</summary>
    public void SetObjSphere(bool isShown) => _objSpere.IsActive = isShown;

    /// <summary>Shows or hides the board of the drop levels.</summary>
    public void SetObjPlane(bool isShown) => _objFloor.IsActive = isShown;

    /// <summary>Takes props out of the pile; for a cleared triple, counts it towards the targets, the progress, the combo and the win.</summary>
    public void RemoveProps(IReadOnlyList<PropController> props, bool kill)
    {
        foreach (var prop in props)
            _listProp.Remove(prop);
        if (!kill || props.Count == 0)
            return;

        TargetManager.Instance?.GetTarget(props[0].ID);
        UpdateProgress();
        MatchGame.MainUI.Instance?.Combo.GetCombo();
        if (_listProp.Count == 0 && !IsTargetGame && LevelManager.Instance is { IsOver: false })
            ClearGame();
    }

    /// <summary>Fills the progress bar towards the share of props that have left the pile.</summary>
    public void UpdateProgress()
    {
        if (IsTargetGame || AmountProps == 0)
            return;
        var to = 1 - (float)_listProp.Count / AmountProps;
        this.Tween().Value(_progress, to, ProgressSeconds, value =>
        {
            _progress = value;
            MatchGame.MainUI.Instance?.ShowProgressValue(value);
        });
    }

    /// <summary>
    /// Takes props of an id from the pile straight into the tray, bursting as they go; an id of -1 is that of the
    /// first prop of the pile.
    /// </summary>
    public void GetPropHint(int amount, int id)
    {
        if (id == -1)
        {
            if (_listProp.FirstOrDefault(prop => !prop.isSelect) is not { } first)
                return;
            id = first.ID;
        }
        for (var pass = 0; pass < amount; pass++)
        {
            if (_listProp.FirstOrDefault(prop => prop.ID == id && !prop.isSelect) is not { } prop)
                continue;
            prop.SetFx();
            prop.OnSelect();
            _listProp.Remove(prop);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Simulation.Stepping += Pull;
        Simulation.Stepping += SpawnDueInSphere;
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Simulation.Stepping -= Pull;
        Simulation.Stepping -= SpawnDueInSphere;
    }

    /// <summary>Gathers the pile: every prop in it heads for the centre, faster the farther it is.</summary>
    private void Pull(float step)
    {
        if (GameStatics.IsDrop)
            RightFalling();
        if (!_isMove)
            return;
        var center = _parent.Position;
        var viewer = Camera.Main is { } camera ? -camera.Node.Forward : Vector3.Zero;
        foreach (var prop in _listProp)
        {
            if (!prop.isSelect)
                prop.OnMove(center, PullFactor, step, viewer);
        }
    }

    private void RightFalling()
    {
        foreach (var prop in _listProp)
        {
            if (!prop.isSelect)
                prop.Render.Right(RightingShare);
        }
    }
}
