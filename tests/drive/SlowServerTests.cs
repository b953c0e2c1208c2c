/*
 * Boots the game against a loopback server whose answers are held back, and checks that frames go
 * on while requests wait.
 */
namespace SixthSlice.Tests.Drive;

public sealed class SlowServerTests
{
    private const int Frames = 20 * Driver.FrameRate;

    [GameFact]
    public void A_server_that_answers_late_does_not_hold_up_every_frame()
    {
        // Each answer comes half a minute late at most, and at once when the test ends.
        using var ended = new ManualResetEventSlim();
        using var server = new LoopbackServer { Answer = _ => ended.Wait(TimeSpan.FromSeconds(30)) ? null : (200, "SS") };
        using var game = TestGame.Boot(Saves.PastTutorial.WithSettings("QuillSettings", new
        {
            WarehouseOrigin = server.Origin,
            GatewayOrigin = server.Origin,
        }));

        var stepped = 0;
        // Twenty real seconds is less than one held answer can take, so a step that waited for it
        // would leave stepped short of Frames.
        var realLimit = DateTime.UtcNow.AddSeconds(20);
        while (stepped < Frames && DateTime.UtcNow < realLimit)
        {
            game.Step();
            stepped++;
        }

        Assert.NotEmpty(server.Requests);
        Assert.Equal(Frames, stepped);
        // This lets held answers finish before the game and server are disposed.
        ended.Set();
    }
}
