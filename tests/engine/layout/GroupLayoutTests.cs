/*
 * Checks where stack and grid layouts put three items of 100 by 50, and how a change in an item or
 * a nested layout reaches the outer size. Expected positions are item centres measured from the
 * layout's pivot.
 */
namespace SixthSlice.Tests.Engine.Layout;

public class GroupLayoutTests
{
    private readonly Node[] _items = [.. Enumerable.Range(0, 3).Select(_ => new Node().Sized(100, 50))];

    [GameFact]
    public void A_column_follows_order_sizes_and_departures()
    {
        var column = new StackLayout(Axis.Vertical, spacing: 10) { FitsContent = true };
        Stage.Add(column.PivotAt(Anchor.Top).With(_items));
        // Each centre lies 50 + 10 below the last, starting half an item down.
        Assert.Equal([-25, -85, -145], _items.Select(item => item.Position.Y));

        // Sent to the back, the item comes first: its centre is at 20 / 2 = 10, and the next at 20
        // + 10 + 25 = 55.
        _items[2].SendToBack();
        _items[2].Sized(100, 20);
        Frames.Step();
        Assert.Equal([-55, -115, -10], _items.Select(item => item.Position.Y));

        _items[2].IsActive = false;
        _items[0].Destroy();
        // Hidden and destroyed items take neither room nor spacing, and Arrange applies this
        // without a frame.
        column.Arrange();
        Assert.Equal(-25, _items[1].Position.Y);
        Assert.Equal(new Vector2(100, 50), column.Node.Size);
    }

    [GameFact]
    public void A_longer_text_reaches_the_outermost_layout_within_the_frame()
    {
        var label = new Label("5", new TextStyle()).And(new TextFitter(Axis.Horizontal));
        var inner = new StackLayout(Axis.Horizontal) { FitsContent = true }.With(_items[0], label);
        var outer = Stage.Add(new StackLayout(Axis.Horizontal) { FitsContent = true, Padding = new(20) }.With(inner, _items[1]));

        label.Text = "5000";
        Frames.Step();

        // The 240 is two items of 100 and two paddings of 20.
        Assert.Equal(240 + label.PreferredSize.X, outer.Node.Size.X, tolerance: 0.01f);
        Assert.Equal(label.Node.WorldRect.Max.X, _items[1].WorldRect.Min.X, tolerance: 0.01f);
    }

    [GameFact]
    public void A_grid_fills_row_by_row()
    {
        var grid = new GridLayout(columns: 2, cell: new Vector2(100), spacing: new Vector2(20)) { CentersLastRow = true };
        Stage.Add(grid.With(_items));

        Assert.Equal([new(-60, 60), new(60, 60), new(0, -60)], _items.Select(item => item.AnchoredPosition));
    }
}
