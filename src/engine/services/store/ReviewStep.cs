namespace SixthSlice.Engine.Services;

/// <summary>A step of the in-app review that a routine can wait for.</summary>
public sealed class ReviewStep
{
    /// <summary>Whether the step has ended.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why the step failed; null when it did not.</summary>
    public ServiceError? Error { get; private set; }

    /// <summary>Ends the step.</summary>
    public void Finish(ServiceError? error = null) => (IsDone, Error) = (true, error);
}
