namespace SixthSlice.Tests.Core;

public sealed class LocalizeTests : CoreTest
{
    [GameFact]
    public void Texts_follow_the_saved_language_and_cells_have_no_fallback()
    {
        Files.WriteText("config/language_config.json", """[{"Code":"cake","en":"Cake","de":"Torte"}]""");
        Start();
        Assert.Equal(("English", "Cake", "...Pie"), (Save.language, LocalizeManager.Text("cake"), LocalizeManager.Text("Pie")));

        Assert.Equal(("", LanguageSupport.French), Choose("French"));
        Assert.Equal(("Torte", LanguageSupport.Germen), Choose("Germen"));
        Assert.Equal(("Cake", LanguageSupport.Germen), Choose("German"));

        static (string, LanguageSupport) Choose(string language)
        {
            LocalizeManager.Instance.SetLanguage(language);
            return (LocalizeManager.Text("cake"), Localization.CurrentLanguage);
        }
    }

    [GameFact]
    public void Every_translation_keeps_the_placeholders_of_its_English()
    {
        var table = LocalizeManager.ReadTable(Resources.LoadText("Config/language_config"))!;
        foreach (var row in table.Values)
        {
            foreach (var language in Enum.GetNames<LanguageSupport>())
                Assert.Equal((row.Code, language, Placeholders(row.en!)), (row.Code, language, Placeholders(row.In(language)!)));
        }

        static string Placeholders(string text) =>
            string.Concat(Enumerable.Range(0, 10).Where(index => text.Contains($"{{{index}}}")));
    }
}
