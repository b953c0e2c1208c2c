namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>Runs an action at a fixed rate, so a slow run may overlap the next.</summary>
public sealed class ScheduleAction(QAction baseAction, TimeSpan period) : PeriodicAction(baseAction, period)
{
    /// <inheritdoc/>
    public override void Invoke()
    {
        if (IsCancelled)
            return;

        ScheduleNext();
        base.Invoke();
    }
}
