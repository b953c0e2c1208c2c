namespace SixthSlice.Game.Services.Publisher;

/// <summary>How far a start-up or a fetch has come.</summary>
public enum ExecState
{
    NotStarted,
    Processing,
    Succeed,
    Failed,
}

/// <summary>Rules about an <see cref="ExecState"/>.</summary>
public static class ExecStates
{
    /// <summary>Whether the work may be started, for the first time or again.</summary>
    public static bool CanStart(ExecState state) => state is ExecState.NotStarted or ExecState.Failed;
}
