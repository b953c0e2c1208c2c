using System.Reflection;
using System.Text.RegularExpressions;

namespace SixthSlice.Tests.Core;

/// <summary>Every key of the language table that the game names has a text in all eleven languages.</summary>
public sealed partial class TextKeyTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly LanguageSupport[] Languages =
        [.. Enum.GetValues<LanguageSupport>().Where(language => language != LanguageSupport.None)];

    private static Dictionary<string, LocalizeConfig> Table => LocalizeManager.ReadTable(Resources.LoadText("Config/language_config"))!;

    // Every text of the kit is a caption with a key, whatever helper a layout hands the key through. A layout is put
    // together when it is built, so building every scene, template and prompt shows them all; none needs the stage.
    [GameFact]
    public void Every_key_of_a_scene_or_a_template_has_a_text()
    {
        using var game = TestGame.Launch(Saves.MidGame);

        var captions = Layouts().SelectMany(layout => layout.Node.GetAllInChildren<Caption>(includeInactive: true));
        AssertEveryText(captions.Select(caption => caption.Key).Where(key => key.Length > 0));
    }

    // Keys that code hands over later: to the table itself, or to a caption that is already built.
    [GameFact]
    public void Every_key_that_the_code_names_has_a_text()
    {
        var sources = Directory.GetFiles(Path.Combine(RepositoryRoot(), "src", "game"), "*.cs", SearchOption.AllDirectories);
        var texts = sources.Select(File.ReadAllText).ToList();
        var asked = texts.SelectMany(text => AskPattern().Matches(text)).Select(match => match.Groups[1].Value);
        var given = texts.SelectMany(text => GivenKeyPattern().Matches(text))
            .SelectMany(match => LiteralPattern().Matches(match.Groups[1].Value)).Select(match => match.Groups[1].Value);

        AssertEveryText(asked.Concat(given));
    }

    private static void AssertEveryText(IEnumerable<string> keys)
    {
        var table = Table;
        var keysWithoutText = keys.Distinct().Order().Where(key => table.GetValueOrDefault(key) is not { } row
            || Languages.Any(language => string.IsNullOrWhiteSpace(row.In(language.ToString()))));
        Assert.Equal([], keysWithoutText);
    }

    private static IEnumerable<SceneObject> Layouts()
    {
        // The stage holds what lasts the whole game; a prompt lays itself out only when it first opens.
        yield return Stage.Root;
        var prompts = Stage.Root.GetAllInChildren<PromptView>(includeInactive: true);
        var layOut = typeof(PromptView).GetMethod("Build", BindingFlags.Instance | BindingFlags.NonPublic)!;
        foreach (var prompt in prompts)
            yield return (SceneObject)layOut.Invoke(prompt, null)!;

        var scenes = (Dictionary<string, Func<SceneObject>>)typeof(Stage).GetField("Builders", Statics)!.GetValue(null)!;
        foreach (var build in scenes.Values)
            yield return build();

        var fields = typeof(Caption).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics)).Where(field => field.FieldType.IsGenericType);
        foreach (var field in fields)
        {
            var kind = field.FieldType.GetGenericTypeDefinition();
            var template = field.GetValue(null);
            if (kind == typeof(PopupTemplate<>))
                template = field.FieldType.GetField("_template", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(template);
            else if (kind != typeof(Template<>))
                continue;
            yield return (SceneObject)template!.GetType().GetMethod(nameof(Template<>.Build))!.Invoke(template, null)!;
        }
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "SixthSlice.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }

    [GeneratedRegex("""LocalizeManager\.(?:Text|Format|Has)\("([A-Za-z0-9_]+)"[,)]""")]
    private static partial Regex AskPattern();

    [GeneratedRegex("""\.Key = ([^;]+);""")]
    private static partial Regex GivenKeyPattern();

    // A whole literal: not interpolated, and not a part that a key is joined from.
    [GeneratedRegex(""""(?<![$@\w]|\+\s*)"([A-Za-z0-9_]+)"(?!\s*\+)"""")]
    private static partial Regex LiteralPattern();
}
