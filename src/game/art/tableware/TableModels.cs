using SkiaSharp;

namespace SixthSlice.Game.Art.Tableware;

/// <summary>The models of the tables. Cells are given as (x, z); plates stand on y = 0.</summary>
public static class TableModels
{
    /// <summary>The sorting order of the cells' floors, below the shadows and highlights that lie on them.</summary>
    internal const int FloorOrder = -2;

    private static readonly Material ShadowMaterial = new() { IsUnlit = true, Blend = Blend.Transparent };
    private static readonly Color ShadowColor = Color.Hex(0x3A160A, 0.5f);

    private static readonly Sprite Glow = new(128, 128, canvas =>
    {
        new Pen(canvas, Color.Hex(0xFFE98A, 0.82f)).Box(15, 15, 98, 98, corner: 24);
        new Pen(canvas, Color.Hex(0xFFD23D), width: 10, blur: 4).Box(15, 15, 98, 98, corner: 24);
        new Pen(canvas, Color.White, width: 4.5f).Box(15, 15, 98, 98, corner: 24);
    });

    /// <summary>The classic table in the look of a decor code.</summary>
    public static TableModel Build(int skin) => Build(TableSkins.Decor[skin], Measures.ClassicCells);

    /// <summary>A table around any cells.</summary>
    public static TableModel Build(TableSkin skin, IReadOnlyList<Vector2> cells) =>
        new TableModel(Mesh.Deferred(() => Floors(cells)), Shadow(() => TableOutline.Around(cells)))
            .Dress(Slab(skin, cells), skin.Material, skin.CellPicture);

    /// <summary>The mesh of a table around any cells.</summary>
    public static Mesh Slab(TableSkin skin, IReadOnlyList<Vector2> cells) =>
        Mesh.Deferred(() => SlabMesh.Build(skin, TableOutline.Around(cells), cells));

    /// <summary>The counter on which plates wait, in the look of a decor code.</summary>
    public static Node Counter(int skin, float width, float depth = 1.4f) => Counter(TableSkins.Decor[skin], width, depth);

    /// <summary>The counter on which plates wait.</summary>
    public static Node Counter(TableSkin skin, float width, float depth = 1.4f)
    {
        var slab = new MeshRenderer(Mesh.Deferred(() => SlabMesh.Build(skin, Edges(), cells: [])), skin.Material);
        return new Node("Counter").With(slab.At(0, -Measures.CellDepth, 0), Shadow(Edges).At(0, -Measures.CellDepth, 0));

        List<Outline> Edges() => TableOutline.OfBoard(width, depth);
    }

    /// <summary>The glow on a cell that is about to take a plate.</summary>
    public static SpriteRenderer Highlight() =>
        new SpriteRenderer(Glow, width: 1.2f) { SortingOrder = 2 }.At(0, Measures.CellDepth + 0.004f, 0).Turned(90, 0, 0);

    /// <summary>A flat picture of a small table in a look.</summary>
    public static Sprite Thumbnail(TableSkin skin) => StillLife.Of(span: 2.9f, pitch: 55, target: new Vector3(0, -0.2f, 0), () =>
        Build(skin, [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(-0.5f, -0.5f), new(0.5f, -0.5f)]));

    private static Mesh Floors(IReadOnlyList<Vector2> cells)
    {
        var mesh = new MeshBuilder().Mapped(point => new Vector2(0.5f + point.X, 0.5f - point.Z));
        var square = Outline.RoundedRectangle(TableTextures.CellWidth + 0.02f, TableTextures.CellWidth + 0.02f, 0.05f, steps: 1);
        foreach (var cell in cells)
            mesh.At(cell.X, 0.003f, cell.Y).Fill(square);
        return mesh.Build();
    }

    private static MeshRenderer Shadow(Func<List<Outline>> edges) =>
        new(Mesh.Deferred(() => ShadowMesh(edges())), ShadowMaterial) { SortingOrder = FloorOrder - 1 };

    // The vertex colours fade outward; they are told apart by height, the outermost ring lying lowest.
    private static Mesh ShadowMesh(List<Outline> edges)
    {
        const float Fall = 0.01f;
        var mesh = new MeshBuilder().At(0.02f, SlabMesh.Bottom - 0.06f, -0.02f)
            .Painted(point => ShadowColor.WithAlpha(ShadowColor.A * MathF.Pow(1 + point.Y / Fall, 2)));
        var profile = Profile.Sample(4, share => new Vector2(float.Lerp(0.19f, -0.08f, share), (share - 1) * Fall));
        foreach (var edge in edges)
            mesh.Sweep(TableOutline.Simplified(edge), profile);
        return mesh.Build();
    }
}
