namespace SixthSlice.Game.Services.Publisher.Counters;

/// <summary>Reports each period that the game spends in the foreground as one session record.</summary>
public sealed class PlayTimeCounter : IQInit
{
    /// <summary>The game mode of these records.</summary>
    public const string TotalTimeKey = "USER_TOTAL_TIME";

    private static long _startTime;

    /// <summary>When the module started, in Unix seconds.</summary>
    public static long SessionStartTime { get; private set; }

    /// <inheritdoc/>
    public IEnumerator<Wait> Init()
    {
        _startTime = SessionStartTime = QTime.CurrentTimeSec();

        // A start-up that is tried again must not report every period twice.
        var main = QuillMain.Instance;
        main.OnGameStop -= SaveTotalTime;
        main.OnGameStop += SaveTotalTime;
        main.OnGameContinue -= BeginPeriod;
        main.OnGameContinue += BeginPeriod;
        yield return Wait.NextFrame;
    }

    private static void BeginPeriod(object? sender, EventArgs args) => _startTime = QTime.CurrentTimeSec();

    private static void SaveTotalTime(object? sender, EventArgs args) =>
        new DwhSessionLog((int)(QTime.CurrentTimeSec() - _startTime), TotalTimeKey).Wrap().SendNow();
}
