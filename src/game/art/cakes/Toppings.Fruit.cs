/*
 * Models the fruit and nut toppings, each as a method that a recipe can hold and SliceMesh calls
 * with a builder already placed on the icing and scaled. In that frame y = 0 is the icing, y
 * points up and z runs towards the rim. Each call such as At, Pitched or Painted hands on a
 * builder that works within the one before, so the order of a chain matters. The methods keep no
 * state; they share shapes such as Orb, Wheel and Drupelets. Parts are sunk into each other or
 * raised by about 0.01 to avoid gaps and flicker.
 */
using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Cakes;

internal static partial class Toppings
{
    public static void Strawberry(MeshBuilder mesh)
    {
        // Runs from the leafy end to the point. The seeds below read entries 2 to 4, so these must
        // stay the broad rings of the berry.
        Vector2[] profile =
        [
            new(0, -0.85f), new(0.55f, -0.76f), new(0.84f, -0.36f), new(0.8f, 0.12f),
            new(0.56f, 0.64f), new(0.26f, 1.02f), new(0, 1.14f),
        ];
        // A pitch of 105 lays the berry on its side and 15 degrees further, so that it rests on
        // its point.
        var berry = mesh.At(0, 0.72f, -0.05f).Pitched(-105);
        berry.Painted(Rising(Color.Hex(0xFF4545), Color.Hex(0xE00F30), -0.8f, 0.6f)).Lathe(profile, sides: 14);
        for (var i = 0; i < 15; i++)
        {
            // Three rings take turns, giving five seeds each, 72 degrees apart. Seed 4 sits at 96
            // degrees on the ring of radius 0.8, sunk by 0.02, and is pitched by 74 instead of 90
            // because the berry narrows there.
            var ring = profile[2 + i % 3];
            var seed = berry.Turned(i * 24).At(0, ring.Y, ring.X - 0.02f).Pitched(90 - i % 3 * 16).Scaled(1, 1, 1.6f);
            Stud(seed.Painted(Color.Hex(0xFFE9A0)), 0.07f, sides: 4);
        }

        foreach (var sepal in berry.At(0, -0.95f, 0).Painted(Leaf).Around(5))
            Blade(sepal.Pitched(-12).Scaled(0.9f, 1, 0.78f));
    }

    public static void Blueberries(MeshBuilder mesh)
    {
        foreach (var spoke in mesh.Turned(60).Around(3))
        {
            // The centres are about 0.97 apart and the berries 1.06 wide, so they press into each
            // other.
            var berry = spoke.At(0, 0.45f, 0.56f).Pitched(18);
            berry.Painted(Rising(Color.Hex(0x232273), Color.Hex(0x4448C2), -0.2f, 0.5f))
                .Scaled(1, 0.92f, 1).Sphere(0.53f, sides: 11);
            // The flattened berry is 0.53 * 0.92 = 0.49 high above its centre, so the star lies
            // just clear of it.
            berry.At(0, 0.5f, 0).Painted(Color.Hex(0x171550)).Fill(Outline.Star(5, 0.22f, 0.11f));
        }
    }

    public static void Cherry(MeshBuilder mesh)
    {
        Orb(mesh.Painted(Rising(Wine, Berry, 0.3f, 1.3f)).Scaled(0.98f));
        // Orb's dimple ends at 1.26, or 1.23 at this scale; a stalk from 1.2 starts inside the
        // fruit and shows no gap.
        Stalk(mesh.At(0, 1.2f, 0).Painted(Color.Hex(0x5E8F2A)), 1.1f);
    }

    public static void Apple(MeshBuilder mesh)
    {
        Orb(mesh.Painted(Rising(Color.Hex(0x55B22B), Color.Hex(0xA9E343), 0.2f, 1.3f)));
        Stalk(mesh.At(0, 1.2f, 0).Painted(Chocolate), 0.6f);
        Blade(mesh.At(0, 1.45f, 0).Turned(-70).Pitched(-20).Scaled(0.8f).Painted(Color.Hex(0x1F8A35)));
    }

    public static void Peach(MeshBuilder mesh)
    {
        // The halves overlap around x = 0, and the groove where they meet is the peach's crease.
        foreach (var half in mesh.Painted(Rising(Color.Hex(0xFFD95C), Color.Hex(0xFF7A6B), 0, 0.75f)).Mirrored())
            half.At(0.24f, 0.68f, 0).Scaled(0.85f, 1, 1.08f).Sphere(0.76f, sides: 11);
        foreach (var side in mesh.At(0, 1.1f, 0.5f).Painted(Leaf).Mirrored())
            Blade(side.Turned(50).Scaled(0.85f));
    }

    public static void LemonWheel(MeshBuilder mesh) => Wheel(Propped(mesh), Color.Hex(0xF7A400), Color.Hex(0xFFC914));

    public static void LimeWheel(MeshBuilder mesh) => Wheel(Propped(mesh), Color.Hex(0x1F8A35), Color.Hex(0x7CC92B));

    public static void Kiwi(MeshBuilder mesh)
    {
        var slice = Propped(mesh);
        Coin(slice.Painted(Color.Hex(0x7A5228)), 1, 0.3f);
        // The core is cream up to 0.2 from the centre and turns fully lime at 0.6.
        var flesh = slice.At(0, 0.31f, 0)
            .Painted(point => Color.Lerp(Cream, Lime, Math.Clamp(point.Length() * 2.5f - 0.5f, 0, 1)));
        flesh.Lathe([new(0.86f, 0), new(0.5f, 0.03f), new(0.22f, 0.04f), new(0, 0.04f)], sides: 14);
        foreach (var spoke in slice.At(0, 0.37f, 0).Painted(Liquorice).Around(9))
            Stud(spoke.At(0, 0, 0.48f).Scaled(1, 0.5f, 1.8f), 0.075f, sides: 4);
    }

    public static void Mandarin(MeshBuilder mesh)
    {
        Whip(mesh.Scaled(0.95f, 0.4f, 0.95f));
        var orange = mesh.At(0, 0.95f, 0);
        orange.Painted(Rising(Color.Hex(0xF05A00), Color.Hex(0xFF9414), -0.4f, 0.6f))
            .Scaled(1, 0.85f, 1).Sphere(0.68f, sides: 10);
        foreach (var side in orange.At(0, 0.6f, 0).Painted(Color.Hex(0x23963A)).Mirrored())
            Blade(side.Turned(65).Pitched(-12).Scaled(0.85f));
    }

    public static void MelonWedge(MeshBuilder mesh)
    {
        // Moves the wedge back by half its length of 1.9, which centres it on the spot.
        var wedge = Propped(mesh, 0.3f).At(0, 0, -0.95f);
        Band(0, 1.4f, Color.Hex(0xE8173C));
        Band(1.4f, 1.58f, Cream);
        Band(1.58f, 1.9f, Color.Hex(0x1F8A35));
        foreach (var (x, z) in new[] { (0f, 0.6f), (-0.25f, 1.05f), (0.25f, 1.05f) })
            Stud(wedge.At(x, 0.42f, z).Scaled(1, 0.5f, 1.6f).Painted(Liquorice), 0.09f);

        // Neighbouring bands share a radius, 1.4 and then 1.58, so that flesh, pith and rind meet
        // without a gap.
        void Band(float inner, float outer, Color color)
        {
            // The inner arc runs back from 120 to 60 and the outer one forth, so the outline never
            // crosses itself. The innermost band has no inner arc and comes to a point.
            Vector2[] inside = inner > 0 ? Profile.Arc(Vector2.Zero, inner, 120, 60, 4) : [Vector2.Zero];
            wedge.Painted(color).Extrude(new Outline([.. inside, .. Profile.Arc(Vector2.Zero, outer, 60, 120, 4)]), 0.4f);
        }
    }

    public static void Banana(MeshBuilder mesh)
    {
        // The thickness is 0 at both ends and 0.46 in the middle; the power below 1 keeps it plump
        // for longer. Abs guards that power, which gives NaN for a negative base.
        var curve = Profile.Sample(10, t => OnCircle(float.Lerp(-0.24f, 0.24f, t), 1.02f, 0.42f) - Vector3.UnitZ * 0.5f);
        mesh.Painted(point => point.Z < -0.35f ? Chocolate : Color.Hex(0xFFCE14))
            .Tube(curve, t => 0.46f * MathF.Pow(MathF.Abs(float.SinPi(t)), 0.6f), sides: 7);
    }

    public static void Raspberry(MeshBuilder mesh)
    {
        Coin(mesh.Painted(Cream), 1, 0.22f);
        Drupelets(mesh.At(0, 0.16f, 0).Scaled(0.92f), Color.Hex(0xD90F3C));
    }

    public static void Blackberry(MeshBuilder mesh)
    {
        foreach (var spoke in mesh.At(0, 0.12f, 0).Painted(Lime).Around(3))
            Blade(spoke.Scaled(1.9f, 1, 1.3f));
        Drupelets(mesh.At(0, 0.1f, 0).Scaled(0.85f, 1.1f, 0.85f), Color.Hex(0x2C1746));
    }

    public static void Grapes(MeshBuilder mesh)
    {
        var bunch = mesh.Painted(Rising(Color.Hex(0x6FBF2F), Color.Hex(0xCDF26B), -0.3f, 0.35f));
        // Rows of one, two and three grapes, centred by row / 2 and widening towards the rim. The
        // middle row is raised by 0.2 to heap the bunch: its grapes stand at x = -0.33 and 0.33.
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i <= row; i++)
                bunch.At((i - row / 2f) * 0.66f, 0.34f + row % 2 * 0.2f, row * 0.56f - 0.66f).Sphere(0.4f, sides: 8);
        }
    }

    public static void Coconut(MeshBuilder mesh)
    {
        var half = mesh.At(0, 0.75f, 0).Pitched(14);
        // The shell starts at -70 degrees and stays open below, but that hole lies under the
        // icing. It ends at (0.76, 0.04), where the flesh begins; move both points together.
        half.Painted(Color.Hex(0x7A4526)).Lathe([.. Profile.Arc(Vector2.Zero, 0.95f, -70, 0, 3), new(0.76f, 0.04f)], sides: 14);
        half.Painted(Rising(Color.Hex(0xD9D2CC), Color.White, -0.4f, 0))
            .Lathe([new(0.76f, 0.04f), new(0.56f, 0.05f), new(0.42f, -0.28f), new(0, -0.42f)], sides: 14);
        Rod(half.Painted(Fuchsia), [new(0, -0.3f, 0), new(0.35f, 0.7f, 0), new(0.5f, 0.85f, 0), new(0.9f, 0.9f, 0)], 0.1f, sides: 5);
    }

    public static void Carrot(MeshBuilder mesh)
    {
        var root = mesh.At(0, 0.42f, 0).Pitched(-100);
        root.Painted(Color.Hex(0xFF7514)).Lathe(
            [
                new(0, -0.6f), new(0.42f, -0.52f), new(0.54f, -0.2f), new(0.43f, 0.15f),
                new(0.41f, 0.45f), new(0.22f, 1.05f), new(0, 1.4f),
            ],
            sides: 10);
        // The leaves hang on the mesh and not on the root, whose pitch would turn them over as
        // well.
        foreach (var degrees in new[] { -48, 0, 48 })
            Blade(mesh.At(0, 0.6f, 0.45f).Turned(degrees).Pitched(-25).Scaled(0.9f).Painted(Leaf));
    }

    public static void MangoCubes(MeshBuilder mesh)
    {
        foreach (var spoke in mesh.Painted(Color.Hex(0xFFD025)).Turned(60).Around(3))
            spoke.At(0, 0.36f, 0.58f).Pitched(14).Turned(30).RoundedBox(new Vector3(0.76f), 0.13f, steps: 1);
        Blade(mesh.At(0, 0.85f, -0.2f).Pitched(-20).Scaled(0.9f).Painted(Leaf));
    }

    public static void PineappleRing(MeshBuilder mesh)
    {
        // Goes from the outer foot over the top and down into the hole, which the lower half of
        // the cherry then fills.
        Vector2[] ring = [new(0.95f, 0), new(1.04f, 0.2f), new(0.92f, 0.4f), new(0.45f, 0.38f), new(0.35f, 0.1f)];
        mesh.Painted(Color.Hex(0xFFE94F)).Loft(Fluted(11, 0.12f), ring);
        mesh.At(0, 0.5f, 0).Painted(Berry).Sphere(0.42f, sides: 9);
    }

    public static void Pistachios(MeshBuilder mesh)
    {
        foreach (var spoke in mesh.Turned(60).Around(3))
        {
            var nut = spoke.At(0, 0.3f, 0.56f).Pitched(-14).Scaled(1, 1, 1.35f);
            nut.Painted(Color.Hex(0xD9A866)).Scaled(1, 0.7f, 1).Sphere(0.46f, sides: 8);
            // The kernel reaches 0.14 + 0.34 = 0.48, above the shell's 0.32, so it peeps out.
            nut.At(0, 0.14f, 0.04f).Painted(Color.Hex(0x3F9420)).Dome(0.34f, sides: 9);
        }
    }

    public static void CoffeeBeans(MeshBuilder mesh)
    {
        Coin(mesh.Painted(Cream), 0.92f, 0.25f);
        foreach (var half in mesh.At(0, 0.25f, 0).Turned(30).Painted(Color.Hex(0x4A2414)).Mirrored())
            half.At(0.25f, 0.1f, 0).Scaled(0.42f, 0.55f, 1).Sphere(0.76f, sides: 10);
    }

    /// <summary>
    /// The last two points dip from 1.42 to 1.26 for the dimple; the stalks of Cherry and Apple
    /// rely on that depth.
    /// </summary>
    private static void Orb(MeshBuilder mesh) => mesh.Lathe(
        [
            new(0.3f, 0), new(0.66f, 0.24f), new(0.84f, 0.62f), new(0.84f, 0.96f),
            new(0.66f, 1.3f), new(0.36f, 1.42f), new(0, 1.26f),
        ],
        sides: 16);

    private static void Wheel(MeshBuilder mesh, Color rind, Color pulp)
    {
        Coin(mesh.Painted(rind), 1.02f, 0.28f, sides: 16);
        mesh.At(0, 0.29f, 0).Painted(Color.White).Fill(Outline.Circle(0.84f, 16));
        // The segment is drawn around its own middle and set 0.49 out, so it spans about 0.13 to
        // 0.73. That stays inside the pith's 0.84, and its width leaves white between the six.
        var segment = new Outline(new(0, -0.36f), new(0.25f, 0.12f), new(0.17f, 0.24f), new(-0.17f, 0.24f), new(-0.25f, 0.12f));
        foreach (var spoke in mesh.At(0, 0.3f, 0).Painted(pulp).Around(6))
            spoke.At(0, 0, 0.49f).Loft(segment, [new(1.08f, 0), new(0.8f, 0.04f), new(0, 0.05f)]);
    }

    private static void Drupelets(MeshBuilder mesh, Color color)
    {
        var berry = mesh.At(0, 0.35f, 0).Scaled(1, 1.25f, 1).Painted(Rising(color.Darker(0.25f), color.Lighter(0.2f), 0, 0.3f));
        // Rings of 9, 7 and 1 domes close over the ball, which is not modelled itself: the domes
        // are 0.64 wide but only some 0.36 apart in the lowest ring. Fewer or smaller ones would
        // open holes.
        foreach (var (count, latitude) in new[] { (9, -5), (7, 38), (1, 90) })
        {
            for (var i = 0; i < count; i++)
                OnBall(berry, 0.52f, 360f * i / count, latitude).Dome(0.32f, sides: 7);
        }
    }
}
