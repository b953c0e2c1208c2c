/*
 * Reports one player property as a name and value of at most 50 characters each, with the caller's
 * priority.
 */
namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>A property of the player.</summary>
public sealed class DwhPropertyLog(string? name, string? value, int priority) : DwhMessage(DwhConstants.PropertyPath)
{
    public string PName { get; } = Cut(name, 50);
    public string PValue { get; } = Cut(value, 50);
    public int Priority { get; } = priority;
}
