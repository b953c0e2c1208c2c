/*
 * Checks that the test tool and the frame counter are absent under the rig's default settings and
 * appear once the SDK settings and the remote configuration switch them on.
 */
namespace SixthSlice.Tests.Services;

public class TestToolTests
{
    [GameFact]
    public void A_normal_run_has_no_tools()
    {
        using var rig = new ServiceRig();
        rig.Game.Wait(2);
        Assert.Null(TestTool.Instance);
        Assert.Empty(Observation.Read().Texts);
    }

    [GameFact]
    public void The_switches_bring_the_counter_the_overlay_and_the_ad_scene()
    {
        using var rig = new ServiceRig(sdk: "{'TestTool':true}", remote: "{'show_fps':true}");
        rig.Game.Wait(2).Tap("TestTool").Tap("TestLevel").Type("12");
        Assert.Equal(12, TestTool.Instance.TestLevel);
        // Text that is not a number puts the level at 0 instead of keeping the earlier 12.
        rig.Game.Type("a");
        Assert.Equal(0, TestTool.Instance.TestLevel);
        Assert.Contains("60 FPS", Observation.Read().Texts);

        rig.Game.Tap("Ad_scene").Tap("TestTool").Tap("Rewarded").Wait(4).Tap("Quit");
        Assert.Equal(1, QorConstants.Get_accum_ad_rw_display_N);
        Assert.True(Runtime.IsQuitRequested);
    }
}
