namespace SixthSlice.StandIns;

/// <summary>What goes wrong with a stand-in.</summary>
public enum Fault
{
    /// <summary>It works.</summary>
    None,

    /// <summary>It cannot be started or has nothing to load.</summary>
    Unavailable,

    /// <summary>It starts and loads, and then fails when it is used.</summary>
    Failing,
}

/// <summary>How one stand-in behaves: whether it works, and how late it answers.</summary>
public sealed class Conduct
{
    /// <summary>The error of a service that is unavailable.</summary>
    public static readonly ServiceError UnavailableError = new(404, "The stand-in is unavailable.");

    /// <summary>The error of a service that fails.</summary>
    public static readonly ServiceError FailingError = new(500, "The stand-in has failed.");

    /// <summary>What goes wrong.</summary>
    public Fault Fault { get; set; }

    /// <summary>The seconds before each answer; none comes sooner than the next frame.</summary>
    public float Delay { get; set; }

    internal bool Works => Fault == Fault.None;

    internal bool IsUnavailable => Fault == Fault.Unavailable;

    internal bool IsFailing => Fault == Fault.Failing;

    /// <summary>Gives an answer after the delay.</summary>
    internal void Answer(Action? answer) => Routines.After(Stage.Root, Wait.RealSeconds(Delay), () => answer?.Invoke());

    /// <summary>For services that never answer: throws when failing, and tells whether the call is taken.</summary>
    internal bool Accepts() => IsFailing ? throw new InvalidOperationException(FailingError.Message) : Works;
}
