/*
 * Starts the game as a separate process on a throwaway folder and checks when it refuses to run,
 * what it then says, and that a signal ends it cleanly. Most tests plant something under Data and
 * leave the rest to AssertRefuses, which spells out a refusal: a single line on standard error,
 * exit code 1 and no entry added or removed. Two tests also claim the folder from the test process
 * itself, through DataFolder.
 */
using System.Diagnostics;
using SixthSlice.Desktop;
using SixthSlice.Desktop.Startup;

namespace SixthSlice.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// Only a path: until a test creates it, a refused start must leave it missing too.
    /// </summary>
    private string Data => Path.Combine(_folder.Path, "data");

    [GameFact]
    public void Bad_options_a_missing_display_and_a_malformed_override_are_refused()
    {
        // Either variable can name a display, so both must go, or the third start could find that
        // of the machine running the tests.
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        Environment.SetEnvironmentVariable("DISPLAY", null);
        AssertRefuses("\"--fast\" is not understood", "--data", Data, "--fast");
        AssertRefuses("needs a folder", "--data");
        AssertRefuses("needs a display", "--data", Data);

        Environment.SetEnvironmentVariable("DISPLAY", ":4095");
        AssertRefuses("needs a display", "--data", Data);

        // The display is still unusable from here on, yet the complaint must be about the file, so
        // the settings have to be checked before the display.
        Directory.CreateDirectory(Path.Combine(Data, "settings"));
        File.WriteAllText(Path.Combine(Data, "settings", "remote-config.json"), "{ oops");
        AssertRefuses("remote-config.json is not a valid JSON object", "--data", Data);

        File.Delete(Path.Combine(Data, "settings", "remote-config.json"));
        File.WriteAllText(Path.Combine(Data, "settings", "QorNetworkData.json"), """{"hostProdcut": "https://elsewhere/"}""");
        AssertRefuses("QorNetworkData.json has an unknown member \"hostProdcut\".", "--data", Data);

        // Raw bytes, since a string would be written as valid UTF-8: 0xC3 opens a two-byte
        // character, and 0x28 cannot be its second byte.
        File.WriteAllBytes(Path.Combine(Data, "settings", "QorNetworkData.json"), [.. "{\"gameId\": \""u8, 0xC3, 0x28, .. "\"}"u8]);
        AssertRefuses("QorNetworkData.json is not UTF-8 text.", "--data", Data);
    }

    /// <summary>
    /// Each row holds a kind, a path below Data and, for "text", the content, then the words
    /// expected in the refusal.
    /// </summary>
    public static TheoryData<string, string> HostileFolders => new()
    {
        { "pipe preferences.json", "preferences.json is not a plain file." },
        { "pipe qordatagamesave", "qordatagamesave is not a plain file." },
        { "pipe stand-ins/backend.json", "backend.json is not a plain file." },
        { "pipe secrets/access-token", "access-token is not a plain file." },
        { "pipe records/analytics.jsonl", "analytics.jsonl is not a plain file." },
        { "folder qordatagamesave", "qordatagamesave is a folder, not a file." },
        { "folder qordatagamesave.tmp", "qordatagamesave.tmp is a folder where the game writes a file." },
        { "folder device-id", "device-id is a folder, not a file." },
        { "zero settings/QorSDKSettings.json", "QorSDKSettings.json is not a plain file." },
        { "zero config/cake_info_config.json", "cake_info_config.json is not a plain file." },
        { "pipe settings/stand-ins.json", "stand-ins.json is not a plain file." },
        { "linked secrets", "secrets is a link, which the game does not write through." },
        { "text settings/QorSDKSettings.json {\"TimeLoadIntro\": NaN}", "has a value of the wrong kind for \"TimeLoadIntro\"." },
        { "text settings/QorSDKSettings.json {\"TimeLoadIntro\": 1e400}", "has a value of the wrong kind for \"TimeLoadIntro\"." },
        { "text settings/stand-ins.json {\"Banner\": {\"Fault\": 3.5}}", "has a value of the wrong kind for \"Fault\"." },
        { "text settings/QorNetworkDat.json {}", "QorNetworkDat.json is named for no settings that the game has." },
        { "text settings/remote-config.json {\"logos_displey\": \"1\"}", "has an unknown member \"logos_displey\"." },
        { "text settings/QorNetworkData.json {\"hostProduct\": \"a\", \"hostproduct\": \"b\"}", "names the member \"hostproduct\" twice." },
    };

    [GameTheory]
    [MemberData(nameof(HostileFolders))]
    public void A_file_that_the_game_cannot_use_ends_the_start_in_one_sentence_before_anything_is_written(string plant, string reason)
    {
        // At most three pieces, so that JSON keeps its own spaces: "text a.json {"x": 1}" yields
        // the content {"x": 1}. A row of two pieces leaves the text null.
        var (kind, name, text) = plant.Split(' ', 3) is [var first, var second, .. var rest] ? (first, second, rest.SingleOrDefault()) : default;
        var path = Path.Combine(Data, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "pipe":
                // Opening a pipe for reading blocks while it has no writer, so a game that did so
                // would hang until the time limit.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "zero":
                // Reading /dev/zero to its end would never finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "linked":
                File.CreateSymbolicLink(path, _folder.Path);
                break;
            case "text":
                File.WriteAllText(path, text);
                break;
        }

        AssertRefuses(reason, "--data", Data);
    }

    [GameFact]
    public void A_data_folder_that_cannot_be_written_or_is_in_use_is_refused()
    {
        using var screen = new VirtualScreen(540, 960);
        screen.MakeCurrent();
        // A folder cannot be made below a plain file, whatever the rights of the user who runs the
        // test.
        var file = Path.Combine(_folder.Path, "file");
        File.WriteAllText(file, "");
        AssertRefuses("cannot be written to", "--data", Path.Combine(file, "data"));

        // Held by the test process until the method ends, which makes the started game the second
        // copy.
        using var firstCopy = DataFolder.Claim(Data);
        AssertRefuses("already running", "--data", Data);
    }

    [GameFact]
    public void Claiming_the_folder_writes_through_no_link_planted_in_it()
    {
        var victim = Path.Combine(_folder.Path, "victim");
        File.WriteAllText(victim, "precious");
        Directory.CreateDirectory(Data);
        File.CreateSymbolicLink(Path.Combine(Data, "lock.tmp"), victim);

        DataFolder.Claim(Data).Dispose();

        Assert.Equal("precious", File.ReadAllText(victim));
    }

    [GameFact]
    public void A_signal_quits_the_game_in_the_normal_way()
    {
        using var screen = new VirtualScreen(540, 960);
        screen.MakeCurrent();
        using var game = DotnetProcess.Start(typeof(App).Assembly, "--data", Data);
        Xdotool.Run("search --sync --onlyvisible --name Sixth");

        Process.Start("bash", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not quit.");
        // A process that the signal itself had ended would report 128 + 15 = 143.
        Assert.Equal(0, game.ExitCode);
    }

    public void Dispose() => _folder.Dispose();

    private void AssertRefuses(string reason, params string[] arguments)
    {
        var before = ListFiles();
        using var game = DotnetProcess.Start(typeof(App).Assembly, arguments);
        // Read while the game runs, because a full pipe would block it before it could exit.
        var saying = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();
        var said = saying.Result.TrimEnd();

        // Splitting empty output gives one empty string, so a silent exit fails on the reason, and
        // a second line fails on Single.
        Assert.Contains(reason, Assert.Single(said.Split('\n')));
        Assert.Equal(1, game.ExitCode);
        Assert.Equal(before, ListFiles());
    }

    /// <summary>
    /// Sorted, as the file system promises no order; only paths are compared, not contents.
    /// </summary>
    private string[] ListFiles() => [.. Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order()];
}
