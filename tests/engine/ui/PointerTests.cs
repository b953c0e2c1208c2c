/*
 * Checks how pointer input turns into presses and clicks, and which node on the stacked canvases
 * it meets. _target records for each release whether it was a click. The press tests raise pointer
 * events first and then step frames, because the events take effect in the steps; the others ask
 * Canvas.TopmostAt or the node's rectangle directly.
 */
namespace SixthSlice.Tests.Engine.UI;

public class PointerTests
{
    private static readonly Vector2 Inside = new(10, 10);
    private static readonly Vector2 Outside = new(5000, 0);

    private readonly Target _target = new Target().And(new HitArea()).Sized(200);

    [GameFact]
    public void A_press_and_a_release_within_one_frame_still_click()
    {
        Stage.Add(new Canvas().With(_target));
        Pointer.Press(Inside);
        Pointer.Release(Inside);

        // The release is held back for one frame, so code that looks at the pointer once a frame
        // still sees it down.
        Frames.Step();
        Assert.True(Pointer.WasPressed && Pointer.IsDown);
        Frames.Step();
        Assert.Equal([true], _target.Releases);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_release_outside_the_window_or_a_lost_focus_ends_the_press_without_a_click(bool losesFocus)
    {
        Stage.Add(new Canvas().With(_target));
        Pointer.Press(Inside);
        if (losesFocus)
            Runtime.SetFocus(false);
        else
            Pointer.Release(Outside);

        Frames.Step(2);
        Assert.Equal([false], _target.Releases);
        Assert.False(Pointer.IsDown);
    }

    [GameFact]
    public void Higher_canvases_shield_lower_ones_unless_a_group_or_a_mask_lets_the_pointer_through()
    {
        var cover = new HitArea().Fill();
        var group = new Group().Fill().With(cover);
        Stage.Add(new Canvas(order: 5).With(group));
        // This canvas lies under the cover, and its mask is smaller than the target inside it.
        Stage.Add(new Canvas(order: 1).With(new Mask().Sized(100).With(_target)));
        Assert.Same(cover, Canvas.TopmostAt(Inside));

        group.BlocksPointer = false;
        Assert.Same(_target.Node, Canvas.TopmostAt(Inside)?.Node);
        // The mask reaches 50 units from the centre and the target 100, so a point at 80 is on the
        // target but masked away.
        Assert.Null(Canvas.TopmostAt(new Vector2(80, 0)));
    }

    /// <summary>
    /// The tighter side sets the scale against 1080 by 1920 units. 540 by 1200 gives 0.5, hence
    /// 1200 / 0.5 = 2400 units high. 1920 by 960 also gives 0.5, but its 3840 units of width are
    /// held to 1440.
    /// </summary>
    [GameTheory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(1920, 960, 1440, 1920)]
    public void Anchors_follow_the_shape_of_the_window(int width, int height, float unitsWide, float unitsHigh)
    {
        // The centre of the 200-unit target is 100 in from both edges, so its corner meets the
        // canvas's corner, half the canvas size from the middle.
        Stage.Add(new Canvas().With(_target.Pinned(Anchor.TopRight, -100, -100)));
        Screen.Resize(width, height);
        Assert.Equal(new Vector2(unitsWide, unitsHigh) / 2, _target.Node.WorldRect.Max);
    }

    private sealed class Target : Component, IPressHandler
    {
        public List<bool> Releases { get; } = [];

        public void OnPress() { }

        public void OnRelease(bool isClick) => Releases.Add(isClick);
    }
}
