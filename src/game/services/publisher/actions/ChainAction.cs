namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>An action that passes everything on to another, and may add a condition.</summary>
public class ChainAction(QAction baseAction) : QAction
{
    /// <summary>The action that does the work.</summary>
    public QAction BaseAction { get; } = baseAction;

    /// <inheritdoc/>
    public override Exception? Exception => BaseAction.Exception;

    /// <inheritdoc/>
    public override bool Done => BaseAction.Done;

    /// <inheritdoc/>
    public override void Invoke() => BaseAction.Invoke();

    /// <inheritdoc/>
    public override bool CanInvoke() => BaseAction.CanInvoke();

    /// <inheritdoc/>
    public override void Cancel()
    {
        base.Cancel();
        BaseAction.Cancel();
    }
}
