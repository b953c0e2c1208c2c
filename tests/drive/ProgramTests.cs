/*
 * Tests the drive program as a process, and whole journeys through the game. The program takes a
 * script on standard input and answers in JSON, one object a line, stopping at the first failure.
 * The journeys boot a game, kill or quit it, and look into the data folder that it leaves.
 */
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace SixthSlice.Tests.Drive;

public class ProgramTests
{
    /// <summary>
    /// In the first row the blank line and the comment get no answer, "wait 0.1" succeeds, "bake"
    /// fails and "wait 1" is never reached: one success, then the error.
    /// </summary>
    [Theory]
    [InlineData("", "wait 0.1\n\n# a comment\nbake\nwait 1", 1, "\"bake\" is not a command")]
    [InlineData("", "wait soon", 0, "\"soon\" is not a number")]
    [InlineData("", "shot picture.png", 0, "--window")]
    [InlineData("--size big", "", 0, "\"big\" is not a size")]
    [InlineData("--fast", "", 0, "--fast")]
    [InlineData("--fps 5", "", 0, "\"5\" is not a frame rate from 15 to 480")]
    [InlineData("--fps 30 --bench floor", "", 0, "--fps is for scripts")]
    public void A_failure_is_the_last_answer_and_exits_with_1(string options, string script, int succeeded, string reason)
    {
        using var drive = DotnetProcess.Start(typeof(Driver).Assembly, options.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Drained in the background, so that a full error pipe cannot stall the program while its
        // answers are read.
        drive.BeginErrorReadLine();
        drive.StandardInput.Write(script);
        drive.StandardInput.Close();
        var answers = drive.StandardOutput.ReadToEnd().TrimEnd().Split('\n').Select(JObject.Parse).ToList();
        drive.WaitForExit();

        Assert.Equal([.. Enumerable.Repeat(true, succeeded), false], answers.Select(answer => (bool)answer["ok"]!));
        Assert.Contains(reason, (string?)answers[^1]["error"]);
        Assert.Equal(1, drive.ExitCode);
    }

    [Fact]
    public void A_kill_raises_no_quit_and_a_restart_carries_on_with_the_folder_and_the_clock()
    {
        using var game = Journey.Boot(Saves.MidGame);
        var saveFile = Path.Combine(game.DataFolder, DataGameSave.DATA_LOCAL_NAME);

        game.Wait(2).Kill();
        Assert.True(IsPlaying(), "A quit would have cleared it.");

        var state = game.Reboot(later: TimeSpan.FromDays(1)).State;
        // Two seconds played plus a day away make 86,402 seconds since the starting clock, so the
        // restart counts on from the moment of the kill.
        Assert.Equal(TimeSpan.FromDays(1).TotalSeconds + 2, (state.Time - new DriveOptions().Clock).TotalSeconds, tolerance: 0.1);
        Assert.Equal([5, 6, 7, 8, 9, 10], state.Save!.Cakeusing);

        game.Wait(1).Quit();
        Assert.False(IsPlaying());
        Assert.Contains(game.Records("warehouse"), line => line.Name == "session-log");

        bool IsPlaying()
        {
            var bytes = File.ReadAllBytes(saveFile);
            // Decrypts in place, so the same array holds the plain text for the next line.
            Encryption.Decrypt(bytes);
            return Json.Read<DataGameInit>(System.Text.Encoding.ASCII.GetString(bytes))!.IsPlaying;
        }
    }

    [Fact]
    public void A_shot_is_a_picture_of_the_size_of_the_window()
    {
        using var game = Journey.Boot(Saves.Fresh, new DriveOptions { HasWindow = true, Size = (270, 480) });
        var file = Path.Combine(game.DataFolder, "shot.png");

        game.Wait(1).Shot(file).Quit();

        using var picture = SKBitmap.Decode(file);
        Assert.Equal((270, 480), (picture.Width, picture.Height));
        // A blank picture would have the right size too, hence the count of colours.
        Assert.True(picture.Pixels.Distinct().Count() > 100);
    }

    [Fact]
    public void The_bench_floor_draws_its_frames_in_a_window_and_answers_with_its_figures()
    {
        using var drive = DotnetProcess.Start(typeof(Driver).Assembly, ["--bench", "floor", "--triangles", "2000", "--size", "270x480"]);
        drive.BeginErrorReadLine();
        var figures = JObject.Parse(drive.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1]);
        drive.WaitForExit();

        Assert.Equal(0, drive.ExitCode);
        Assert.Equal(2000, (double)figures["triangles"]!);
        Assert.Equal(300, (double)figures["frame.frames"]!);
        // The lower bound rules out a median of zero, and the upper one holds because a median
        // cannot exceed the 99th percentile.
        Assert.InRange((double)figures["frame.median"]!, 0.01, (double)figures["frame.p99"]!);
        Assert.True((double)figures["launch"]! > 0);
    }
}
