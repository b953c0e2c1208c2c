namespace SixthSlice.Game.Art.Cakes;

/// <summary>Models one slice: the bevelled wedge, its piping and its topping.</summary>
internal static class SliceMesh
{
    /// <summary>How far from the tip the topping stands.</summary>
    public const float ToppingDistance = 0.24f;

    private const float ToppingScale = 0.098f;
    private const float HalfAngle = MathF.PI / 6;
    private const float Radius = Measures.CakeRadius;
    private const float Gap = 0.002f;
    private const float Bevel = 0.011f;
    private const float SkywardLean = 0.4f;
    private const int InnerColumns = 7;
    private const int Columns = InnerColumns + 2;
    private const int Beads = 5;

    // The height at which the underside reads the cut's texture: inside its lowest layer, clear of the panel's edge.
    private const float BaseSponge = 0.01f;

    /// <summary>Builds the slice of a recipe.</summary>
    public static Mesh Build(CakeRecipe recipe) => Build(recipe, isTopped: true);

    /// <summary>
    /// Builds the slice of a recipe, with its topping or without, for a model that sets the topping itself; a solid
    /// slice, for a model seen from every side, is also closed where a plate hides it.
    /// </summary>
    public static Mesh Build(CakeRecipe recipe, bool isTopped, bool isSolid = false)
    {
        var mesh = new MeshBuilder();
        AddWedge(mesh, recipe.Shape);
        if (isSolid)
            mesh.Add(Underside(recipe.Shape));

        var ornaments = Ornaments(mesh, recipe);
        AddPiping(ornaments.Painted(recipe.PipingColor), recipe, isSolid);
        if (isTopped)
            AddTopping(ornaments, recipe, new Vector2(0, ToppingDistance), ToppingScale);
        return Brightened(mesh.Build());
    }

    /// <summary>Models a recipe's topping alone, on the icing at a spot (x and z from the tip), a unit of it this long.</summary>
    public static Mesh Topping(CakeRecipe recipe, Vector2 spot, float scale)
    {
        var mesh = new MeshBuilder();
        AddTopping(Ornaments(mesh, recipe), recipe, spot, scale);
        return Brightened(mesh.Build());
    }

    /// <summary>
    /// What closes a slice where it is never seen on its plate, and a prop, seen from every side, needs: the underside,
    /// in the sponge of its lowest layer as the cut shows it, and the sliver at its point, where the top stops short of
    /// the middle.
    /// </summary>
    private static Mesh Underside(CakeShape shape)
    {
        var (profile, _) = WedgeProfile(shape);
        var mesh = new MeshBuilder();
        var sponge = mesh.Mapped(point => SliceTexture.OnCut(point with { Y = BaseSponge }, shape));
        Fan(sponge, row: 0, isUpward: false);
        Fan(mesh.Mapped(point => SliceTexture.OnCut(point, shape)), row: profile.Length - 1, isUpward: true);
        return mesh.Build();

        void Fan(MeshBuilder part, int row, bool isUpward)
        {
            Vector3[] rim = [new(0, 0, 2 * Gap), .. Enumerable.Range(0, Columns).Select(column => SkinPoint(profile, column, row))];
            int[] fan = [.. Enumerable.Range(1, rim.Length - 2).SelectMany(i => isUpward ? new[] { 0, i, i + 1 } : new[] { 0, i + 1, i })];
            part.Triangles(rim, fan);
        }
    }

    private static MeshBuilder Ornaments(MeshBuilder mesh, CakeRecipe recipe) =>
        mesh.Shaded((position, normal, color) => Occlude(recipe, position, normal, color));

    private static void AddTopping(MeshBuilder ornaments, CakeRecipe recipe, Vector2 spot, float scale) =>
        recipe.Topping(ornaments.At(spot.X, recipe.Shape.TopAt(spot.Length()), spot.Y).Scaled(scale));

    private static Mesh Brightened(Mesh mesh) => new(Array.ConvertAll(mesh.Vertices, Brighten), mesh.Indices);

    // Cream and sponge glow with the light that enters them; leaning the normals skyward keeps their sides from turning grey.
    private static MeshVertex Brighten(MeshVertex vertex) =>
        vertex with { Normal = Vector3.Normalize(vertex.Normal + Vector3.UnitY * SkywardLean) };

    private static void AddWedge(MeshBuilder mesh, CakeShape shape)
    {
        var (profile, side) = WedgeProfile(shape);

        // The side and the top lie in different parts of the texture, but must be lit as one surface.
        var skin = new MeshBuilder();
        skin.Surface(Columns, profile.Length, (column, row) => SkinPoint(profile, column, row));
        mesh.Add(Unwrap(skin.Build(), side, shape));

        var edge = Enumerable.Range(0, profile.Length).Select(row => SkinPoint(profile, Columns - 1, row));
        Vector3[] face = [new(0, 0, 2 * Gap), .. edge];
        int[] fan = [.. Enumerable.Range(1, face.Length - 2).SelectMany(i => new[] { 0, i + 1, i })];
        foreach (var half in mesh.Mapped(point => SliceTexture.OnCut(point, shape)).Mirrored())
            half.Triangles(face, fan);
    }

    /// <summary>The outline of the wedge from its foot up the side and in over the top, and how many of its first rows are the side.</summary>
    private static (Vector2[] Profile, int SideRows) WedgeProfile(CakeShape shape)
    {
        var shoulder = new Vector2(Radius - shape.Shoulder, shape.Height - shape.Shoulder);
        Vector2[] side = [new(Radius * shape.Foot, 0), .. Profile.Arc(shoulder, shape.Shoulder, 0, 45, 2)];
        Vector2[] top =
        [
            .. Profile.Arc(shoulder, shape.Shoulder, 45, 90, 2),
            .. new[] { 0.2f, 0.1f, 0.03f, 0.006f }.Select(radius => new Vector2(radius, shape.TopAt(radius))),
        ];
        return ([.. side, .. top[1..]], side.Length);
    }

    private static Vector3 SkinPoint(Vector2[] profile, int column, int row)
    {
        var point = profile[row];
        var isEdge = column is 0 or Columns - 1;
        if (isEdge)
        {
            var along = Vector2.Normalize(profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)]);
            point += new Vector2(-along.Y, row == 0 ? 0 : along.X) * Bevel;
        }

        var clearance = isEdge ? Gap : Gap + Bevel;
        var reach = HalfAngle - MathF.Asin(MathF.Min(0.5f, clearance / point.X));
        var angle = reach * Math.Clamp((column - 1f) / (InnerColumns - 1) * 2 - 1, -1, 1);
        return new Vector3(MathF.Sin(angle) * point.X, point.Y, MathF.Cos(angle) * point.X);
    }

    private static Mesh Unwrap(Mesh skin, int sideRows, CakeShape shape)
    {
        var (sideEnd, count) = (sideRows * Columns, skin.Vertices.Length);
        MeshVertex[] vertices =
        [
            .. skin.Vertices.Select(vertex => vertex with { Uv = SliceTexture.OnTop(vertex.Position) }),
            .. skin.Vertices[..sideEnd].Select(vertex => vertex with { Uv = SliceTexture.OnSide(vertex.Position, shape) }),
        ];
        var triangles = skin.Indices.Chunk(3)
            .Select(corners => corners.Max() < sideEnd ? corners.Select(i => i + count) : corners);
        return new Mesh(vertices, [.. triangles.SelectMany(corners => corners)]);
    }

    // A bead of piping stands on the shoulder, which falls away beneath its outer edge: seen from the side, a solid slice
    // shows under it, so it is closed below.
    private static void AddPiping(MeshBuilder mesh, CakeRecipe recipe, bool isSolid)
    {
        if (recipe.Piping == Piping.None)
            return;

        for (var i = 0; i < Beads; i++)
        {
            var bead = mesh.Turned(60f * (i + 0.5f) / Beads - 30).At(0, recipe.Shape.Height - 0.006f, Radius - 0.032f);
            if (recipe.Piping == Piping.Pearls)
                bead.Lathe(Footed(Profile.Arc(new Vector2(0, 0.012f), 0.033f, -30, 90, 3), isSolid), sides: 9);
            else if (recipe.Piping == Piping.Kisses)
                bead.Lathe(Footed([new(0.03f, -0.005f), new(0.036f, 0.018f), new(0.016f, 0.042f), new(0, 0.07f)], isSolid), sides: 7);
            else
                bead.Turned(32).Scaled(1.65f, 1.1f, 0.9f)
                    .Lathe(Footed(Profile.Arc(new Vector2(0, 0.006f), 0.029f, -30, 90, 3), isSolid), sides: 8);
        }
    }

    private static Vector2[] Footed(Vector2[] profile, bool isSolid) => isSolid ? [new(0, profile[0].Y), .. profile] : profile;

    // The light that gets under an ornament has bounced off the icing and taken its colour.
    private static Color Occlude(CakeRecipe recipe, Vector3 position, Vector3 normal, Color color)
    {
        var nearness = 1 - Math.Clamp((position.Y - recipe.Shape.Height) / 0.07f, 0, 1);
        var bounced = color * Color.Lerp(color, Color.Lerp(recipe.Icing, Pantry.Vanilla, 0.5f), 0.6f);
        return Color.Lerp(color, bounced, (1 - normal.Y) * (0.12f + 0.2f * nearness));
    }
}
