/*
 * Checks how resources are found by path, made by registered code, and read as settings with a
 * player's override laid over the packaged asset. The settings tests call PackageSettings first,
 * which writes both files and points the host at the packaged folder. They then run
 * CheckSettingsOverrides, LoadSettings or both. Shape ties the asset's path to Tuning, whose
 * members decide which names and values an override may hold.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Content;

public sealed class ResourcesTests : TemporaryHost
{
    [GameFact]
    public void A_path_ignores_case_and_reaches_only_packaged_files()
    {
        Assert.NotNull(Resources.LoadBytes("fonts/NUNITO-bold"));
        // The second path climbs out and comes back to a packaged font, so it is refused for its
        // form and not for where it ends.
        string[] outside = ["../SixthSlice.Tests.deps", "Fonts/../Fonts/Nunito-Bold", typeof(Resources).Assembly.Location, ""];
        Assert.All(outside, path => Assert.Null(Resources.LoadBytes(path)));
    }

    [GameFact]
    public void A_flag_fills_its_sprite()
    {
        // At 32 by 32 pixels of four bytes each, stored row by row, At(30, 16) starts at byte (16
        // * 32 + 30) * 4 = 2168.
        var pixels = Resources.Load<Sprite>("CountryFlag/JP")!.Rasterise(new Vector2(32), pixelsPerUnit: 1).Pixels;

        Assert.True(At(16, 16) is [> 200, < 50, < 50, 255], "The centre is red.");
        Assert.True(At(30, 16) is [> 200, > 200, > 200, 255], "The rim is white.");
        Assert.True(At(0, 0) is [_, _, _, 0], "The corner is clear.");

        byte[] At(int x, int y) => pixels.AsSpan((y * 32 + x) * 4, 4).ToArray();
    }

    [GameFact]
    public void Objects_made_by_code_are_listed_with_the_files_and_made_once()
    {
        Resources.Register("CountryFlag/aa", () => new object());
        // This one lies a folder deeper and is missing from the expected list, so listing does not
        // descend.
        Resources.Register("CountryFlag/old/su", () => new object());

        Assert.Equal(["aa", .. Region.All.Select(region => region.Code.ToLowerInvariant())], Resources.List("countryflag/"));
        Assert.Same(Resources.Load<object>("CountryFlag/aa"), Resources.Load<object>("CountryFlag/AA"));
        // Asking for the wrong type gives null and not a failed cast.
        Assert.Null(Resources.Load<Sprite>("CountryFlag/aa"));
    }

    [GameFact]
    public void An_override_replaces_only_the_members_that_it_names()
    {
        // Tips becomes just "new", so an array is replaced whole and not merged with "a" and "b".
        // Intro, Rounds and Banner keep their packaged values.
        PackageSettings(playersOverride: """{"Tips":["new"],"Seconds":2.5}""");

        Resources.CheckSettingsOverrides(Shape);
        var settings = Resources.LoadSettings<Tuning>("Setting/Tuning");

        // Record equality would compare the Tips arrays by reference, so the members are compared
        // by content.
        Assert.Equivalent(new Tuning(Intro: true, Seconds: 2.5f, Tips: ["new"], Rounds: 3, Banner: new Conduct(Pace.Calm)), settings, strict: true);
    }

    [GameTheory]
    [InlineData("""{"Seconds":""")]
    [InlineData("[]")]
    [InlineData("""{"Seconds":"soon"}""")]
    [InlineData("""{"Intro":"maybe"}""")]
    [InlineData("""{"Tips":3}""")]
    [InlineData("{\"Intro\":false}\u0000")]
    [InlineData("""{"Intro":false,"Tips":[],"Intro":true}""")]
    public void A_bad_override_is_refused_in_one_sentence_that_names_its_file(string playersOverride)
    {
        PackageSettings(playersOverride);

        var error = Assert.Throws<SettingsException>(() => Resources.CheckSettingsOverrides(Shape));

        // The pattern allows no full stop between the file's name and the end, so a parser's
        // message of several sentences pasted in would fail.
        Assert.Matches(@"^The settings file .*tuning\.json [^.]*\.$", error.Message);
    }

    /// <summary>
    /// The numbers sit just outside what a member can hold: -1e39 is a double but too large for a
    /// float, 4294967296 is 2^32 and too large for an int, and 7 is no value of Pace. Names that
    /// differ in case alone count as the same member.
    /// </summary>
    [GameTheory]
    [InlineData("""{"Seconds":NaN}""", "has a value of the wrong kind for \"Seconds\"")]
    [InlineData("""{"Seconds":1e400}""", "has a value of the wrong kind for \"Seconds\"")]
    [InlineData("""{"Seconds":-1e39}""", "has a value of the wrong kind for \"Seconds\"")]
    [InlineData("""{"Rounds":1e400}""", "has a value of the wrong kind for \"Rounds\"")]
    [InlineData("""{"Rounds":NaN}""", "has a value of the wrong kind for \"Rounds\"")]
    [InlineData("""{"Rounds":3.5}""", "has a value of the wrong kind for \"Rounds\"")]
    [InlineData("""{"Rounds":4294967296}""", "has a value of the wrong kind for \"Rounds\"")]
    [InlineData("""{"Banner":{"Fault":3.5}}""", "has a value of the wrong kind for \"Fault\"")]
    [InlineData("""{"Banner":{"Fault":7}}""", "has a value of the wrong kind for \"Fault\"")]
    [InlineData("""{"Rounds":2,"rounds":5}""", "names the member \"rounds\" twice")]
    [InlineData("""{"Banner":{"Fault":1,"fault":0}}""", "names the member \"fault\" twice")]
    public void A_value_that_does_not_fit_its_member_is_refused_before_the_start_as_a_misspelt_one_is(string playersOverride, string problem)
    {
        PackageSettings(playersOverride);

        var error = Assert.Throws<SettingsException>(() => Resources.CheckSettingsOverrides(Shape));

        Assert.Equal($"The settings file {Files.PathOf("settings/tuning.json")} {problem}.", error.Message);
    }

    [GameFact]
    public void Values_that_fit_their_members_pass()
    {
        // A number written as text is accepted for an int, and 1 is read as Pace.Brisk.
        PackageSettings("""{"Seconds":1e30,"Rounds":"7","Banner":{"Fault":1}}""");

        Resources.CheckSettingsOverrides(Shape);

        // If nothing were read, default would give (0, Pace.Calm) and the comparison would fail.
        Assert.Equal((7, Pace.Brisk), Resources.LoadSettings<Tuning>("Setting/Tuning") is { } read ? (read.Rounds, read.Banner.Fault) : default);
    }

    [GameFact]
    public void An_override_of_no_settings_or_of_a_member_that_a_whole_asset_lacks_is_refused()
    {
        PackageSettings("{}");
        Files.WriteText("content/Setting/Served.json", """{"logos_display":"9","show_fps":null}""");
        // JObject declares no settings members, so the packaged file's own keys decide which names
        // are known.
        var shapes = new[] { Shape, new SettingsShape("Setting/Served", typeof(JObject)) };

        Files.WriteText("settings/served.json", """{"show_fps":"true","logos_display":"1"}""");
        Resources.CheckSettingsOverrides(shapes);

        Files.WriteText("settings/served.json", """{"logos_displey":"1"}""");
        Assert.EndsWith("served.json has an unknown member \"logos_displey\".", Assert.Throws<SettingsException>(() => Resources.CheckSettingsOverrides(shapes)).Message);

        // The bad file has to go first, or its error could be thrown in place of the one for the
        // misnamed file.
        Files.Delete("settings/served.json");
        Files.WriteText("settings/Tunning.json", "{}");
        Assert.EndsWith("Tunning.json is named for no settings that the game has.", Assert.Throws<SettingsException>(() => Resources.CheckSettingsOverrides(shapes)).Message);
    }

    [GameFact]
    public void An_override_that_names_a_member_the_settings_lack_or_is_not_utf8_is_refused()
    {
        PackageSettings("""{"Intro":false,"Secunds":1}""");
        Assert.Contains("has an unknown member \"Secunds\".", Assert.Throws<SettingsException>(() => Resources.CheckSettingsOverrides(Shape)).Message);
        // Loading refuses the bad override by itself, even where the earlier check was caught.
        Assert.Throws<SettingsException>(() => Resources.LoadSettings<Tuning>("Setting/Tuning"));

        // The byte 0xFF cannot occur in UTF-8, though the text around it is sound JSON.
        File.WriteAllBytes(Files.PathOf("settings/tuning.json"), [.. "{\"Tips\":[\""u8, 0xFF, .. "\"]}"u8]);
        Assert.Contains("is not UTF-8 text.", Assert.Throws<SettingsException>(() => Resources.CheckSettingsOverrides()).Message);
    }

    private static void PackageSettings(string playersOverride)
    {
        Files.WriteText("content/Setting/Tuning.json", """{"Intro":true,"Seconds":5,"Tips":["a","b"],"Rounds":3,"Banner":{"Fault":0}}""");
        Files.WriteText("settings/tuning.json", playersOverride);
        // The override lies in "settings", outside the content folder, so the two files can share
        // a name.
        Host.Current = Host.Current with { ContentFolder = Files.PathOf("content") };
    }

    private static readonly SettingsShape Shape = new("Setting/Tuning", typeof(Tuning));

    private sealed record Tuning(bool Intro, float Seconds, string[] Tips, int Rounds, Conduct Banner);

    private sealed record Conduct(Pace Fault);

    private enum Pace
    {
        Calm,
        Brisk,
    }
}
