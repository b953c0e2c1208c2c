/*
 * Reports time spent in a mode; SessionId is read when the record is built, not when logging was
 * requested.
 */
namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>The seconds spent in a game mode.</summary>
public sealed class DwhSessionLog(int sessionTime, string? gameMode) : DwhMessage(DwhConstants.SessionPath)
{
    public string GameMode { get; } = Cut(gameMode, 100);
    public int SessionId { get; } = PlayerParams.SessionId;
    public int SessionTime { get; } = sessionTime;
}
