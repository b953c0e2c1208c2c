namespace SixthSlice.Tests.Support;

/// <summary>
/// The eleven languages of the texts, by the names that a save holds, as the rows of a test. A column's code, as "ru",
/// is no language's name to the save, and reads as English.
/// </summary>
public static class Languages
{
    public static TheoryData<string> Names => [.. Enum.GetNames<LanguageSupport>().Where(name => name != nameof(LanguageSupport.None))];
}
