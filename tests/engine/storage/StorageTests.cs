/*
 * Checks the file store and the preferences kept on top of it, from refused paths and failed
 * writes to the JSON text that reaches the disk. The preference tests work in both directions:
 * some put a file in place and read it through Preferences, others set values, step or quit the
 * runtime and then compare the file. Files.PathOf gives the real path where a test has to go round
 * the store to the disk itself.
 */
using System.Globalization;
using System.Text;

namespace SixthSlice.Tests.Storage;

public sealed class StorageTests : TemporaryHost
{
    private const string PreferencesFile = "preferences.json";

    [GameFact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        Files.WriteText("config/table", "old");
        // A folder that holds the name of the temporary file makes the next write fail, and it
        // must fail before config/table is touched.
        Files.CreateFolder("config/table.tmp");

        Assert.NotNull(Record.Exception(() => Files.WriteText("config/table", "new")));
        Assert.Equal("old", Files.ReadText("config/table"));
    }

    [GameFact]
    public void No_path_leaves_the_data_folder()
    {
        // A plain climb, a climb out of a subfolder, a sibling folder and an absolute path
        // elsewhere. The sibling is there because its path begins with the text of the data
        // folder's own path, so comparing prefixes without a separator would let it in.
        foreach (var path in new[] { "../escaped", "config/../../escaped", Files.Folder + "-twin/file", Path.GetTempPath() })
            Assert.Throws<ArgumentException>(() => Files.WriteText(path, "x"));

        // An absolute path is accepted as long as it lies inside the folder, and names the same
        // file as the relative one.
        Files.WriteText(Path.Combine(Files.Folder, "inside"), "x");
        Assert.Equal("x", Files.ReadText("inside"));
    }

    [GameFact]
    public void Stored_preferences_keep_their_types()
    {
        // The day has the form of a date, which a JSON reader may convert; it has to come back
        // letter for letter.
        Files.WriteText(PreferencesFile, """{"count":3,"ratio":2.0,"day":"2030-01-15T12:00:00Z"}""");

        Assert.Equal(3, Preferences.GetInt("count"));
        Assert.Equal(2f, Preferences.GetFloat("ratio"));
        Assert.Equal("2030-01-15T12:00:00Z", Preferences.GetString("day"));
        // The ratio was stored as 2.0 and so stays a float: asking for an int gives the fallback,
        // although the value is whole.
        Assert.Equal(-1, Preferences.GetInt("ratio", fallback: -1));
    }

    [GameFact]
    public void Preferences_are_written_after_a_frame_that_changed_them_and_at_quit()
    {
        Preferences.SetInt("count", 3);
        Runtime.Step(0.1f);
        Assert.Equal("""{"count":3}""", Files.ReadText(PreferencesFile));

        // With the file gone a second write would show. Setting count to the 3 it already holds is
        // no change, so the step must not bring the file back.
        Files.Delete(PreferencesFile);
        Preferences.SetInt("count", 3);
        Runtime.Step(0.1f);
        Assert.False(Files.Exists(PreferencesFile));

        Preferences.SetFloat("ratio", 2);
        // No frame passes between the change and the quit, so the quit itself has to write. The 2
        // is written as 2.0, which keeps it a float when it is read again.
        Runtime.Quit();
        Assert.Equal("""{"count":3,"ratio":2.0}""", Files.ReadText(PreferencesFile));
    }

    [GameFact]
    public void Preferences_that_the_disk_refuses_are_asked_again_until_it_takes_them()
    {
        Directory.CreateDirectory(Files.PathOf(PreferencesFile + ".tmp"));
        Preferences.SetInt("count", 3);
        Runtime.Step(0.1f);
        Files.FinishWriting(TimeSpan.FromSeconds(5));
        Assert.Equal([Files.PathOf(PreferencesFile)], Files.Unwritten);

        Directory.Delete(Files.PathOf(PreferencesFile + ".tmp"));
        // The obstacle is gone, but only a tenth of a second has passed since the refusal, so the
        // file must still be missing. The longer step below is enough for the next attempt.
        Runtime.Step(0.1f);
        Assert.False(File.Exists(Files.PathOf(PreferencesFile)), "The disk is asked again in every frame.");
        Runtime.Step(1.1f);
        Files.FinishWriting(TimeSpan.FromSeconds(5));

        Assert.Empty(Files.Unwritten);
        Assert.Equal("""{"count":3}""", File.ReadAllText(Files.PathOf(PreferencesFile)));
    }

    /// <summary>
    /// An empty file, an object cut off in the middle, and sound JSON whose root is a list instead
    /// of an object.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("""{"count":""")]
    [InlineData("[1]")]
    public void Damaged_preferences_read_as_empty(string damaged)
    {
        Files.WriteText(PreferencesFile, damaged);

        Assert.Equal(7, Preferences.GetInt("count", fallback: 7));
    }

    /// <summary>
    /// In the first case 0xC3 opens a two-byte UTF-8 character that 0x28 cannot complete; in the
    /// second a zero byte follows a whole object. Both contain a count of 3, so a lenient reader
    /// would give 3 and not the fallback of 7.
    /// </summary>
    public static TheoryData<byte[]> Spoilt => new()
    {
        { [.. "{\"name\":\"Zo"u8, 0xC3, 0x28, .. "\",\"count\":3}"u8] },
        { [.. "{\"count\":3}"u8, 0] },
    };

    [GameTheory]
    [MemberData(nameof(Spoilt))]
    public void Preferences_that_are_not_utf8_json_are_kept_aside_and_start_afresh(byte[] spoilt)
    {
        Files.WriteBytes(PreferencesFile, spoilt);

        Assert.Equal(7, Preferences.GetInt("count", fallback: 7));
        Assert.Equal(spoilt, File.ReadAllBytes(Files.PathOf(PreferencesFile + ".bad")));
    }

    [GameFact]
    public void Json_ignores_the_culture_and_replaces_default_lists()
    {
        // If numbers followed this culture, 60.0 would be written as 60,0 and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        var read = Json.Read<Sample>("""{"Cakes":[3],"Name":"Zoë","Unknown":1}""");

        // Cakes is [3] and not [1,2,3], since the list read replaces the default one. Seconds was
        // not in the input and keeps its 60.
        Assert.Equal("""{"Seconds":60.0,"Cakes":[3],"Name":"Zo\u00eb"}""", Json.WriteAscii(read));
    }

    [GameFact]
    public void The_bytes_of_ascii_json_are_its_text_and_a_write_that_fails_leaves_nothing_for_the_next()
    {
        var sample = new Sample { Name = "Zoë \"日本\" \u0001" };
        Assert.Equal(Encoding.ASCII.GetBytes(Json.WriteAscii(sample)), Json.WriteAsciiBytes(sample));

        Assert.ThrowsAny<Exception>(() => Json.WriteAsciiBytes(new Faulty()));
        Assert.Equal(Encoding.ASCII.GetBytes(Json.WriteAscii(sample)), Json.WriteAsciiBytes(sample));
    }

    private sealed class Faulty
    {
        /// <summary>
        /// Long enough for much of the output to exist when After throws, so remains in a reused
        /// buffer would show in the next write.
        /// </summary>
        public string Before => new('x', 5000);

        public int After => throw new InvalidOperationException("A getter that fails halfway through a write.");
    }

    private sealed class Sample
    {
        public float Seconds { get; set; } = 60;

        public List<int> Cakes { get; set; } = [1, 2];

        public string? Name { get; set; }
    }
}
