namespace SixthSlice.Game.Art.Cakes;

/// <summary>The models of the cakes. A slice points along +z from its tip; none is made before it is drawn.</summary>
public static class CakeModels
{
    private const int SlicesPerCake = 6;
    private const float ShadowSize = 0.64f;
    private const float ShadowReach = 0.2f;

    private static readonly Sprite Shadow = new(100, 100, canvas =>
    {
        var tip = new Vector2(50, 50 + 100 * ShadowReach / ShadowSize);
        var rim = Profile.Arc(tip, 100 * Measures.CakeRadius / ShadowSize, -124, -56, 6);
        new Pen(canvas, Color.Hex(0x7A3F26, 0.5f), blur: 4).Path([tip + Vector2.UnitY * 3, .. rim]);
    });

    private static readonly Dictionary<int, (Mesh Mesh, Material Material)> Baked = [];

    /// <summary>The mesh of one slice, to be shown with <see cref="MaterialOf"/>.</summary>
    public static Mesh Slice(int kind) => Bake(kind).Mesh;

    /// <summary>The material of a kind, which carries its layers and its pattern.</summary>
    public static Material MaterialOf(int kind) => Bake(kind).Material;

    /// <summary>One slice with the soft shadow that seats it on its plate.</summary>
    public static MeshRenderer Piece(int kind) => new MeshRenderer(Slice(kind), MaterialOf(kind))
        .With(new SpriteRenderer(Shadow, ShadowSize) { SortingOrder = 1 }.At(0, 0.004f, ShadowReach).Turned(90, 0, 0));

    /// <summary>A cake on its plate, for menus.</summary>
    public static Node WholeCake(int kind, int plateSkin = 0, int slices = SlicesPerCake) => new Node("Cake")
        .With(PlateModels.Build(plateSkin))
        .With(Enumerable.Range(SlicesPerCake - slices, slices)
            .Select(slot => Piece(kind).At(0, Measures.PlateTop, 0).Turned(0, slot * Measures.SliceDegrees, 0)));

    /// <summary>A flat picture of a cake with a slice taken out.</summary>
    public static Sprite Icon(int kind) => StillLife.Of(span: 0.98f, pitch: 40, target: new Vector3(0, 0.12f, 0), () =>
        WholeCake(kind, slices: SlicesPerCake - 1).Turned(0, 165, 0));

    private static (Mesh Mesh, Material Material) Bake(int kind)
    {
        if (Baked.TryGetValue(kind, out var baked))
            return baked;

        var recipe = Cookbook.Recipe(kind);
        var material = new Material { Picture = SliceTexture.Of(recipe), Gloss = 0.6f };
        return Baked[kind] = (Mesh.Deferred(() => SliceMesh.Build(recipe)), material);
    }
}
