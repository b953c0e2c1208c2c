namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>A step of the player's way through the game, and the seconds since the step before.</summary>
public sealed class DwhActionLog : DwhMessage
{
    private static readonly string SessionGuid = Guid.NewGuid().ToString();
    private static readonly Lock Trail = new();

    private static string _lastAction = "GameStart";
    private static long? _lastActionTime;

    // Leaving and returning become steps too, but only in a process that records steps at all.
    static DwhActionLog()
    {
        QuillMain.Instance.OnGameContinue += (_, _) => MessageSender.Instance.Enqueue(new DwhActionLog("GameContinue"));
        QuillMain.Instance.OnGameStop += (_, _) => new DwhActionLog("GameStop").Wrap().SendNow();
    }

    /// <summary>Makes the record, and remembers the step as the latest.</summary>
    public DwhActionLog(string? actionName) : base(DwhConstants.ActionPath)
    {
        var now = QTime.CurrentTimeSec();
        ATo = Cut(actionName, 50);
        lock (Trail)
        {
            AFrom = _lastAction;
            ATime = (int)(now - (_lastActionTime ?? PlayTimeCounter.SessionStartTime));
            (_lastAction, _lastActionTime) = (ATo, now);
        }
    }

    public string AFrom { get; }
    public string ATo { get; }
    public int ATime { get; }
    public int Priority => 0;
    public int SessionId { get; } = PlayerParams.SessionId;
    public string SessionUid => SessionGuid;
}
