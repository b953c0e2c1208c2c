namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>Runs an action with a fixed pause after each run, so runs never overlap.</summary>
public sealed class RepeatAction(QAction baseAction, TimeSpan period) : PeriodicAction(baseAction, period)
{
    /// <inheritdoc/>
    public override void Invoke()
    {
        if (IsCancelled)
            return;

        base.Invoke();
        ScheduleNext();
    }
}
