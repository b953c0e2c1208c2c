using System.Diagnostics;
using SixthSlice.Desktop;
using SixthSlice.Desktop.Startup;

namespace SixthSlice.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Data => Path.Combine(_folder.Path, "data");

    [GameFact]
    public void Bad_options_a_missing_display_and_a_malformed_override_are_refused()
    {
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        Environment.SetEnvironmentVariable("DISPLAY", null);
        AssertRefuses("\"--fast\" is not understood", "--data", Data, "--fast");
        AssertRefuses("needs a folder", "--data");
        AssertRefuses("needs a display", "--data", Data);

        Environment.SetEnvironmentVariable("DISPLAY", ":4095");
        AssertRefuses("needs a display", "--data", Data);

        Directory.CreateDirectory(Path.Combine(Data, "settings"));
        File.WriteAllText(Path.Combine(Data, "settings", "remote-config.json"), "{ oops");
        AssertRefuses("remote-config.json is not a valid JSON object", "--data", Data);

        File.Delete(Path.Combine(Data, "settings", "remote-config.json"));
        File.WriteAllText(Path.Combine(Data, "settings", "QorNetworkData.json"), """{"hostProdcut": "https://elsewhere/"}""");
        AssertRefuses("QorNetworkData.json has an unknown member \"hostProdcut\".", "--data", Data);

        File.WriteAllBytes(Path.Combine(Data, "settings", "QorNetworkData.json"), [.. "{\"gameId\": \""u8, 0xC3, 0x28, .. "\"}"u8]);
        AssertRefuses("QorNetworkData.json is not UTF-8 text.", "--data", Data);
    }

    [GameFact]
    public void A_data_folder_that_cannot_be_written_or_is_in_use_is_refused()
    {
        using var screen = new VirtualScreen(540, 960);
        screen.MakeCurrent();
        var file = Path.Combine(_folder.Path, "file");
        File.WriteAllText(file, "");
        AssertRefuses("cannot be written to", "--data", Path.Combine(file, "data"));

        using var firstCopy = DataFolder.Claim(Data);
        AssertRefuses("already running", "--data", Data);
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
        Assert.Equal(0, game.ExitCode);
    }

    public void Dispose() => _folder.Dispose();

    private void AssertRefuses(string reason, params string[] arguments)
    {
        var before = ListFiles();
        using var game = DotnetProcess.Start(typeof(App).Assembly, arguments);
        var said = game.StandardError.ReadToEnd().TrimEnd();
        game.WaitForExit();

        Assert.Contains(reason, Assert.Single(said.Split('\n')));
        Assert.Equal(1, game.ExitCode);
        Assert.Equal(before, ListFiles());
    }

    private string[] ListFiles() => [.. Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order()];
}
