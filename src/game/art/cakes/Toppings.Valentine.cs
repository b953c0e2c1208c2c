/*
 * Draws the love-themed ornaments on the builder each method is given. Most prop up a base shape
 * and place the rest from it, so that details share its tilt; Ring borrows the stone from Gem.
 */
using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Cakes;

internal static partial class Toppings
{
    public static void PinkHeart(MeshBuilder mesh) =>
        Propped(mesh, 0.5f).Painted(Color.Hex(0xFF5C9E)).Pillow(Outline.Heart(1.05f, sides: 24), 0.95f, steps: 6);

    public static void LoveLetter(MeshBuilder mesh)
    {
        var letter = Propped(mesh).Turned(168);
        letter.Painted(Color.White).Extrude(Outline.RoundedRectangle(1.85f, 1.3f, 0.1f, steps: 2), 0.18f);
        // The line runs at 0.18, the paper's thickness, so half of it shows above the face. The
        // seal then covers the bend at the middle.
        letter.Painted(Gold).Tube([new(-0.85f, 0.18f, 0.58f), new(0, 0.18f, -0.1f), new(0.85f, 0.18f, 0.58f)], 0.06f, sides: 4);
        letter.At(0, 0.24f, -0.06f).Painted(Berry).Pillow(Outline.Heart(0.36f, sides: 14), 0.26f);
    }

    public static void Ring(MeshBuilder mesh)
    {
        var ring = mesh.At(0, 0.4f, 0.25f).Pitched(28);
        ring.Painted(Gold).Torus(0.66f, 0.17f, sides: 16, tubeSides: 6);
        // The stone's point lies 0.55 from the ring's centre, within the gold between 0.49 and
        // 0.83, so it looks set in the band.
        Gem(ring.At(0, 0, -0.55f).Pitched(-55).Scaled(0.62f));
    }

    public static void Bow(MeshBuilder mesh)
    {
        // A satin bow is wide and flat, so it is drawn larger than most toppings to read from across the table.
        var bow = Propped(mesh, 0.5f).Scaled(1.3f).Painted(Color.Hex(0xD90F52));
        bow.At(0, 0.12f, 0).Sphere(0.3f, sides: 8);
        foreach (var side in bow.Mirrored())
        {
            side.At(0.62f, 0, 0).Turned(90).Pillow(Outline.Heart(0.58f, sides: 12), 0.6f);
            Blade(side.At(0, -0.1f, 0).Turned(26).Scaled(0.9f, 1, 1.1f));
        }
    }

    public static void WingedHeart(MeshBuilder mesh)
    {
        var heart = Propped(mesh, 0.45f);
        heart.Painted(Berry).Pillow(Outline.Heart(0.68f, sides: 16), 0.7f);
        foreach (var side in heart.Painted(Color.White).Mirrored())
        {
            // Feathers spread from one root at 55, 85 and 115 degrees and shrink from 1.05 to 0.9
            // and 0.75.
            for (var feather = 0; feather < 3; feather++)
                Blade(side.At(0.35f, 0, 0.05f).Turned(55 + feather * 30).Pitched(-14).Scaled(1.05f - feather * 0.15f));
        }
    }
}
