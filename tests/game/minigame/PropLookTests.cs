namespace SixthSlice.Tests.MiniGame;

public class PropLookTests
{
    // Two props of one form and one pattern are told apart by colour alone: it must differ as clearly as red from orange.
    private const float LeastColourDistance = 45;

    private static readonly DataLevel[] Levels = PackagedTables.Rows<DataLevel>("minigame_level_config");
    private static readonly Dictionary<int, DataPack> Packs = PackagedTables.Rows<DataPack>("minigame_pack_cake_config").ToDictionary(pack => pack.Id);

    [Fact]
    public void The_props_that_a_level_may_mix_differ_by_shape_and_topping_or_by_a_clear_colour()
    {
        var alike = new List<string>();
        foreach (var level in Levels)
        {
            var props = LevelRecipe.PropSet(level, id => Packs[id]);
            foreach (var (one, other) in props.SelectMany((one, index) => props.Skip(index + 1).Select(other => (one, other))))
            {
                var (a, b) = (PropModels.LookOf(one), PropModels.LookOf(other));
                if (a.Form.Equals(b.Form) && a.Crown.Equals(b.Crown))
                    alike.Add($"level {level.Level}: {one} and {other} have one shape and one topping");
                else if (a.Form.Equals(b.Form) && a.Pattern == b.Pattern && Distance(a.Colour, b.Colour) < LeastColourDistance)
                    alike.Add($"level {level.Level}: {one} and {other} have one shape and one pattern, in colours {Distance(a.Colour, b.Colour):0} apart");
            }
        }
        Assert.True(alike.Count == 0, string.Join("\n", alike.Distinct()));
    }

    // A topping that reaches past the cut or the rim of its third stands over the next prop in a heap, and seems to be its.
    [Fact]
    public void Every_part_of_a_third_of_a_cake_stands_over_its_own_cake()
    {
        const float Slack = 0.01f;
        var halfTurn = float.DegreesToRadians(PropModels.SliceApart);
        var (across, along) = (MathF.Cos(halfTurn), MathF.Sin(halfTurn));
        var overhanging = new List<string>();
        foreach (var id in PropModels.Ids.Where(id => !PropModels.IsSweet(id)))
        {
            var mesh = PropModels.Model(id).GetAllInChildren<MeshRenderer>().Single().Mesh!;
            var reach = mesh.Vertices.Select(vertex => vertex.Position).Max(point => MathF.Max(
                MathF.Abs(point.X) * across - point.Z * along,
                new Vector2(point.X, point.Z).Length() - Measures.CakeRadius));
            if (reach > Slack)
                overhanging.Add($"{id} reaches {reach:0.000} past its cake");
        }
        Assert.True(overhanging.Count == 0, string.Join("\n", overhanging));
    }

    // How far apart two colours look: the distance between them in the CIE Lab space.
    private static float Distance(Color one, Color other) => Vector3.Distance(Lab(one), Lab(other));

    private static Vector3 Lab(Color color)
    {
        static float Linear(float channel) => channel > 0.04045f ? MathF.Pow((channel + 0.055f) / 1.055f, 2.4f) : channel / 12.92f;
        static float Bend(float value) => value > 0.008856f ? MathF.Cbrt(value) : 7.787f * value + 16f / 116;
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var x = Bend((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        var y = Bend(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = Bend((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        return new Vector3(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }
}
