namespace SixthSlice.Game.Art.Props;

/// <summary>
/// The props of the mini-game. Most are a third of a cake: two slices side by side, so that three equal props close
/// into the whole cake when they clear, and their id is the kind of the cake. The others are sweets in two parts, three
/// of which gather into a little heap.
/// </summary>
public static class PropModels
{
    /// <summary>How much larger a third of a cake is than a slice on the table.</summary>
    public const float Scale = 2.3f;

    /// <summary>How much larger a sweet is than its model.</summary>
    public const float SweetScale = 2;

    /// <summary>The turn between the two slices of a prop, and so a third of the turn of a whole cake.</summary>
    public const float SliceApart = Measures.SliceDegrees;

    /// <summary>The slices stand on y = 0; this much lower, their middle is the prop's origin.</summary>
    private const float HalfHeight = 0.15f;

    private const float SweetHalfHeight = 0.2f;

    /// <summary>How far from the middle of their heap three sweets stand.</summary>
    private const float SweetTrioRadius = 0.28f;

    /// <summary>
    /// The distance from the point of a third of a cake to its centre of mass, along its middle: 2 r sin(60°) / π.
    /// </summary>
    private const float PointToMiddle = 2 * Measures.CakeRadius * SinOfHalfTurn / MathF.PI;

    /// <summary>The sine of half the turn of a third of a cake, whose top is a sector of 120°.</summary>
    private const float SinOfHalfTurn = 0.866f;

    private const float CosOfHalfTurn = 0.5f;

    /// <summary>How far inside the cuts a topping keeps, clear of their bevel.</summary>
    private const float CutMargin = 0.012f;

    /// <summary>How many places along a third's middle are tried for its topping.</summary>
    private const int SpotTrials = 12;

    // An accent too near the icing in brightness would leave the cut one blur: cream, or a deeper icing, stands in for it.
    private const float LeastStripeContrast = 0.2f;

    // A pile mixes kinds that never meet on the table, and some of them look alike from every side there: the prop of
    // one of each such pair is iced differently.
    private static readonly Dictionary<int, Func<CakeRecipe, CakeRecipe>> Variants = new()
    {
        // Mint, beside the cream cake with the cherry: both were pale, with brown dots and chocolate layers. Its flat
        // square of chocolate vanished in a heap, seen from the side: a prop's crown must stand up.
        [8] = recipe => recipe with
        {
            Pattern = IcingPattern.Honeycomb,
            Layers = [Pantry.Mint, Pantry.Cream, Pantry.Mint, Pantry.Cream, Pantry.Mint],
            Topping = Toppings.MintThin,
        },

        // Peppermint beside mango: two reds with rays.
        [34] = recipe => recipe with { Pattern = IcingPattern.Swirl },

        // The panda beside the daisy: two greens with flakes.
        [105] = recipe => recipe with { Pattern = IcingPattern.Chequers },

        // The white rose cake, beside the blossom cake: both pale, with petals drawn on them and a flower on top.
        [401] = recipe => recipe with { Pattern = IcingPattern.Lattice, Accent = Pantry.Gold },

        // The ring beside the planet: two violet domes with stars.
        [404] = recipe => recipe with { Pattern = IcingPattern.Petals },
    };

    private static readonly Dictionary<int, Mesh> SweetMeshes = [];
    private static readonly Dictionary<int, BodyShape> Bodies = [];
    private static readonly Dictionary<int, (Mesh Mesh, Material Material)> Thirds = [];
    private static readonly Material SweetGlaze = new() { Gloss = 0.65f };

    /// <summary>Every id that has a model: the kinds of the cookbook, then the sweets.</summary>
    public static IReadOnlyCollection<int> Ids { get; } = [.. Cookbook.Kinds, .. Sweets.Recipes.Keys];

    /// <summary>What a player tells a prop by at a glance.</summary>
    /// <param name="Form">The shape of the prop: the silhouette of its cake, or what the sweet is.</param>
    /// <param name="Crown">What stands on it: the cake's topping, or what crowns the sweet.</param>
    /// <param name="Pattern">What is drawn on a cake's top; null for a sweet.</param>
    /// <param name="Colour">The colour of the top of a cake, or of the sweet.</param>
    public sealed record Look(object Form, object Crown, IcingPattern? Pattern, Color Colour);

    /// <summary>What tells a prop apart from the others.</summary>
    public static Look LookOf(int id)
    {
        if (Sweets.Recipes.TryGetValue(id, out var sweet))
            return new Look(sweet.Body.Method, sweet.Crown.Method, null, sweet.Dough);
        var recipe = PropRecipe(id);
        return new Look(recipe.Shape, recipe.Topping.Method, recipe.Pattern, recipe.Icing);
    }

    /// <summary>Whether an id is a sweet rather than a third of a cake.</summary>
    public static bool IsSweet(int id) => Sweets.Recipes.ContainsKey(id);

    /// <summary>The solid form of a prop in the pile, made once an id.</summary>
    public static BodyShape Body(int id)
    {
        if (!Bodies.TryGetValue(id, out var body))
            Bodies[id] = body = BodyShape.Hulls(Pieces(id));
        return body;
    }

    /// <summary>
    /// The solid pieces of a prop in its own space, in the pile: each slice of a third of a cake, which has a corner
    /// between them, or the sweet whole.
    /// </summary>
    private static IEnumerable<IEnumerable<Vector3>> Pieces(int id)
    {
        var (mesh, scale) = IsSweet(id) ? (SweetMesh(id), SweetScale) : (ThirdOf(id).Mesh, Scale);
        var points = mesh.Vertices.Select(vertex => OffCentre(id) + vertex.Position * scale).ToList();
        if (IsSweet(id))
            return [points];

        // The slices lie either side of the plane through the third's middle.
        var offset = OffCentre(id).X;
        return [points.Where(point => point.X <= offset), points.Where(point => point.X >= offset)];
    }

    /// <summary>Where the prop sits in the pile: moved so that it turns about its middle.</summary>
    public static Vector3 OffCentre(int id) => IsSweet(id)
        ? new Vector3(0, -SweetHalfHeight, 0) * SweetScale
        : new Vector3(0, -HalfHeight, -PointToMiddle) * Scale;

    /// <summary>Where the prop sits when three props stand together as a whole, turned a third apart.</summary>
    public static Vector3 Centred(int id) => IsSweet(id) ? new Vector3(0, -SweetHalfHeight, SweetTrioRadius) * SweetScale : Vector3.Zero;

    /// <summary>
    /// The model of a prop at its size, in one mesh: two slices side by side, or a sweet and its crown. A heap holds
    /// many props, and each of them costs a draw.
    /// </summary>
    public static Node Model(int id)
    {
        var (mesh, material, scale) = IsSweet(id) ? (SweetMesh(id), SweetGlaze, SweetScale) : (ThirdOf(id).Mesh, ThirdOf(id).Material, Scale);
        return new Node("Part").With(new Node("Scaled").Scaled(scale).With(new MeshRenderer(mesh, material)));
    }

    /// <summary>
    /// The recipe of a kind as a prop, which a heap shows from every side: its outside and the layers of its cuts take
    /// the icing's colour and the accent's by turns, so that a prop seen from below or from the cut is still known by
    /// its colours, and from above by its ornament.
    /// </summary>
    public static CakeRecipe AsProp(CakeRecipe recipe)
    {
        var stripe = Contrast(recipe.Icing, recipe.Accent) >= LeastStripeContrast
            ? recipe.Accent
            : Brightness(recipe.Icing) < 0.5f ? Pantry.Cream : recipe.Icing.Darker(0.3f);
        return recipe with
        {
            Layers = [.. recipe.Layers.Select((_, layer) => layer % 2 == 0 ? recipe.Icing : stripe)],
            Coat = recipe.Icing,
        };
    }

    private static CakeRecipe PropRecipe(int kind)
    {
        var recipe = AsProp(Cookbook.Recipe(kind));
        return Variants.TryGetValue(kind, out var variant) ? variant(recipe) : recipe;
    }

    private static float Contrast(Color one, Color other) => MathF.Abs(Brightness(one) - Brightness(other));

    private static float Brightness(Color color) => color.Grey.R;

    private static (Mesh Mesh, Material Material) ThirdOf(int kind)
    {
        if (Thirds.TryGetValue(kind, out var third))
            return third;
        var recipe = PropRecipe(kind);
        var material = new Material { Picture = SliceTexture.Of(recipe), Gloss = 0.6f };
        return Thirds[kind] = (Mesh.Deferred(() =>
        {
            var slice = SliceMesh.Build(recipe, isTopped: false, isSolid: true);
            var builder = new MeshBuilder();
            foreach (var side in (float[])[-0.5f, 0.5f])
                builder.Turned(side * SliceApart).Add(slice);

            // A topping on each slice would hang over the cut, between this prop and the next: one crowns the whole.
            var (spot, scale) = ToppingSpot(recipe);
            builder.Add(SliceMesh.Topping(recipe, spot, scale));
            return builder.Build();
        }), material);
    }

    /// <summary>
    /// Where a third's topping stands (x and z from the point) and how large a unit of it is: as large as the largest
    /// circle that fits on the icing short of the shoulder, or smaller, so that its footprint lies wholly on its prop.
    /// A long topping takes the length of the third's middle.
    /// </summary>
    private static (Vector2 Spot, float Scale) ToppingSpot(CakeRecipe recipe)
    {
        var rim = Measures.CakeRadius - recipe.Shape.Shoulder;
        var room = rim / (1 + SinOfHalfTurn) * SinOfHalfTurn;

        var footprint = SliceMesh.Topping(recipe, Vector2.Zero, scale: 1).Vertices
            .Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z)).ToList();
        var middle = (footprint.Aggregate(Vector2.Min) + footprint.Aggregate(Vector2.Max)) / 2;
        var outline = footprint.Select(point => point - middle).ToList();

        var best = Enumerable.Range(1, SpotTrials)
            .Select(trial => new Vector2(0, rim * trial / (SpotTrials + 1)))
            .Select(spot => (Spot: spot, Scale: MathF.Min(room, outline.Min(point => LargestFit(spot, point, rim)))))
            .MaxBy(fit => fit.Scale);
        return (best.Spot - middle * best.Scale, best.Scale);
    }

    /// <summary>The largest scale about a spot at which a point of a footprint stays inside both cuts and the rim.</summary>
    private static float LargestFit(Vector2 spot, Vector2 point, float rim)
    {
        var outwards = MathF.Abs(point.X) * CosOfHalfTurn - point.Y * SinOfHalfTurn;
        var byCuts = outwards > 0 ? (spot.Y * SinOfHalfTurn - CutMargin) / outwards : float.MaxValue;

        var (a, b, c) = (point.LengthSquared(), 2 * Vector2.Dot(spot, point), spot.LengthSquared() - rim * rim);
        var byRim = a > 0 ? (-b + MathF.Sqrt(b * b - 4 * a * c)) / (2 * a) : float.MaxValue;
        return MathF.Min(byCuts, byRim);
    }

    /// <summary>A cake made of three props, one of them lifted out towards the viewer: the picture of the mini-game.</summary>
    public static Sprite Hero { get; } = StillLife.Of(span: 2.5f, pitch: 32, target: new Vector3(0, 0.35f, 0), () => new Node("Hero").With(
        Third(kind: 1, turn: 150, lift: 0),
        Third(kind: 1, turn: 270, lift: 0),
        Third(kind: 1, turn: 30, lift: 0.55f)));

    /// <summary>A third of a cake about the cake's middle, turned and moved out along its own middle.</summary>
    private static Node Third(int kind, float turn, float lift) => new Node("Third").Turned(0, turn, 0).With(
        new Node("Out").At(0, lift * 0.45f, lift).With(Model(kind)));

    private static Mesh SweetMesh(int id)
    {
        if (SweetMeshes.TryGetValue(id, out var mesh))
            return mesh;
        var recipe = Sweets.Recipes[id];
        return SweetMeshes[id] = Mesh.Deferred(() =>
        {
            var builder = new MeshBuilder().Shaded((_, normal, color) => color.Darker(0.06f * (1 - normal.Y)));
            recipe.Build(builder);
            return builder.Build();
        });
    }
}
