namespace SixthSlice.Game.Art.Tableware;

/// <summary>
/// The models of the tools. A hammer stands on the end of its handle; its head lies along x,
/// <see cref="Measures.HammerReach"/> above.
/// </summary>
public static class ToolModels
{
    private static readonly Mesh HammerMesh =
        Mesh.Deferred(() => Mallet(Color.Hex(0xFF5C82), Pantry.Cream, Pantry.Pastry, Outline.Heart(0.13f), size: 1));

    private static readonly Mesh SuperHammerMesh =
        Mesh.Deferred(() => Mallet(Color.Hex(0x8C5BD8), Pantry.Gold, Pantry.Gold, Outline.Star(5, 0.17f, 0.085f), size: 1.3f));

    /// <summary>The hammer: a strawberry mallet.</summary>
    public static MeshRenderer Hammer() => new(HammerMesh, Material.Glossy);

    /// <summary>The super hammer: larger, in plum and gold.</summary>
    public static MeshRenderer SuperHammer() => new(SuperHammerMesh, Material.Glossy);

    private static Mesh Mallet(Color body, Color caps, Color handle, Outline badge, float size)
    {
        var mesh = new MeshBuilder();
        mesh.Painted(handle).Cylinder(0.06f, Measures.HammerReach + 0.3f * size, bevel: 0.04f);
        mesh.At(0, 0.09f, 0).Painted(caps).Sphere(0.105f, sides: 16);
        for (var turn = 0; turn < 5; turn++)
            mesh.At(0, 0.21f + turn * 0.068f, 0).Painted(turn % 2 == 0 ? body : Pantry.Cream).Torus(0.05f, 0.04f);

        var head = mesh.At(0, Measures.HammerReach, 0).Scaled(size);
        foreach (var end in head.Mirrored())
        {
            end.Rolled(90).Painted(body)
                .Lathe([new(0.24f, 0), new(0.237f, 0.08f), new(0.222f, 0.2f), new(0.2f, 0.3f)], sides: 24);
            end.Rolled(90).At(0, 0.24f, 0).Painted(caps).Extrude(Outline.Circle(0.265f), 0.17f, bevel: 0.06f, steps: 4);
        }

        foreach (var side in head.Painted(caps).Around(2))
            side.At(0, 0, -0.235f).Pitched(-90).Pillow(badge, 0.1f);
        return mesh.Build();
    }
}
