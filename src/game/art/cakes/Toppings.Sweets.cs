/*
 * Draws the sweets and biscuits, each public method adding one to the builder it is given. Most
 * are stacks of turned profiles, fluted lofts or tubes, placed by moving the builder and coloured
 * by painting it before the shape call. Where something is striped, a loop draws one band or wedge
 * at a time, and its step must match the size of the band, or gaps open between them. WaferRolls
 * gets its band profiles from WaferBand, and both depend on WaferBands.
 */
using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Cakes;

internal static partial class Toppings
{
    /// <summary>
    /// Seven bands of 0.26 make 1.82, the length of the chocolate core in WaferRolls; change these
    /// together.
    /// </summary>
    private const int WaferBands = 7;

    public static void Whip(MeshBuilder mesh)
    {
        Vector2[] profile =
        [
            new(0.85f, 0), new(1.02f, 0.28f), new(0.9f, 0.6f), new(0.64f, 0.88f),
            new(0.38f, 1.14f), new(0.15f, 1.42f), new(0, 1.75f),
        ];
        var nozzle = Fluted(7, 0.28f, pointsPerFlute: 4);
        // The blend runs from the first colour at about 0.73 from the origin to Cream at about
        // 1.07. At the foot a groove lies at 0.85 * 0.72 = 0.61 and keeps the first colour, which
        // sets it off from the ridges.
        mesh.Painted(point => Color.Lerp(Color.Hex(0xFFEFCF), Cream, Math.Clamp(point.Length() * 3 - 2.2f, 0, 1)))
            .Surface(nozzle.Count + 1, profile.Length, (column, row) =>
            {
                // Each row is turned 0.2 radians further than the one below, about 69 degrees over
                // the seven rows, which twists the flutes into a swirl. The extra column closes
                // the surface, so nozzle must give its first point again at index Count.
                var point = Vector2.Transform(nozzle[column] * profile[row].X, Matrix3x2.CreateRotation(row * 0.2f));
                return new Vector3(point.X, profile[row].Y, point.Y);
            });
    }

    public static void ChocolateSquare(MeshBuilder mesh)
    {
        var bar = Propped(mesh, 0.25f).Turned(45);
        bar.Painted(Chocolate).Extrude(Outline.RoundedRectangle(1.55f, 1.55f, 0.1f, steps: 1), 0.24f);
        // The second turn of 45 degrees sets the four lumps on the bar's diagonals. At 0.53 out, a
        // lump lies 0.53 / √2 = 0.37 along both sides, close to the middle of a quarter, 1.55 / 4
        // = 0.39.
        foreach (var quarter in bar.Painted(Color.Hex(0x7F462A)).Faceted().Turned(45).Around(4))
            quarter.At(0, 0.24f, 0.53f).Lathe([new(0.48f, 0), new(0.34f, 0.17f), new(0, 0.17f)], sides: 4);
    }

    /// <summary>A square of dark chocolate set up on its corner in the cream, leaning back, with two mint leaves before it.</summary>
    public static void MintThin(MeshBuilder mesh)
    {
        // The pitch is applied outside the turn, so the square is first set on its corner and then
        // stood up, with its upper face to the front.
        var square = mesh.At(0, 0.9f, -0.3f).Pitched(72).Turned(45);
        square.Painted(Color.Hex(0x4A2A1C)).Extrude(Outline.RoundedRectangle(1.3f, 1.3f, 0.12f, steps: 1), 0.2f);
        foreach (var quarter in square.Painted(Chocolate).Faceted().Turned(45).Around(4))
            quarter.At(0, 0.2f, 0.44f).Lathe([new(0.4f, 0), new(0.28f, 0.12f), new(0, 0.12f)], sides: 4);

        foreach (var side in mesh.At(0, 0.12f, -0.05f).Painted(Color.Hex(0x1F8A35)).Mirrored())
            Blade(side.Turned(38).Pitched(-14).Scaled(0.95f));
    }

    public static void WhiteHeart(MeshBuilder mesh) =>
        Propped(mesh, 0.45f).Painted(Cream).Pillow(Outline.Heart(1.02f), 0.8f, steps: 6);

    public static void Candle(MeshBuilder mesh)
    {
        Coin(mesh.Painted(Cream), 0.66f, 0.22f, sides: 10);
        // Bands are as high as their step, so they meet edge to edge. Five end at 0.2 + 5 * 0.28 =
        // 1.6, where the lid closes the open tube and the flame starts just above; a change here
        // must move both.
        for (var band = 0; band < 5; band++)
        {
            var stripe = mesh.At(0, 0.2f + band * 0.28f, 0).Painted(band % 2 == 0 ? Fuchsia : Color.White);
            stripe.Lathe([new(0.36f, 0), new(0.36f, 0.28f)], sides: 9);
        }

        mesh.At(0, 1.6f, 0).Painted(Pink).Fill(Outline.Circle(0.36f, 9));
        mesh.At(0, 1.62f, 0).Painted(Rising(Orange, Lemon, 0, 0.4f))
            .Lathe([new(0.05f, 0), new(0.32f, 0.24f), new(0.26f, 0.54f), new(0, 1.05f)], sides: 8);
    }

    public static void WaferRolls(MeshBuilder mesh)
    {
        foreach (var z in new[] { -0.34f, 0.36f })
        {
            // The two rolls differ in length, and the shift along the axis keeps both nearly
            // centred. For z = 0.36 the length is 1.82 * 1.126 = 2.05 and the start -1.008, about
            // half of it; for z = -0.34 they are 1.60 and -0.798.
            var roll = mesh.Turned(20).At(0, 0.34f, z).Rolled(86).At(0, -0.9f - z * 0.3f, 0).Scaled(1, 1 + z * 0.35f, 1);
            for (var band = 0; band < WaferBands; band++)
            {
                var stripe = roll.At(0, band * 0.26f, 0).Painted(band % 2 == 0 ? Color.Hex(0xFFEBC2) : Chocolate);
                stripe.Lathe(WaferBand(band), sides: 8);
            }

            roll.Painted(Chocolate).Cylinder(0.3f, 1.82f, sides: 8);
        }
    }

    // A roll is a sheet of wafer round a chocolate core: the first and the last band turn in over the core's ends, which
    // shows the roll whole from its end.
    private static Vector2[] WaferBand(int band) => band switch
    {
        0 => [new(0.3f, 0), new(0.32f, 0), new(0.32f, 0.26f)],
        WaferBands - 1 => [new(0.32f, 0), new(0.32f, 0.26f), new(0.3f, 0.26f)],
        _ => [new(0.32f, 0), new(0.32f, 0.26f)],
    };

    public static void Macaron(MeshBuilder mesh)
    {
        var macaron = mesh.At(0, 0.66f, 0).Rolled(32);
        macaron.Painted(Cream).Lathe([new(0.68f, -0.14f), new(0.76f, 0), new(0.68f, 0.14f)], sides: 12);
        // The half turn about x carries the same shell to the other side. A shell starts at 0.11
        // and the filling reaches 0.14, so no gap shows between them.
        foreach (var shell in new[] { macaron, macaron.Pitched(180) })
        {
            shell.Painted(Color.Hex(0xFF9EC6))
                .Lathe([new(0.6f, 0.11f), new(0.86f, 0.14f), new(0.84f, 0.3f), new(0.6f, 0.5f), new(0, 0.58f)], sides: 12);
        }
    }

    public static void SandwichCookie(MeshBuilder mesh)
    {
        mesh.Painted(Cream).Loft(Fluted(8, 0.2f), [new(0.9f, 0), new(1.02f, 0.14f), new(0.7f, 0.34f), new(0, 0.45f)]);
        var cookie = mesh.At(0, 0.85f, 0).Rolled(55);
        cookie.Painted(Color.White).Lathe([new(0.68f, -0.13f), new(0.68f, 0.13f)], sides: 10);
        // The biscuits start at 0.12, just inside the filling's end at 0.13, and hide its open
        // ends.
        foreach (var biscuit in new[] { cookie, cookie.Pitched(180) })
            Coin(biscuit.At(0, 0.12f, 0).Painted(Color.Hex(0x35231F)), 0.76f, 0.2f, sides: 10);
    }

    public static void Lollipop(MeshBuilder mesh)
    {
        var sweet = Propped(mesh, 0.4f).At(0, 0, 0.15f);
        Coin(sweet.Painted(Color.White), 0.88f, 0.3f);
        Rod(sweet.Painted(Color.White), [new(0, 0.1f, -0.7f), new(0, -0.6f, -1.8f)], 0.12f, sides: 5);
        // The spiral makes 2.1 turns while its radius grows from 0.06 to 0.82. Its centre line
        // lies at 0.28, just under the disc's top at 0.3, so the rod is half sunk and stands out
        // about 0.09.
        Rod(sweet.Painted(Color.Hex(0x1FA8F0)), Profile.Sample(26, t => OnCircle(t * 2.1f, 0.06f + t * 0.76f, 0.28f)), 0.11f, sides: 4);
    }

    public static void Marshmallows(MeshBuilder mesh)
    {
        Color[] colors = [Color.White, Color.Hex(0xFF8FB8), Color.Hex(0xFFF09A)];
        // The index picks the colour, so colors needs an entry for every spoke. It also lifts each
        // piece 0.08 above the one before. Starting 0.42 to the side centres a piece that is 0.84
        // long.
        foreach (var (i, spoke) in mesh.Turned(60).Around(3).Index())
            spoke.At(-0.42f, 0.42f + i * 0.08f, 0.52f).Rolled(-82)
                .Painted(colors[i]).Cylinder(0.4f, 0.84f, bevel: 0.1f, sides: 10);
    }

    public static void Truffle(MeshBuilder mesh)
    {
        // The paper's rim folds inwards to 0.6 at height 0.4. The ball is about 0.65 wide there,
        // so the edge ends inside it and no gap shows.
        mesh.Painted(Chocolate).Faceted().Loft(Fluted(10, 0.14f), [new(0.7f, 0), new(1.04f, 0.55f), new(0.6f, 0.4f)]);
        mesh.At(0, 0.76f, 0).Painted(Gold).Faceted().Sphere(0.74f, sides: 9);
    }

    public static void Peppermint(MeshBuilder mesh)
    {
        // The sweet is flat below, where it leans on the icing, and domed above.
        Vector2[] arc = Profile.Arc(new Vector2(0.6f, 0), 0.32f, -60, 90, 3);
        Vector2[] rim = [new(0, arc[0].Y), .. arc, new(0, 0.34f)];
        foreach (var (i, stripe) in Propped(mesh, 0.45f).Around(10).Index())
        {
            // Three columns span 2 / 20 of a turn, one of the ten wedges. The added turn grows
            // with the radius, to 0.92 * 0.15 = 0.14 of a turn at the rim, and bends the stripes
            // into a swirl. Wedges share the same bend, so their edges still meet; an odd number
            // would put two of one colour side by side.
            stripe.Painted(i % 2 == 0 ? Color.Hex(0x1FB569) : Color.White)
                .Surface(3, rim.Length, (column, row) => OnCircle(column / 20f + rim[row].X * 0.15f, rim[row].X, rim[row].Y));
        }
    }

    public static void Doughnut(MeshBuilder mesh)
    {
        var ring = Propped(mesh, 0.42f);
        // The dough runs on round under the ring to the glaze's far edge, so that the ring is whole from below.
        ring.Painted(Pastry).Lathe(Profile.Arc(new Vector2(0.64f, 0), 0.38f, -150, 20, 3), sides: 12);
        // The glaze ends at 210 degrees, the same direction as the dough's start at -150, and
        // overlaps the dough from 10 to 20 degrees on the outside.
        ring.Painted(Color.Hex(0xFF78B0)).Lathe(Profile.Arc(new Vector2(0.64f, 0.02f), 0.39f, 10, 210, 5), sides: 12);
        foreach (var (i, spoke) in ring.Around(8).Index())
            Stud(spoke.At(0, 0.42f, 0.66f).Turned(i * 50).Scaled(2.2f, 1, 1).Painted(Cream), 0.08f, sides: 4);
    }

    public static void Pretzel(MeshBuilder mesh)
    {
        Vector3[] half =
        [
            new(-0.05f, 0, -0.7f), new(0.42f, 0, -0.6f), new(0.82f, 0, -0.22f), new(0.92f, 0, 0.24f), new(0.72f, 0, 0.6f),
            new(0.38f, 0, 0.62f), new(0.1f, 0.08f, 0.3f), new(-0.2f, 0.16f, -0.15f), new(-0.55f, 0.2f, -0.66f),
        ];
        foreach (var side in Propped(mesh).Mirrored())
        {
            // A radius of 0 at the end closes the tip, which lies in view on top of the other
            // half. The start needs no cap: it reaches past the middle to x = -0.05 and so into
            // the mirrored half.
            side.Painted(Color.Hex(0x9E4A16)).Tube(half, t => t < 1 ? 0.19f : 0, sides: 6);
            // Salt goes on points 1 to 5, the part of the loop that lies flat. The lift of 0.2
            // just clears the dough's radius of 0.19.
            for (var i = 1; i < 6; i++)
                Stud(side.At(half[i] + Vector3.UnitY * 0.2f).Painted(Color.White), 0.07f, sides: 4);
        }
    }

    public static void IceCream(MeshBuilder mesh)
    {
        var cone = mesh.At(0, 0.6f, 0.3f).Pitched(-102);
        cone.Painted(Pastry).Faceted().Lathe([new(0.58f, 0.2f), new(0, 1.75f)], sides: 8);
        cone.At(0, 0.2f, 0).Painted(Blush).Pillow(Fluted(7, 0.15f).Grown(-0.22f), 0.36f, steps: 3);
        // At the cone's mouth, 0.32 from the scoop's centre, the ball is about 0.58 wide, the same
        // as the cone, so it fills the opening.
        cone.At(0, -0.12f, 0).Painted(Pink).Sphere(0.66f, sides: 10);
        cone.At(0, -0.62f, 0.42f).Painted(Berry).Sphere(0.22f, sides: 6);
    }
}
