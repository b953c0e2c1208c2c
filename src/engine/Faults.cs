namespace SixthSlice.Engine;

/// <summary>Where an exception of one component ends up, so that the frame can go on without it.</summary>
public static class Faults
{
    /// <summary>Raised for every exception that the engine caught.</summary>
    public static event Action<Exception>? Reported;

    /// <summary>Logs an exception and tells the listeners.</summary>
    public static void Report(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Reported?.Invoke(exception);
    }

    /// <summary>Runs an action, reporting what it throws.</summary>
    public static void Guard(Action? action) => Guard(action, static call => call?.Invoke());

    /// <summary>Runs an action on a value without a closure, reporting what it throws.</summary>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
