/*
 * Checks that built meshes are closed, face outward and cover the right area. Triangles unpacks
 * the index list into corner triples, and Face gives each one's direction and size. Summing these
 * gives a volume or an area to hold against the exact formula.
 */
namespace SixthSlice.Tests.Engine;

public class MeshBuilderTests
{
    /// <summary>
    /// The volumes are exact. The torus is 2 * pi^2 * 2 * 0.5^2 = pi^2, the slab is a square of 4
    /// less a notch of 1, and the spindle is two cones of pi / 3. The mirrored sphere has a
    /// negative scale, which would turn its faces inward if the winding were not corrected.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["sphere"] = (mesh => mesh.Sphere(1, sides: 48), 4 * MathF.PI / 3),
        ["mirrored sphere"] = (mesh => mesh.At(3, 0, 0).Scaled(-2, 1, 1).Sphere(1, sides: 48), 8 * MathF.PI / 3),
        ["torus"] = (mesh => mesh.Torus(2, 0.5f, sides: 48, tubeSides: 32), MathF.PI * MathF.PI),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, bevel: 0.05f, sides: 48), MathF.Tau),
        ["box"] = (mesh => mesh.Turned(20).RoundedBox(new Vector3(1, 2, 3), 0.05f), 6),
        ["notched slab"] = (mesh => mesh.Extrude(new Outline(new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)), 1), 3),
        ["spindle"] = (mesh => mesh.Tube([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], t => t == 0.5f ? 1 : 0, 48), MathF.Tau / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Add(builder);
        var triangles = Triangles(builder.Build());

        // Each triangle and the origin span a tetrahedron with a signed volume of a sixth of this
        // product. Inward faces count against the total.
        var volume = triangles.Sum(corners => Vector3.Dot(corners[0].Position, Face(corners))) / 6;
        // Flat facets and bevels cut a little off the ideal solid.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
        Assert.All(triangles, corners =>
            Assert.True(Vector3.Dot(Face(corners), corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0));
    }

    [Fact]
    public void A_fill_covers_all_but_its_holes()
    {
        var builder = new MeshBuilder();
        // For i = 4 the hole starts at (4, 4), so the nine unit holes neither touch each other nor
        // the rim.
        builder.Fill(Square(10), Enumerable.Range(0, 9).Select(i => Square(1).Moved(new Vector2(i % 3 * 3 + 1, i / 3 * 3 + 1))));
        var areas = Triangles(builder.Build()).Select(corners => Face(corners).Y / 2).ToList();

        Assert.Equal(100 - 9, areas.Sum(), tolerance: 0.001f);
        Assert.All(areas, area => Assert.True(area >= 0));

        static Outline Square(float side) => new(new(0, 0), new(side, 0), new(side, side), new(0, side));
    }

    private static List<MeshVertex[]> Triangles(Mesh mesh) => [.. mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3)];

    /// <summary>
    /// The cross product is twice the triangle's area long and points to the side set by the corner
    /// order.
    /// </summary>
    private static Vector3 Face(MeshVertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
