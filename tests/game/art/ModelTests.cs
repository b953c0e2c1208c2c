/*
 * Checks the generated cake, plate and table models against the config tables and against
 * geometric limits. The catalogue tests read their rows through Table and compare them with the
 * code's own lists. The slab test builds tables of random shape and probes them from above with
 * HeightAt.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Art;

public class ModelTests
{
    private const int SliceBudget = 800;

    // A topping may lean a little over its neighbour, but not so far that it seems to belong to it.
    private const float Overhang = 0.035f;

    [Fact]
    public void Every_catalogued_kind_has_a_look_of_its_own()
    {
        // Sorting both sides ignores the order of rows but still shows a missing, surplus or
        // repeated id.
        var kinds = Table("cake_info_config").Select(row => (int)row["prefab_id"]!).ToList();
        Assert.Equal(kinds.Order(), Cookbook.Kinds.Order());

        var recipes = kinds.ConvertAll(Cookbook.Recipe);
        Assert.Distinct(recipes.Select(recipe => recipe.Topping.Method));
        // A pattern may come back with another icing, though not in the very next row, as the
        // check on neighbouring pairs below demands.
        Assert.Distinct(recipes.Select(recipe => (recipe.Icing, recipe.Pattern)));
        Assert.All(recipes.Zip(recipes.Skip(1)), pair => Assert.NotEqual(pair.First.Pattern, pair.Second.Pattern));
    }

    [Fact]
    public void Every_slice_is_sound_and_keeps_to_its_sixth_of_the_plate() => Assert.All(Cookbook.Kinds, kind =>
    {
        var slice = CakeModels.Slice(kind);
        Assert.InRange(slice.TriangleCount, 1, SliceBudget);
        Assert.Equal(0, slice.Min.Y);
        foreach (var (position, normal, _, _) in slice.Vertices)
        {
            // The slice points along +Z and reaches 30 degrees to each side. This is the distance
            // past the cut, |x| * cos 30 - z * sin 30, with sin 30 = 1/2; it is negative inside
            // the slice. At x = 0.5 and z = 0.866 it is 0, right on the cut.
            var beyondCut = MathF.Abs(position.X) * MathF.Cos(MathF.PI / 6) - position.Z / 2;
            Assert.True(beyondCut < Overhang, $"Kind {kind} reaches {beyondCut} over its neighbour.");
            Assert.InRange(new Vector2(position.X, position.Z).Length(), 0, Measures.PlateRadius);
            Assert.Equal(1, normal.Length(), tolerance: 0.001f);
        }
    });

    [Fact]
    public void The_decor_tables_name_the_skins_in_order()
    {
        Assert.Equal(TableSkins.Decor.Select(skin => skin.Name), Table("decor_table_config").Select(row => (string?)row["Name"]));
        Assert.Equal(PlateSkins.All.Select(skin => skin.Name), Table("decor_plate_config").Select(row => (string?)row["Name"]));
    }

    [Fact]
    public void A_table_of_any_shape_has_a_floor_in_each_cell_and_a_top_around_it()
    {
        // The fixed seed gives the same tables in each run, so a failure can be repeated.
        var random = new Random(1);
        TableSkin[] skins = [.. TableSkins.Decor, TableSkins.Halloween, TableSkins.Valentine];
        for (var round = 0; round < 48; round++)
        {
            // Each third round shifts the odd rows by half a cell and each fifth spaces the cells
            // wider; rounds 0, 15, 30 and 45 do both.
            var (stagger, pitch) = (round % 3 == 0 ? 0.5f : 0, round % 5 == 0 ? 1.1f : 1);
            // A grid of five by five in which a cell stays with a chance of three in four. The
            // middle one, 12, is kept regardless, so the list cannot be empty.
            var cells = Enumerable.Range(0, 25)
                .Where(i => i == 12 || random.Next(4) > 0)
                .Select(i => new Vector2(i % 5 - 2 + i / 5 % 2 * stagger, i / 5 - 2) * pitch)
                .ToList();
            var slab = TableModels.Slab(skins[round % skins.Length], cells);

            foreach (var cell in cells)
            {
                Assert.Equal(0, HeightAt(slab, cell + new Vector2(0.03f, 0.07f)), tolerance: 0.001f);
                // 0.49 is just inside the cell's half width of 0.5, so this probe meets the raised
                // top beside the hollow; the next one does so on another side.
                Assert.Equal(Measures.CellDepth, HeightAt(slab, cell + new Vector2(0.49f, 0.11f)), tolerance: 0.001f);
                Assert.Equal(Measures.CellDepth, HeightAt(slab, cell - new Vector2(0.11f, 0.49f)), tolerance: 0.001f);
            }
        }
    }

    private static JArray Table(string name) =>
        JArray.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Config", $"{name}.json")));

    /// <summary>
    /// Looks straight down and returns the height of the highest upward-facing triangle over the
    /// point, or float.MinValue if there is none. It takes the height of one corner, which is exact
    /// only on level surfaces.
    /// </summary>
    private static float HeightAt(Mesh mesh, Vector2 point)
    {
        var height = float.MinValue;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // The last condition drops undersides and upright walls, whose normals have no upward
            // part. A point on an edge counts as inside, so none falls between two triangles.
            if (IsRightOf(a, b) && IsRightOf(b, c) && IsRightOf(c, a) && Vector3.Cross(b - a, c - a).Y > 0)
                height = MathF.Max(height, a.Y);
        }

        return height;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;

        // The Y of a cross product depends only on X and Z, so it does no harm that the point is
        // given a height of 0.
        bool IsRightOf(Vector3 from, Vector3 to) => Vector3.Cross(to - from, new Vector3(point.X, 0, point.Y) - from).Y >= 0;
    }
}
