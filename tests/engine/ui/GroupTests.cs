/*
 * Checks Group.Shade by drawing one canvas twice, first shaded and then with white, and comparing
 * the colours vertex by vertex. Only the shade changes in between, so both drawings must give the
 * same vertices in the same order.
 */
namespace SixthSlice.Tests.Engine.UI;

public class GroupTests
{
    private static readonly Color Shade = new(0.5f, 0.25f, 1);

    [GameFact]
    public void A_shade_darkens_everything_below_it_in_its_own_hues_and_leaves_its_opacity()
    {
        using var game = TestGame.StartEngine();
        var tint = new Color(0.8f, 0.8f, 0.4f, 0.5f);
        var group = new Group { Shade = Shade };
        Stage.Add(new Canvas().With(group.Fill().With(
            new Node().With(new Image { Color = tint }.Sized(100)),
            new Label("Hi", new TextStyle()).Sized(300, 100))));

        var shaded = Colors();
        // White multiplies each channel by 1 and so gives the unshaded colours.
        group.Shade = Color.White;
        var plain = Colors();

        // Zip stops at the end of the shorter list, so missing vertices would go unnoticed without
        // this.
        Assert.Equal(plain.Count, shaded.Count);
        foreach (var (light, dark) in plain.Zip(shaded))
        {
            Assert.Equal(light.A, dark.A, tolerance: 0.01f);
            Assert.Equal(light.R * Shade.R, dark.R, tolerance: 0.01f);
            Assert.Equal(light.G * Shade.G, dark.G, tolerance: 0.01f);
            Assert.Equal(light.B * Shade.B, dark.B, tolerance: 0.01f);
        }
        // The image is drawn before the label, so vertex 0 is its own. Its red is stored as 0.8 *
        // 0.5 = 0.4.
        Assert.Equal(new Color(0.8f, 0.8f, 0.4f, 0.5f).Premultiplied.Packed, plain[0].Packed);
    }

    /// <summary>
    /// Only the first VertexCount entries belong to this drawing, hence the Take.
    /// </summary>
    private static List<Color> Colors()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return [.. list.Vertices.Take(list.VertexCount).Select(vertex => Color.Unpack(vertex.Color))];
    }
}
