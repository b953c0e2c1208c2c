/*
 * Carries the caller's JSON as one text member, unparsed and cut after 2000 characters.
 */
namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>Free-form JSON of a named type.</summary>
public sealed class DwhDefineLog(string? type, string? jsonContent) : DwhMessage(DwhConstants.DefinePath)
{
    public string Type { get; } = Cut(type, 30);
    public string JsonContent { get; } = Cut(jsonContent, 2000);
}
