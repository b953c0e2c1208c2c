/*
 * Checks that a list of a thousand rows shows the right ones while building a handful of views.
 * Numbers supplies the rows and counts each view its template builds.
 */
namespace SixthSlice.Tests.Engine.Layout;

public class RecyclingListTests
{
    [GameFact]
    public void A_long_list_shows_the_right_rows_with_a_few_views()
    {
        var source = new Numbers { Count = 1000 };
        var list = new RecyclingList { Source = source, IsManual = false }.Sized(600, 420);
        Stage.Add(new Canvas().With(list));
        list.Reload();

        foreach (var row in (int[])[500, 3, -20, 998, 40])
        {
            // Three cells of 140 fill the height of 420, so starting one row early puts the wanted
            // row in the middle, at height 0. For row -20 the content lies beyond its start and
            // nothing is there.
            list.ContentPosition = new Vector2(0, (row - 1) * 140);
            Frames.Step();
            Assert.Equal(row < 0 ? null : $"{row}", Rows(list).SingleOrDefault(view => view.Node.Position.Y == 0)?.Text);
        }
        Assert.InRange(source.ViewsBuilt, 3, 6);

        source.Count = 2;
        list.Reload(keepsPlace: true);
        Assert.Equal(["0", "1"], Rows(list).Select(view => view.Text));
        // Two rows are 280 high and fit whole, so the old place cannot be kept.
        Assert.Equal(0, list.Offset);
    }

    private static List<Label> Rows(RecyclingList list) => list.Content.GetAllInChildren<Label>();

    private sealed class Numbers : IListSource
    {
        private readonly Template<Label> _row;

        public Numbers() => _row = new("Row", () =>
        {
            ViewsBuilt++;
            return new Label("", new TextStyle()).Sized(600, 130);
        });

        public int Count { get; set; }

        public int ViewsBuilt { get; private set; }

        public int GetNumberOfCells() => Count;

        public float GetCellViewSize(int index) => 140;

        public SceneObject GetCellView(RecyclingList list, int index)
        {
            var view = list.TakeView(_row);
            view.Text = $"{index}";
            return view;
        }
    }
}
