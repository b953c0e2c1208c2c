using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Props;

/// <summary>
/// The sweets among the props, each modelled in two parts (the sweet, and what crowns it) standing on the origin,
/// about 0.7 units across. Three of one kind around a plate make the whole that their triple clears into.
/// </summary>
internal static class Sweets
{
    // A cherry on a point of cream, seen from the side, floats as if it were some other prop's: it sinks into the cream
    // up to a third of its height, and is large enough to be seen with its sweet.
    private const float CherryRadius = 0.075f;
    private const float CherryRest = CherryRadius * 0.35f;

    // The icing runs out to nothing at both ends of its line, which closes them.
    private static float DrizzleThickness(float along) => 0.012f * MathF.Min(1, 6 * MathF.Min(along, 1 - along));

    /// <summary>The recipe of a sweet: what it is made as, in a colour, and what crowns it, in another.</summary>
    public sealed record Sweet(Action<MeshBuilder, Color> Body, Color Dough, Action<MeshBuilder, Color> Crown, Color Topping)
    {
        /// <summary>Models the sweet and its crown.</summary>
        public void Build(MeshBuilder mesh)
        {
            Body(mesh, Dough);
            Crown(mesh, Topping);
        }
    }

    /// <summary>The ids of the sweets, after the cakes' kinds. No two share a form and a crown, so that a pile tells each from the others by its shape.</summary>
    public static readonly IReadOnlyDictionary<int, Sweet> Recipes = new Dictionary<int, Sweet>
    {
        [501] = new(Macaron, Color.Hex(0xFF8FB8), Filling, Cream),
        [502] = new(Pudding, Color.Hex(0x8FCB5A), Dollop, Cream),
        [503] = new(Doughnut, Pastry, Sprinkles, Color.Hex(0xFF6FA8)),
        [504] = new(Cupcake, Color.Hex(0x3FB4E8), Swirl, Color.Hex(0xB58CFF)),
        [505] = new(Cookie, Color.Hex(0x7A4526), Chips, Cream),
        [506] = new(Eclair, Pastry, Drizzle, Color.White),
        [507] = new(Cone, Color.Hex(0xD99A4E), Scoop, Color.Hex(0xFFE27A)),
        [508] = new(Tartlet, Pastry, Berries, Berry),
    };

    private static void Macaron(MeshBuilder mesh, Color shell)
    {
        Vector2[] dome = [new(0, 0), new(0.3f, 0), new(0.34f, 0.02f), new(0.35f, 0.06f), new(0.3f, 0.12f), new(0.18f, 0.16f), new(0, 0.17f)];
        var foot = mesh.Painted(shell.Darker(0.08f));
        foot.Lathe([new(0, 0.02f), new(0.3f, 0.02f), new(0.33f, 0.04f), new(0.31f, 0.07f), new(0, 0.07f)], sides: 32);
        mesh.At(0, 0.06f, 0).Painted(shell).Lathe(dome, sides: 32);
        mesh.At(0, 0.2f, 0).Pitched(180).Painted(shell).Lathe(dome, sides: 32);
    }

    private static void Filling(MeshBuilder mesh, Color color) =>
        mesh.At(0, 0.1f, 0).Painted(color).Lathe([new(0.28f, 0), new(0.31f, 0.04f), new(0.28f, 0.08f)], sides: 32);

    private static void Doughnut(MeshBuilder mesh, Color dough) => mesh.At(0, 0.12f, 0).Painted(dough).Torus(0.24f, 0.12f, sides: 32, tubeSides: 14);

    // A little pudding turned out of its mould: a wide foot, fluted sides and a flat top that the dollop sits on.
    private static void Pudding(MeshBuilder mesh, Color flavour)
    {
        var fluted = Outline.Polar(48, angle => 1 - 0.07f * (1 - MathF.Cos(angle * 10)) / 2);
        mesh.Painted(point => Color.Lerp(flavour.Darker(0.12f), flavour.Lighter(0.1f), Math.Clamp(point.Y / 0.34f, 0, 1)))
            .Loft(fluted, [new(0, 0), new(0.31f, 0), new(0.32f, 0.03f), new(0.24f, 0.32f), new(0.2f, 0.35f), new(0, 0.36f)]);
    }

    private static void Dollop(MeshBuilder mesh, Color cream)
    {
        mesh.At(0, 0.34f, 0).Painted(cream).Lathe([new(0.15f, 0), new(0.16f, 0.04f), new(0.1f, 0.1f), new(0.03f, 0.15f), new(0, 0.17f)], sides: 24);
        mesh.At(0, CherryRest + 0.5f, 0).Painted(Berry).Sphere(CherryRadius, sides: 16);
        mesh.At(0.02f, CherryRest + 0.5f + CherryRadius, 0).Pitched(-20).Painted(Leaf).Rolled(90).Cylinder(0.008f, 0.06f, sides: 5);
    }

    private static void Sprinkles(MeshBuilder mesh, Color glaze)
    {
        mesh.At(0, 0.15f, 0).Scaled(1, 0.8f, 1).Painted(glaze).Torus(0.24f, 0.115f, sides: 32, tubeSides: 14);
        Color[] colors = [Color.White, Lemon, Sky, Lime];
        for (var sprinkle = 0; sprinkle < 14; sprinkle++)
        {
            var turn = sprinkle * 360f / 14;
            var radius = sprinkle % 2 == 0 ? 0.2f : 0.29f;
            mesh.Turned(turn).At(0, 0.245f, radius).Turned(sprinkle * 47).Painted(colors[sprinkle % colors.Length])
                .Rolled(90).Cylinder(0.014f, 0.07f, bevel: 0.006f, sides: 6);
        }
    }

    private static void Cupcake(MeshBuilder mesh, Color wrapping)
    {
        var wrapper = Outline.Polar(48, angle => 1 - 0.06f * (1 - MathF.Cos(angle * 16)) / 2);
        mesh.Painted(point => Color.Lerp(wrapping, wrapping.Lighter(0.35f), Math.Clamp(point.Y / 0.22f, 0, 1)))
            .Loft(wrapper, [new(0, 0), new(0.2f, 0), new(0.27f, 0.22f), new(0.26f, 0.23f)]);
        mesh.At(0, 0.2f, 0).Painted(Pastry).Lathe([new(0, 0), new(0.27f, 0), new(0.29f, 0.06f), new(0.2f, 0.1f), new(0, 0.11f)], sides: 32);
    }

    private static void Swirl(MeshBuilder mesh, Color frosting)
    {
        var nozzle = Outline.Polar(48, angle => 1 - 0.22f * (1 - MathF.Cos(angle * 8)) / 2);
        Vector2[] profile = [new(0, 0), new(0.27f, 0), new(0.29f, 0.06f), new(0.24f, 0.13f), new(0.17f, 0.2f), new(0.09f, 0.26f), new(0, 0.31f)];
        mesh.At(0, 0.24f, 0).Painted(frosting).Surface(nozzle.Count + 1, profile.Length, (column, row) =>
        {
            var point = Vector2.Transform(nozzle[column] * profile[row].X, Matrix3x2.CreateRotation(Math.Max(row - 1, 0) * 0.35f));
            return new Vector3(point.X, profile[row].Y, point.Y);
        });
        mesh.At(0, CherryRest + 0.54f, 0).Painted(Berry).Sphere(CherryRadius, sides: 16);
    }

    private static void Cookie(MeshBuilder mesh, Color dough) =>
        mesh.Painted(dough).Lathe([new(0, 0), new(0.3f, 0), new(0.34f, 0.03f), new(0.35f, 0.07f), new(0.31f, 0.1f), new(0, 0.11f)], sides: 36);

    private static void Chips(MeshBuilder mesh, Color chips)
    {
        for (var chip = 0; chip < 9; chip++)
        {
            var place = chip == 0 ? Vector2.Zero : new Vector2(MathF.Sin(chip * 2.4f), MathF.Cos(chip * 2.4f)) * (0.1f + chip % 3 * 0.06f);
            mesh.At(place.X, 0.1f, place.Y).Turned(chip * 40).Painted(chips).Faceted().Cone(0.04f, 0.04f, sides: 5);
        }
    }

    private static void Eclair(MeshBuilder mesh, Color choux) =>
        mesh.At(0, 0.1f, 0).Scaled(1, 0.8f, 0.38f).Painted(choux).RoundedBox(new Vector3(0.62f, 0.26f, 0.62f), 0.12f, steps: 5);

    private static void Drizzle(MeshBuilder mesh, Color icing)
    {
        mesh.At(0, 0.19f, 0).Scaled(1, 0.35f, 0.4f).Painted(Chocolate).RoundedBox(new Vector3(0.6f, 0.2f, 0.58f), 0.1f, steps: 5);
        mesh.Painted(icing).Tube(Profile.Sample(16, t => new Vector3(-0.24f + 0.48f * t, 0.25f, 0.06f * MathF.Sin(t * 18))), DrizzleThickness, sides: 5);
    }

    private static void Cone(MeshBuilder mesh, Color wafer)
    {
        mesh.At(0, 0.34f, 0).Pitched(180).Painted(wafer).Faceted().Cone(0.15f, 0.34f, sides: 14);
        mesh.At(0, 0.34f, 0).Painted(wafer.Lighter(0.2f)).Torus(0.145f, 0.025f, sides: 24, tubeSides: 6);
    }

    private static void Scoop(MeshBuilder mesh, Color flavour)
    {
        mesh.At(0, 0.44f, 0).Painted(flavour).Sphere(0.17f, sides: 24);
        mesh.At(0, 0.36f, 0).Painted(flavour.Darker(0.05f)).Torus(0.15f, 0.035f, sides: 24, tubeSides: 8);
        mesh.At(0.04f, 0.6f, 0.02f).Painted(Berry).Sphere(0.045f, sides: 12);
    }

    private static void Tartlet(MeshBuilder mesh, Color crust)
    {
        var fluted = Outline.Polar(60, angle => 1 - 0.08f * (1 - MathF.Cos(angle * 20)) / 2);
        mesh.Painted(crust).Loft(fluted, [new(0, 0), new(0.26f, 0), new(0.33f, 0.1f), new(0.33f, 0.13f), new(0.28f, 0.13f), new(0.27f, 0.1f)]);
        mesh.At(0, 0.09f, 0).Painted(Vanilla).Lathe([new(0.28f, 0), new(0.28f, 0.025f), new(0, 0.03f)], sides: 32);
    }

    private static void Berries(MeshBuilder mesh, Color berry)
    {
        for (var index = 0; index < 7; index++)
        {
            var place = index == 0 ? Vector2.Zero : new Vector2(MathF.Sin(index * 1.05f), MathF.Cos(index * 1.05f)) * 0.17f;
            mesh.At(place.X, 0.16f, place.Y).Painted(index % 2 == 0 ? berry : Indigo).Sphere(0.06f, sides: 14);
        }
        mesh.At(0.05f, 0.22f, 0.02f).Pitched(-30).Painted(Leaf).Scaled(0.1f, 0.02f, 0.06f).Sphere(1, sides: 10);
    }
}
