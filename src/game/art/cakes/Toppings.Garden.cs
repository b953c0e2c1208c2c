/*
 * Draws the garden ornaments, each public method adding one whole ornament to the builder it is
 * given. Calls such as At, Turned and Painted give a builder for one part, and a shape call such
 * as Lathe or Pillow then draws there, so moves made for one part leave mesh as it was for the
 * next. The methods share no changing state and can run in any order.
 */
using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Cakes;

internal static partial class Toppings
{
    public static void Bee(MeshBuilder mesh)
    {
        var body = mesh.At(0, 0.62f, 0).Pitched(90).Scaled(0.62f, 0.95f, 0.62f);
        // The pitch lays the body's axis along z, with latitude 90 at the face. Six limits make
        // five bands, so both ends come out Lemon.
        int[] latitudes = [-90, -40, -16, 8, 32, 90];
        for (var band = 0; band < latitudes.Length - 1; band++)
        {
            var (from, to) = (latitudes[band], latitudes[band + 1]);
            // The division drops its remainder: 50 degrees give 3 steps and 24 give 1, but a band
            // under 16 would give 0.
            var stripe = Profile.Arc(Vector2.Zero, 1, from, to, steps: (to - from) / 16);
            body.Painted(band % 2 == 0 ? Lemon : Liquorice).Lathe(stripe, sides: 10);
        }

        Eyes(mesh.At(0, 0.62f, 0.3f), 0.6f, 0.1f, 25);
        foreach (var side in mesh.At(0, 1.15f, 0).Painted(Color.White).Mirrored())
            side.Turned(20).Rolled(22).At(0.62f, 0, 0).Scaled(1.4f, 1, 1).Pillow(Outline.Circle(0.34f, 8), 0.14f, steps: 2);
    }

    public static void Starfish(MeshBuilder mesh)
    {
        var star = Propped(mesh, 0.3f);
        // The radius runs from 0.52 between arms to 1.16 at a tip, with six points to an arm. The
        // halved cosine stays within 0 and 1, as a fractional power needs.
        var arms = Outline.Polar(30, angle => 0.52f + 0.64f * MathF.Pow((1 + MathF.Cos(5 * angle)) / 2, 1.3f));
        star.Turned(180).Painted(Color.Hex(0xFF7A52)).Pillow(arms, 0.7f);
        foreach (var arm in star.Turned(180).Painted(Cream).Around(5))
            Stud(arm.At(0, 0.3f, 0.55f), 0.1f);
    }

    public static void Blossom(MeshBuilder mesh)
    {
        var petals = mesh.At(0, 0.2f, 0)
            .Painted(point => Color.Lerp(Pink, Color.Hex(0xF0367E), Math.Clamp(0.5f - point.Z * 1.2f, 0, 1)));
        foreach (var spoke in petals.Around(5))
            spoke.Pitched(-18).At(0, 0, 0.62f).Scaled(0.85f, 1, 1.2f).Pillow(Outline.Heart(0.52f, sides: 12), 0.2f, steps: 3);
        mesh.At(0, 0.3f, 0).Painted(Lemon).Dome(0.24f, sides: 8);
    }

    public static void Daisy(MeshBuilder mesh)
    {
        foreach (var spoke in mesh.At(0, 0.2f, 0).Painted(Color.White).Around(9))
            spoke.Pitched(-12).At(0, 0, 0.66f).Scaled(1, 1, 1.9f).Pillow(Outline.Circle(0.23f, 8), 0.16f, steps: 2);
        mesh.At(0, 0.3f, 0).Painted(Gold).Dome(0.38f, sides: 10);
    }

    public static void Toadstool(MeshBuilder mesh)
    {
        mesh.Painted(Cream).Lathe([new(0.44f, 0), new(0.42f, 0.3f), new(0.3f, 0.8f)], sides: 8);
        var cap = mesh.At(0, 0.72f, 0).Scaled(1, 0.8f, 1);
        cap.Painted(Berry).Lathe([new(0, 0), .. Profile.Arc(Vector2.Zero, 0.95f, -5, 90, 4)], sides: 12);
        // Six spots alternate between latitudes 26 and 42 round the cap; the seventh sits on its
        // top.
        for (var i = 0; i < 7; i++)
            Stud(OnBall(cap, 0.95f, i * 60, i == 6 ? 90 : 26 + i % 2 * 16).Painted(Color.White), 0.2f);
    }

    public static void Rose(MeshBuilder mesh)
    {
        foreach (var side in mesh.At(0, 0.12f, 0).Painted(Leaf).Mirrored())
            Blade(side.Turned(150).Scaled(1.4f));

        const int Petals = 11;
        var bloom = mesh.Painted(Rising(Color.Hex(0x7D0620), Color.Hex(0xFA2A4A), 0.3f, 0.95f));
        mesh.Painted(Color.Hex(0x7D0620)).Dome(0.6f, sides: 6);
        for (var i = 0; i < Petals; i++)
        {
            // Petals go from narrow and tall to wide and low: radius 0.16 and height 1.2 at first,
            // 0.92 and 0.72 at last.
            var (radius, height) = (float.Lerp(0.16f, 0.92f, i / (Petals - 1f)), float.Lerp(1.2f, 0.72f, i / (Petals - 1f)));
            Vector2[] fold =
                [new(radius * 0.7f, 0.1f), new(radius + 0.1f, height - 0.1f), new(radius, height), new(radius * 0.55f, 0.35f)];
            // Turning by the golden angle keeps petals from lining up. Six columns span 5 * 0.085
            // = 0.425 of a turn, and the sine lowers both side edges to 0.72 of the height.
            bloom.Turned(i * 137.5f).Surface(6, fold.Length, (column, row) =>
                OnCircle(column * 0.085f, fold[row].X, fold[row].Y * (0.72f + 0.28f * float.SinPi(column / 5f))));
        }
    }
}
