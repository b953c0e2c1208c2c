namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>An action that does work of its own and is always due.</summary>
public abstract class StartAction : QAction
{
    private volatile Exception? _exception;
    private volatile bool _done;

    /// <inheritdoc/>
    public override Exception? Exception => _exception;

    /// <inheritdoc/>
    public override bool Done => _done;

    /// <inheritdoc/>
    public override bool CanInvoke() => true;

    /// <inheritdoc/>
    public override void Invoke()
    {
        try
        {
            Work();
            _done = true;
        }
        catch (Exception error)
        {
            _exception = error;
        }
    }

    /// <summary>The work; what it throws is kept in <see cref="Exception"/>.</summary>
    protected abstract void Work();
}
