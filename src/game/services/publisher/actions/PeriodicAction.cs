namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>An action that is due at once and then queues itself again, until it is cancelled.</summary>
public abstract class PeriodicAction(QAction baseAction, TimeSpan period) : EndAction(baseAction)
{
    private long _invokableTime = QTime.CurrentTimeMillis();
    private volatile bool _cancel;

    /// <summary>The period; a change counts from the next run.</summary>
    public TimeSpan TimeSpan { get; set; } = period;

    /// <summary>Whether the action has been cancelled.</summary>
    protected bool IsCancelled => _cancel;

    /// <inheritdoc/>
    public override bool CanInvoke() => QTime.CurrentTimeMillis() >= _invokableTime && base.CanInvoke();

    /// <inheritdoc/>
    public override void Cancel()
    {
        _cancel = true;
        base.Cancel();
    }

    /// <summary>Queues the next run, due one period from now.</summary>
    protected void ScheduleNext()
    {
        _invokableTime = QTime.CurrentTimeMillis() + (long)TimeSpan.TotalMilliseconds;
        Schedule();
    }
}
