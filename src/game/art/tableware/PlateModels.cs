using SkiaSharp;

namespace SixthSlice.Game.Art.Tableware;

/// <summary>The models of the plates, by skin code.</summary>
public static class PlateModels
{
    private const float Top = Measures.PlateTop;
    private const float FloorRadius = 0.35f;
    private const int FloorRows = 7;
    private const int BandSteps = 3;

    // A little light of its own keeps porcelain white when it is seen from the side.
    private static readonly Material Glaze = new() { Emission = new Color(0.05f, 0.06f, 0.06f) };

    /// <summary>The mesh of each skin; its glazes are in its vertex colours.</summary>
    public static readonly IReadOnlyList<Mesh> Meshes = [.. PlateSkins.All.Select(skin => Mesh.Deferred(() => Shape(skin)))];

    /// <summary>The shadow of each skin, to be shown <see cref="Measures.PlateShadowSize"/> wide.</summary>
    public static readonly IReadOnlyList<Sprite> Shadows = [.. PlateSkins.All.Select(PaintShadow)];

    /// <summary>A plate with its shadow.</summary>
    public static Node Build(int skin) => new Node("Plate").With(Shadow(skin).Scaled(0.9f), Plate(skin));

    /// <summary>A plate alone.</summary>
    public static MeshRenderer Plate(int skin) => new(Meshes[skin], Glaze);

    /// <summary>The soft shadow of a plate, lying just above the ground.</summary>
    public static SpriteRenderer Shadow(int skin) =>
        new SpriteRenderer(Shadows[skin], Measures.PlateShadowSize).At(0, 0.006f, 0).Turned(90, 0, 0);

    /// <summary>A flat picture of a plate.</summary>
    public static Sprite Thumbnail(int skin) => StillLife.Of(span: 1.04f, pitch: 55, Vector3.UnitY * Top, () => Plate(skin));

    private static Mesh Shape(PlateSkin skin)
    {
        var mesh = new MeshBuilder().Shaded((_, normal, color) => color.Darker(0.05f * (1 - normal.Y)));

        // Each ring is (share of the way from the round floor to the shaped edge, height).
        Band(skin.Lip, new(0.2f, 0), new(1, Top + 0.008f), new(0.98f, Top + 0.028f), new(0.8f, Top + 0.034f));
        Band(skin.Rim, new(0.8f, Top + 0.034f), new(0.16f, Top + 0.004f));
        Band(skin.Line, new(0.16f, Top + 0.004f), new(0, Top));
        mesh.Painted(point => Glazed(point, skin.Floor.Darker(0.025f * new Vector2(point.X, point.Z).Length() / FloorRadius)))
            .Surface(skin.Edge.Count + 1, FloorRows, (column, row) =>
                Vector3.Lerp(OnRing(column, new(0, Top)), Vector3.UnitY * Top, row / (FloorRows - 1f)));

        if (skin.Studs is { } studs)
        {
            foreach (var spoke in mesh.Painted(studs).Around(16))
                spoke.At(0, Top + 0.024f, 0.41f).Lathe([new(0.017f, 0), new(0, 0.012f)], sides: 5);
        }

        return mesh.Build();

        // A grain needs rows close together to show, so each stretch between two rings is split up.
        void Band(Color color, params Vector2[] rings)
        {
            Vector2[] rows = [.. rings.Zip(rings.Skip(1)).SelectMany(pair =>
                Enumerable.Range(0, BandSteps).Select(step => Vector2.Lerp(pair.First, pair.Second, step / (float)BandSteps))), rings[^1]];
            mesh.Painted(point => Glazed(point, color)).Surface(skin.Edge.Count + 1, rows.Length, (column, row) => OnRing(column, rows[row]));
        }

        Color Glazed(Vector3 point, Color color) => skin.Grain?.Invoke(point, color) ?? color;

        Vector3 OnRing(int column, Vector2 ring)
        {
            var edge = skin.Edge[column];
            var point = Vector2.Lerp(Vector2.Normalize(edge) * FloorRadius, edge * Measures.PlateRadius, ring.X);
            return new Vector3(point.X, ring.Y, point.Y);
        }
    }

    private static Sprite PaintShadow(PlateSkin skin) => new(128, 128, canvas =>
    {
        var radius = 128 * Measures.PlateRadius / Measures.PlateShadowSize;
        new Pen(canvas, Color.Hex(0x3A160A, 0.5f), blur: 3.6f)
            .Path(skin.Edge.Points.Select(point => point * radius + new Vector2(65, 66)));
    });
}
