namespace SixthSlice.Game.Services.Publisher;

/// <summary>The publisher module's backbone: it starts the parts, ticks the scheduler and reports stop and continue.</summary>
public sealed partial class QuillMain : Component
{
    private const float TickSeconds = 1;

    /// <summary>How long quitting waits for the last records to go out.</summary>
    private static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(0.5);

    private static QuillMain? _instance;

    private bool _gameStop;

    /// <summary>Raised when the game leaves the foreground or quits.</summary>
    public event EventHandler? OnGameStop;

    /// <summary>Raised when the game returns to the foreground.</summary>
    public event EventHandler? OnGameContinue;

    /// <summary>Raised every frame; the way for other threads to hand work back.</summary>
    public event EventHandler? OnUpdate;

    /// <summary>The one instance, made on first use and kept across scenes.</summary>
    public static QuillMain Instance => _instance ??= Stage.Keep(new Node("Quill").Add(new QuillMain()));

    /// <summary>The managed id of the engine's thread, once it is known.</summary>
    public static int? MainThreadId { get; private set; }

    /// <summary>True from the module's creation until the game quits.</summary>
    public static bool ApplicationRunning { get; private set; }

    /// <summary>The component of a type on the module's object, added if it is missing.</summary>
    public T AddIfNotExist<T>() where T : Component, new() => Node.Get<T>() ?? Node.Add(new T());

    /// <inheritdoc/>
    protected override void Awake() => ApplicationRunning = true;

    /// <inheritdoc/>
    protected override void Update() => OnUpdate?.Invoke(this, EventArgs.Empty);

    /// <inheritdoc/>
    protected override void OnFocus(bool hasFocus) => SetForeground(hasFocus);

    /// <inheritdoc/>
    protected override void OnPause(bool isPaused) => SetForeground(!isPaused);

    /// <inheritdoc/>
    protected override void OnQuit()
    {
        ApplicationRunning = false;
        SetForeground(false);
        Workers.Finish(QuitGrace);
    }

    private static IEnumerator<Wait> CheckLoop()
    {
        while (ApplicationRunning)
        {
            QAction.DispatchDue();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    // A store that cannot be written must neither stop the other essentials nor trouble the player.
    private static void TellEssentials(Action<IQEssential> tell)
    {
        foreach (var essential in Essentials)
            new UnitAction(() => tell(essential)).Invoke();
    }

    private void SetForeground(bool isInForeground)
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        if (isInForeground)
            CheckGameContinue();
        else
            CheckGameStop();
    }

    private void CheckGameStop()
    {
        if (_gameStop)
            return;

        _gameStop = true;
        OnGameStop?.Invoke(this, EventArgs.Empty);
        TellEssentials(essential => essential.OnPostStop());
    }

    private void CheckGameContinue()
    {
        if (!_gameStop)
            return;

        _gameStop = false;
        TellEssentials(essential => essential.OnPreContinue());
        OnGameContinue?.Invoke(this, EventArgs.Empty);
    }
}
