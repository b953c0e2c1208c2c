namespace SixthSlice.Tests.Support;

/// <summary>The eleven languages of the texts, by the codes of their columns, as the rows of a test.</summary>
public static class Languages
{
    public static TheoryData<string> Codes => ["en", "fr", "jp", "vn", "zh", "kr", "ru", "it", "es", "pt", "de"];
}
