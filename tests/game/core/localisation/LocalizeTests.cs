/*
 * Checks how texts are looked up in the language table and how captions on the stage follow a
 * change of language. Two tests write a small table into the game's files before Start, so that
 * the game starts with it. The third reads the packaged table directly, without a start.
 */
namespace SixthSlice.Tests.Core;

public sealed partial class LocalizeTests : CoreTest
{
    [GameFact]
    public void Texts_follow_the_saved_language_and_cells_have_no_fallback()
    {
        Files.WriteText("config/language_config.json", """[{"Code":"cake","en":"Cake","de":"Torte"}]""");
        Start();
        Assert.Equal(("English", "Cake", "...Pie"), (Save.language, LocalizeManager.Text("cake"), LocalizeManager.Text("Pie")));

        // The row has no French cell, so the text is empty rather than the English one.
        Assert.Equal(("", LanguageSupport.French), Choose("French"));
        Assert.Equal(("Torte", LanguageSupport.Germen), Choose("Germen"));
        // The enum spells it "Germen". An unknown name reads the English text, while
        // CurrentLanguage stays at the last choice.
        Assert.Equal(("Cake", LanguageSupport.Germen), Choose("German"));

        static (string, LanguageSupport) Choose(string language)
        {
            LocalizeManager.Instance.SetLanguage(language);
            return (LocalizeManager.Text("cake"), Localization.CurrentLanguage);
        }
    }

    [GameFact]
    public void Captions_follow_the_language_and_can_be_shown_and_hidden_without_allocating()
    {
        Files.WriteText("config/language_config.json", """[{"Code":"cake","en":"Cake","de":"Torte"}]""");
        Start();
        var (shown, hidden, written) = (Kit.Title("cake"), Kit.Title("cake"), Kit.Title("cake"));
        Stage.Add(new Canvas().With(shown, hidden, written));
        written.Say($"{3} left");
        hidden.SetActive(false);

        // One round goes ahead of the measurement, so that what a first showing allocates is not
        // counted.
        hidden.SetActive(true);
        hidden.SetActive(false);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var turn = 0; turn < 10; turn++)
            hidden.SetActive(turn % 2 == 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        LocalizeManager.Instance.SetLanguage("Germen");
        Assert.Equal(("Torte", "3 left"), (shown.Text, written.Text));
        // The loop ended on turn 9, which hides, so this caption keeps its old text until it is
        // shown again.
        Assert.Equal("Cake", hidden.Text);
        hidden.SetActive(true);
        Assert.Equal("Torte", hidden.Text);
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

        // "{1} of {0}" gives "01": the order and number of uses may differ between languages, the
        // set of indexes may not.
        static string Placeholders(string text) =>
            string.Concat(Enumerable.Range(0, 10).Where(index => text.Contains($"{{{index}}}")));
    }
}
