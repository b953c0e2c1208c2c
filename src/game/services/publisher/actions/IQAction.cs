namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>A piece of background work.</summary>
public interface IQAction
{
    /// <summary>The error that the last run ended with, if any.</summary>
    Exception? Exception { get; }

    /// <summary>Whether a run has ended without an error.</summary>
    bool Done { get; }

    /// <summary>Queues the action for the scheduler's next tick.</summary>
    void Schedule();

    /// <summary>Takes the action out of the queue.</summary>
    void Cancel();

    /// <summary>Does the work on the calling thread; never throws.</summary>
    void Invoke();

    /// <summary>Whether the action is due.</summary>
    bool CanInvoke();
}
