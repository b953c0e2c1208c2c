namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>Runs an action, but not before a time has passed since it was made.</summary>
public sealed class DelayAction(QAction baseAction, TimeSpan delay) : ChainAction(baseAction)
{
    private readonly long _invokableTime = QTime.CurrentTimeMillis() + (long)delay.TotalMilliseconds;

    /// <inheritdoc/>
    public override bool CanInvoke() => QTime.CurrentTimeMillis() >= _invokableTime && base.CanInvoke();
}
