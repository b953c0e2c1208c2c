namespace SixthSlice.Game.Services.Publisher;

public sealed partial class QuillMain
{
    /// <summary>Raised when the start-up has succeeded.</summary>
    public static event EventHandler? OnInitComplete;

    /// <summary>How far the start-up has come.</summary>
    public static ExecState InitState { get; private set; }

    /// <summary>Whether the module has started, so that the data-warehouse log may be called.</summary>
    public static bool InitComplete => InitState == ExecState.Succeed;

    /// <summary>The parts that are told of every stop and continue.</summary>
    public static IReadOnlyList<IQEssential> Essentials { get; private set; } = [];

    /// <summary>Hooks the module into the application and starts it. Called once, before the first scene loads.</summary>
    public static void Launch()
    {
        DataWrapper.FollowConfig();
        QDeviceInfo.Init();
        CorePopupForceUpdate.Init();
        Init();
        Routines.NextFrame(InitQAction);
    }

    /// <summary>Starts the module, unless it is starting or has started.</summary>
    public static void Init()
    {
        if (ExecStates.CanStart(InitState))
            Instance.StartRoutine(new SequenceWrap(StartUp(), onDropOut: _ => InitState = ExecState.Failed).Run());
    }

    private static void InitQAction() => Instance.StartRoutine(CheckLoop());

    private static IEnumerator<Wait> StartUp()
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        InitState = ExecState.Processing;

        Essentials = [QData.Instance];
        yield return Wait.NextFrame;

        IQInit[] modules = [new QConfigInit(), new PlayTimeCounter(), new RetentionCounter()];
        foreach (var module in modules)
        {
            // Stepped here, not by the engine, so that a module's error reaches the drop-out handler.
            using var steps = module.Init();
            while (steps.MoveNext())
                yield return steps.Current;
        }

        InitState = ExecState.Succeed;
        OnInitComplete?.Invoke(null, EventArgs.Empty);
    }
}
