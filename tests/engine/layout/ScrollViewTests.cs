/*
 * Checks how a scroll view answers drags, the wheel and code, and how it draws its ends. Show
 * builds ten buttons of 200 in a view of 600, so the content is 2000 long and the offset runs from
 * 0 to 1400. Gestures and Frames move the pointer and time, while PressRecorder fills _clicks when
 * a release counts as a click.
 */
namespace SixthSlice.Tests.Engine.Layout;

public class ScrollViewTests
{
    private readonly List<string> _clicks = [];

    [GameFact]
    public void A_drag_from_a_button_scrolls_on_after_the_release_and_does_not_click()
    {
        var view = Show(Axis.Vertical);

        Gestures.Pull(0, 100);
        Assert.Equal(100, view.ContentPosition.Y, tolerance: 0.1f);
        Gestures.LetGo();
        Frames.Pass(3);

        // The content had moved 100 at the release, so 150 or more shows that it coasted on.
        Assert.InRange(view.Offset, 150, 500);
        Assert.False(view.IsMoving);
        Assert.Empty(_clicks);
        // A plain click at rest still counts, so it was the drag that suppressed the first one.
        Gestures.Click(0, 0);
        Assert.Single(_clicks);
    }

    [GameFact]
    public void The_ends_give_and_spring_back()
    {
        var view = Show(Axis.Horizontal);

        Gestures.Pull(300, 0);
        // Pulled past its start, the content follows by a part of the 300.
        Assert.InRange(view.ContentPosition.X, 50, 200);
        Gestures.LetGo();
        Frames.Pass(1.5f);
        Assert.Equal(0, view.Offset);

        // The pointer is put back over the view so that the wheel reaches it. The turn is far more
        // than the content has, and stops at its end, 2000 - 600 = 1400.
        Pointer.Move(Vector2.Zero);
        Pointer.Wheel(-100);
        Frames.Pass(1);
        Assert.Equal(-1400, view.ContentPosition.X, tolerance: 0.1f);
        Assert.False(view.IsMoving);
    }

    [GameFact]
    public void A_view_that_is_not_manual_stays_wherever_code_puts_it()
    {
        var view = Show(Axis.Vertical);
        view.IsManual = false;
        // This is far outside the range, where a manual view would spring back.
        view.ContentPosition = new Vector2(0, -2800);

        Gestures.Pull(0, 200);
        Gestures.LetGo();
        Pointer.Wheel(-1);
        Frames.Pass(1);

        Assert.Equal(-2800, view.Offset);
    }

    [GameTheory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void An_item_is_brought_into_view_by_the_shortest_way(Axis axis)
    {
        // The scale of a half shows that offsets are in the view's own units and not the screen's.
        var view = Show(axis).Scaled(0.5f);

        view.ScrollIntoView(view.Content.Children[6]);
        // Item 6 spans 1200 to 1400, so its far edge meets the view's at 1400 - 600 = 800. Item 5
        // is then already in sight and needs no move, while item 1 lies before the view and is
        // brought to its near edge at 200.
        Assert.Equal(800, view.Offset, tolerance: 0.1f);
        Assert.Equal(800, view.OffsetShowing(view.Content.Children[5]), tolerance: 0.1f);
        Assert.Equal(200, view.OffsetShowing(view.Content.Children[1]), tolerance: 0.1f);
    }

    [GameFact]
    public void An_idle_list_of_labels_allocates_nothing()
    {
        var view = Show(Axis.Vertical);
        foreach (var row in view.Content.Children)
            row.With(new Label("Row", new TextStyle()).And(new TextFitter(Axis.Horizontal)));
        var list = new DrawList();

        // The first ten frames do allocate, which warms things up and proves that the measure
        // works.
        Assert.NotEqual(0, BytesOfFrames(list));
        Assert.Equal(0, BytesOfFrames(list));
    }

    // Every list fades unless told otherwise, so that none stops at a hard edge where more of it lies beyond.
    [GameFact]
    public void A_list_fades_out_towards_an_end_only_while_more_of_it_lies_beyond_that_end()
    {
        var square = new Sprite(8, 8, canvas => canvas.Clear(SkiaSharp.SKColors.White));
        var rows = Enumerable.Range(0, 10).Select(_ => new Image(square).Sized(200));
        var view = new ScrollView(Axis.Vertical, new StackLayout(Axis.Vertical).With(rows)).Sized(600);
        Stage.Add(new Canvas().With(view));
        var list = new DrawList();
        const float fade = ScrollView.DefaultEndFade;

        // At its start the first row shows whole, and the last row in sight fades out.
        Draw(list);
        Assert.Equal((255, 255), (OpacityAt(list, 300), OpacityAt(list, 100)));
        Assert.Equal((255, 0), (OpacityAt(list, -300 + fade), OpacityAt(list, -300)));

        // Further on the first rows fade too, each row cut where the fading stops, so that it fades evenly.
        view.Offset = 650;
        Draw(list);
        Assert.Equal((0, 255), (OpacityAt(list, 300), OpacityAt(list, 300 - fade)));
        // At 650 the fourth row ends at 800 - 650 = 150 below the top edge, which is height 150
        // and past the fade.
        Assert.Equal(255, OpacityAt(list, 150));

        // At the far end nothing more lies below, so the last row shows whole.
        view.Offset = view.MaxOffset;
        Draw(list);
        Assert.Equal((0, 255), (OpacityAt(list, 300), OpacityAt(list, -300)));
    }

    private static void Draw(DrawList list)
    {
        Frames.Step();
        // Corners left from the last drawing would otherwise be found by OpacityAt too.
        list.Clear();
        Runtime.Draw(list);
    }

    // The opacity of the corners drawn at a height, as a byte; -1 if none is there.
    private static int OpacityAt(DrawList list, float y)
    {
        var opacity = -1;
        // The vertex array can be longer than what is in use, so the count bounds it.
        foreach (var corner in list.Vertices.AsSpan(0, list.VertexCount))
        {
            // The top byte of the colour is its opacity. Where two rows meet at one height, the
            // more opaque corner wins.
            if (Math.Abs(corner.Position.Y - y) < 0.5f)
                opacity = Math.Max(opacity, (int)(corner.Color >> 24));
        }
        return opacity;
    }

    private static long BytesOfFrames(DrawList list)
    {
        // The counter covers this thread alone, so work on other threads does not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            Frames.Step();
            Runtime.Draw(list);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private ScrollView Show(Axis axis)
    {
        var buttons = Enumerable.Range(0, 10).Select(_ => new PressRecorder(_clicks).Sized(200));
        var view = new ScrollView(axis, new StackLayout(axis).With(buttons)).Sized(600);
        Stage.Add(new Canvas().With(view));
        // One frame lets the layout settle before a test reads offsets or presses.
        Frames.Step();
        return view;
    }
}
