namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>An action that waits in one shared queue until the scheduler hands it to a worker thread.</summary>
public abstract class QAction : IQAction
{
    // Looked at once a second in every scene, so looking must not allocate.
    private static readonly Predicate<QAction> IsDue = static action => action.CanInvoke();
    private static readonly List<QAction> Due = [];

    private Action? _invoke;

    /// <summary>The scheduled actions.</summary>
    public static QQueue<QAction> ActionQueue { get; } = new();

    /// <inheritdoc/>
    public abstract Exception? Exception { get; }

    /// <inheritdoc/>
    public abstract bool Done { get; }

    /// <summary>Hands each due action to a worker; the others keep their order in the queue.</summary>
    public static void DispatchDue()
    {
        if (ActionQueue.Count == 0)
            return;

        ActionQueue.TakeWhere(IsDue, Due);
        foreach (var action in Due)
            Workers.Run(action._invoke ??= action.Invoke);
        Due.Clear();
    }

    /// <inheritdoc/>
    public void Schedule() => ActionQueue.Enqueue(this);

    /// <inheritdoc/>
    public virtual void Cancel() => ActionQueue.Remove(this);

    /// <inheritdoc/>
    public abstract void Invoke();

    /// <inheritdoc/>
    public abstract bool CanInvoke();
}
