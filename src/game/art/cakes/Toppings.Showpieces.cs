/*
 * Draws the larger set pieces, from a unicorn horn to a bat, each public method building one out
 * of simple solids on the builder it is given. A method usually places a main body first and
 * derives the builders for its details from that, so that a tilt or scale given to the body
 * carries them along. Mirrored and Around repeat a detail for both sides or round the axis. Solids
 * are sunk a little into each other to hide their open ends and joints, which is why many offsets
 * depend on a neighbour's radius or height.
 */
using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Cakes;

internal static partial class Toppings
{
    public static void StarOnCloud(MeshBuilder mesh)
    {
        foreach (var (x, radius) in new[] { (-0.55f, 0.46f), (0.55f, 0.46f), (0, 0.6f) })
            mesh.At(x, 0.3f, 0).Painted(Color.White).Sphere(radius, sides: 8);
        mesh.At(0, 1.1f, 0).Pitched(30).Turned(180).Painted(Gold).Pillow(Outline.Star(5, 0.8f, 0.42f), 0.45f);
    }

    public static void UnicornHorn(MeshBuilder mesh)
    {
        const int Coils = 5;
        var horn = mesh.At(0, 0, 0.25f).Pitched(-22);
        // A coil is 0.5 high but the next starts after 0.42, with a base as wide as this one's
        // top: coil 0 narrows to 0.42, and coil 1 starts at 0.48 - 0.06 = 0.42. The top edge is
        // thus hidden inside the next coil, and the last coil closes to a point instead.
        for (var coil = 0; coil < Coils; coil++)
        {
            var radius = 0.58f - coil * 0.1f;
            var tip = coil == Coils - 1 ? new Vector2(0, 0.8f) : new Vector2(radius - 0.16f, 0.5f);
            horn.At(0, coil * 0.42f, 0).Painted(coil % 2 == 0 ? Gold : Color.Hex(0xFFF0A8))
                .Lathe([new(radius - 0.06f, 0), new(radius, 0.2f), tip], sides: 10);
        }

        foreach (var side in mesh.Mirrored())
        {
            var ear = side.At(0.6f, 0, 0).Rolled(-24).Pitched(-62).Scaled(1.25f);
            Blade(ear.Painted(Color.White));
            Blade(ear.At(0, 0.06f, 0.15f).Scaled(0.68f).Painted(Fuchsia));
            side.At(0.3f, 0.1f, 0.7f).Painted(Mint).Dome(0.32f, sides: 7);
        }
    }

    public static void Planet(MeshBuilder mesh)
    {
        var planet = mesh.At(0, 0.78f, 0).Rolled(20);
        planet.Painted(Rising(Fuchsia, Color.Hex(0xFFB057), -0.3f, 0.6f)).Sphere(0.66f);
        // The squash flattens the ring only, and taking it from planet gives it the same tilt as
        // the ball.
        planet.Scaled(1, 0.4f, 1).Painted(Color.Hex(0x8FF0FF)).Torus(0.95f, 0.16f, sides: 16, tubeSides: 4);
    }

    public static void Crown(MeshBuilder mesh)
    {
        const int Points = 5;
        Vector2[] band = [new(0.72f, 0), new(0.72f, 0.3f), new(0.92f, 1), new(0.76f, 1), new(0.55f, 0.2f)];
        // Only the two rows at height 1 are reshaped: even columns rise to 1.25 and odd ones drop
        // to 0.65. The eleventh column lies on the first, a full turn on, and being even too it
        // closes the band without a step. The points fall at every fifth of a turn from the front,
        // where the spokes below put the pearls.
        mesh.Painted(Rising(Gold, Lemon, 0.2f, 1)).Surface(2 * Points + 1, band.Length, (column, row) =>
            OnCircle(column / (2f * Points), band[row].X, band[row].Y * (band[row].Y < 1 ? 1 : 1.25f - column % 2 * 0.6f)));
        mesh.At(0, 0.2f, 0).Painted(Berry).Dome(0.62f, sides: 9);
        foreach (var spoke in mesh.Around(Points))
        {
            spoke.At(0, 1.3f, 0.85f).Painted(Color.White).Sphere(0.17f, sides: 5);
            Stud(spoke.At(0, 0.5f, 0.79f).Pitched(100).Painted(Sky), 0.18f, sides: 4);
        }
    }

    public static void Panda(MeshBuilder mesh)
    {
        // The pitch turns the face upwards, and the ears, nose and eyes follow because they are
        // placed from head.
        var head = mesh.At(0, 0.66f, 0).Scaled(1.08f, 0.95f, 1).Pitched(-42);
        head.Painted(Color.White).Sphere(0.82f);
        Stud(OnBall(head, 0.82f, 0, -14).Painted(Liquorice), 0.13f);
        foreach (var side in head.Mirrored())
        {
            side.At(0.58f, 0.66f, 0).Painted(Liquorice).Sphere(0.3f, sides: 7);
            var patch = OnBall(side, 0.82f, 27, 8);
            Stud(patch.Turned(25).Scaled(1, 0.5f, 1.3f).Painted(Liquorice), 0.22f, sides: 8);
            // The flattened patch rises about 0.45 * 0.22 * 0.5 = 0.05, so the white spot is
            // lifted by 0.06 to show above it.
            Stud(patch.At(0, 0.06f, -0.04f).Painted(Color.White), 0.07f);
        }
    }

    public static void Snowman(MeshBuilder mesh)
    {
        var snowman = mesh.At(0, 0.3f, 0.45f).Pitched(-48);
        snowman.At(0, 0.1f, 0).Painted(Color.White).Sphere(0.7f, sides: 10);
        // The body reaches up to 0.8 and the head down to 1.14 - 0.52 = 0.62; the scarf at 0.7
        // covers the joint between them.
        snowman.At(0, 0.7f, 0).Painted(Berry).Lathe(Profile.Arc(new Vector2(0.46f, 0), 0.17f, -70, 110, 2), sides: 10);
        var head = snowman.At(0, 1.14f, 0);
        head.Painted(Color.White).Sphere(0.52f, sides: 9);
        Eyes(head, 0.51f, 0.08f, 16);
        // The nose starts at 0.45, inside the head's radius of 0.52, so its base stays hidden.
        OnBall(head, 0.45f, 0, -5).Painted(Orange).Cone(0.13f, 0.5f, sides: 5);
        head.At(0, 0.38f, 0).Painted(Berry).Cone(0.38f, 0.7f, sides: 8);
    }

    public static void Diamond(MeshBuilder mesh)
    {
        Coin(mesh.Painted(Gold), 0.6f, 0.25f, sides: 10);
        Gem(mesh.At(0, 0.05f, 0).Scaled(0.98f));
    }

    public static void Pumpkin(MeshBuilder mesh)
    {
        var gourd = mesh.At(0, 0.62f, 0);
        // The absolute sine has eight humps in a turn, which makes eight ribs of three points
        // each.
        var ribs = Outline.Polar(24, angle => 0.86f + 0.14f * MathF.Abs(MathF.Sin(angle * 4)));
        // The arc bulges to 0.36 + 0.64 = 1 and ends near height 0.6; the last point dips to 0.5,
        // where the stalk stands.
        gourd.Painted(Orange).Loft(ribs, [.. Profile.Arc(new Vector2(0.36f, 0), 0.64f, -70, 110, 5), new(0, 0.5f)]);
        gourd.At(0, 0.5f, 0).Painted(Leaf).Rolled(12).Cylinder(0.16f, 0.5f, sides: 6);
        foreach (var side in gourd.Painted(Liquorice).Mirrored())
        {
            Stud(OnBall(side, 0.92f, 24, 26).Turned(180), 0.24f, sides: 3);
            Stud(OnBall(side, 0.98f, 10, -2).Scaled(1.6f, 1, 0.8f), 0.18f, sides: 4);
        }
    }

    public static void Ghost(MeshBuilder mesh)
    {
        var ghost = mesh.Pitched(-12).Painted(Color.White);
        ghost.Loft(Fluted(7, 0.2f), [new(1, 0), new(0.86f, 0.3f), new(0.6f, 0.7f)]);
        var head = ghost.At(0, 1, 0);
        // The wall starts at 0.25 above the ghost's foot, below the skirt's upper edge at 0.7,
        // which ends inside it.
        head.Lathe([new(0.76f, -0.75f), .. Profile.Arc(Vector2.Zero, 0.68f, 0, 90, 4)], sides: 12);
        Eyes(head, 0.68f, 0.16f, 32);
        Stud(OnBall(head, 0.68f, 0, 6).Painted(Liquorice), 0.13f);
    }

    public static void WitchHat(MeshBuilder mesh)
    {
        var felt = mesh.Painted(Color.Hex(0x46296E));
        Coin(felt, 1.04f, 0.16f);
        // The cube holds the hat upright low down and bends it near the tip: x is about 0.09
        // halfway and 0.75 at the end. The radius falls to 0 there, which closes the point.
        var crook = Profile.Sample(5, t => new Vector3(0.75f * t * t * t, 0.1f + 2.1f * t - 0.4f * t * t, 0));
        felt.Tube(crook, t => 0.62f * (1 - t), sides: 10);
        mesh.Painted(Orange).Lathe([new(0.68f, 0.15f), new(0.57f, 0.52f), new(0.4f, 0.54f)], sides: 10);
        Stud(mesh.At(0, 0.36f, 0.66f).Pitched(75).Turned(45).Painted(Lemon), 0.26f, sides: 4);
    }

    public static void Bat(MeshBuilder mesh)
    {
        var bat = Propped(mesh, 0.45f).Painted(Liquorice);
        bat.Sphere(0.48f, sides: 9);
        var wing = new Outline(
            new(0.2f, -0.15f), new(0.75f, -0.55f), new(1.1f, -0.2f), new(1.28f, 0.5f), new(0.95f, 0.25f), new(0.75f, 0.58f),
            new(0.52f, 0.28f), new(0.2f, 0.4f));
        foreach (var side in bat.Mirrored())
        {
            side.Rolled(12).Extrude(wing, 0.14f);
            side.At(0.24f, 0.15f, -0.28f).Pitched(-65).Cone(0.18f, 0.55f, sides: 5);
            Stud(OnBall(side, 0.48f, 50, 58).Painted(Lemon), 0.12f);
        }
    }

    /// <summary>
    /// The stone stands on its point at the origin and is 1.36 high, so callers sink the point into
    /// a setting. Heights up to 0.6 keep the darker blue, and the blend runs over the upper part.
    /// </summary>
    private static void Gem(MeshBuilder mesh) => mesh.Faceted()
        .Painted(Rising(Color.Hex(0x2FA8F0), Color.Hex(0xD6FAFF), 0.6f, 1.35f))
        .Lathe([new(0, 0), new(0.95f, 0.9f), new(0.58f, 1.3f), new(0, 1.36f)], sides: 8);
}
