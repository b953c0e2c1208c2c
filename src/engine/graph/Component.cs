namespace SixthSlice.Engine.Graph;

/// <summary>
/// A behaviour on a node. A component that was never added to a node makes one of its own when first asked for it,
/// which is what lets a layout be written as nested initialisers.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _isAwake;
    private bool _hasStarted;

    /// <summary>The component's own switch. Routines go on while it is off; the per-frame hooks do not.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active node, and so is being stepped.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Runs a routine, the first step at once, until it ends or the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Stops every routine that this component started.</summary>
    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Destroys this component alone at the end of the frame; <see cref="Node.Destroy()"/> removes the object.</summary>
    public void Remove() => Lifecycle.Doom(this);

    /// <summary>Runs once, when the node first becomes active.</summary>
    protected virtual void Awake() { }

    /// <summary>Runs at every activation, also through a parent.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void Start() { }

    /// <summary>Runs every frame, before routines and tweens.</summary>
    protected virtual void Update() { }

    /// <summary>Runs every frame, after routines and tweens.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Runs at every deactivation, and before destruction.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs when a component that has woken is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when the window gains or loses focus, and once with true at start.</summary>
    protected internal virtual void OnFocus(bool hasFocus) { }

    /// <summary>Runs when the window is minimised or restored.</summary>
    protected internal virtual void OnPause(bool isPaused) { }

    /// <summary>Runs when the application is about to end.</summary>
    protected internal virtual void OnQuit() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {_node}.");
        _node = node;
    }

    internal void Wake()
    {
        if (_isAwake || _node is not { IsActiveInHierarchy: true })
            return;
        _isAwake = true;
        Faults.Guard(this, static self => self.Awake());
    }

    internal void RefreshRunning()
    {
        var shouldRun = _isAwake && IsEnabled && !IsDestroyed && Node.IsActiveInHierarchy;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this, needsStart: !_hasStarted);
            Faults.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Faults.Guard(this, static self => self.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (_hasStarted || !IsRunning)
            return;
        _hasStarted = true;
        Faults.Guard(this, static self => self.Start());
    }

    internal void RunUpdate()
    {
        if (IsRunning && _hasStarted)
            Update();
    }

    internal void RunLateUpdate()
    {
        if (IsRunning && _hasStarted)
            LateUpdate();
    }

    internal void Dispose()
    {
        if (IsDestroyed)
            return;
        IsEnabled = false;
        IsDestroyed = true;
        if (_isAwake)
            Faults.Guard(this, static self => self.OnDestroy());
    }

    private protected override Node FindNode() => _node ?? new Node(GetType().Name).Add(this)._node!;
}
