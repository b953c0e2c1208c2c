/*
 * Models the obstacles in code, from boxes, lathed and lofted profiles and small spheres. Each
 * public method wraps one shared static mesh and a material in a new renderer, so obstacles of a
 * kind differ only in their renderer. The private builder of the same shape is handed to
 * Mesh.Deferred; it paints the parts in place, with a shading rule that darkens colours by the
 * direction of the surface, and ends with Build.
 */
namespace SixthSlice.Game.Modes.Obstacles;

/// <summary>
/// The models of the obstacles, each standing on a cell's floor at y = 0 and no wider than a cell: a gift box, a
/// pumpkin, a slatted cake crate, a silver dish cover, and the ghost that rides on a freed plate.
/// </summary>
public static class ObstacleModels
{
    private static readonly Color Ribbon = Color.Hex(0xFF3D6E);
    private static readonly Color Wrapping = Color.Hex(0x7FD4F5);
    private static readonly Color Rind = Color.Hex(0xFF8A1C);
    private static readonly Color Stalk = Color.Hex(0x6B4A23);
    private static readonly Color Carving = Color.Hex(0x3A1408);
    private static readonly Color Pine = Color.Hex(0xE0A860);
    private static readonly Color PineDark = Color.Hex(0xA9682E);
    private static readonly Color Silver = Color.Hex(0xE6ECF2);
    private static readonly Color Sheet = Color.Hex(0xFAF7FF);

    private static readonly Material Metal = new() { Gloss = 1, Emission = new Color(0.06f, 0.06f, 0.08f) };
    private static readonly Material Glow = new() { Gloss = 0.4f, Emission = new Color(0.22f, 0.2f, 0.28f) };

    private static readonly Mesh GiftMesh = Mesh.Deferred(Gift);
    private static readonly Mesh PumpkinMesh = Mesh.Deferred(Pumpkin);
    private static readonly Mesh CrateMesh = Mesh.Deferred(Crate);
    private static readonly Mesh ClocheMesh = Mesh.Deferred(Cloche);
    private static readonly Mesh GhostMesh = Mesh.Deferred(Ghost);

    /// <summary>The box of the bonus levels: a wrapped present with a bow.</summary>
    public static MeshRenderer GiftBox() => new(GiftMesh, Material.Glossy);

    /// <summary>The box of the Halloween levels: a carved pumpkin.</summary>
    public static MeshRenderer PumpkinBox() => new(PumpkinMesh, Material.Glossy);

    /// <summary>The cake holder: a slatted crate that hides a plate.</summary>
    public static MeshRenderer CakeCrate() => new(CrateMesh, Material.Default);

    /// <summary>The dish cover: a polished cloche.</summary>
    public static MeshRenderer DishCover() => new(ClocheMesh, Metal);

    /// <summary>The ghost: a sheet with a face, lit from within.</summary>
    public static MeshRenderer GhostBody() => new(GhostMesh, Glow);

    /// <summary>
    /// Upward faces keep their colour, upright ones are darkened by 0.12 and downward ones by 0.24.
    /// </summary>
    private static MeshBuilder Shaded() => new MeshBuilder().Shaded((_, normal, color) => color.Darker(0.12f * (1 - normal.Y)));

    private static Mesh Gift()
    {
        var mesh = Shaded();
        mesh.At(0, 0.3f, 0).Painted(Wrapping).RoundedBox(new Vector3(0.78f, 0.6f, 0.78f), 0.07f);
        // The box ends at y = 0.6 and the lid spans 0.56 to 0.70, so they overlap and leave no
        // gap. The ribbon is 0.9 long against the lid's 0.86 and reaches 0.71, so it stands out
        // from both.
        mesh.At(0, 0.63f, 0).Painted(Wrapping.Lighter(0.15f)).RoundedBox(new Vector3(0.86f, 0.14f, 0.86f), 0.05f);
        foreach (var turn in mesh.Painted(Ribbon).Around(2))
            turn.At(0, 0.36f, 0).RoundedBox(new Vector3(0.15f, 0.7f, 0.9f), 0.04f);
        foreach (var loop in mesh.At(0, 0.74f, 0).Painted(Ribbon).Mirrored())
            loop.At(0.13f, 0.04f, 0).Rolled(-28).Scaled(1, 0.7f, 0.55f).Torus(0.11f, 0.055f);
        mesh.At(0, 0.72f, 0).Painted(Ribbon.Darker(0.1f)).Sphere(0.075f);
        foreach (var dot in Enumerable.Range(0, 8))
        {
            var angle = dot * MathF.PI / 4 + 0.4f;
            // The heights run 0.12, 0.18, 0.24 and start again, which keeps the dots from forming
            // a level ring.
            mesh.At(0.4f * MathF.Cos(angle), 0.12f + 0.06f * (dot % 3), 0.4f * MathF.Sin(angle))
                .Painted(Color.White).Scaled(1, 1, 0.4f).Sphere(0.035f, sides: 8);
        }
        return mesh.Build();
    }

    private static Mesh Pumpkin()
    {
        var mesh = Shaded();
        // The cosine reaches zero eight times in a turn, which gives eight grooves at 0.9 between
        // ridges at 1. The square root keeps the ridges broad and the grooves narrow.
        var ribs = Outline.Polar(64, angle => 0.9f + 0.1f * MathF.Sqrt(MathF.Abs(MathF.Cos(4 * angle))));
        var body = Enumerable.Range(0, 13).Select(step =>
        {
            // Each point is a radius and a height: 0.05 at the floor, 0.43 at height 0.28 halfway
            // up, and 0.05 again at the top, 0.56.
            var t = step / 12f;
            return new Vector2(0.05f + 0.38f * MathF.Sin(MathF.PI * t), 0.56f * (1 - MathF.Cos(MathF.PI * t)) / 2);
        }).ToList();
        mesh.Painted(point => Color.Lerp(Rind.Darker(0.2f), Rind.Lighter(0.1f), point.Y / 0.56f)).Loft(ribs, body);
        mesh.At(0, 0.52f, 0).Painted(Stalk).Rolled(8).Cylinder(0.055f, 0.16f, bevel: 0.02f, sides: 8);
        mesh.At(0.1f, 0.56f, 0.02f).Painted(Pantry.Leaf).Rolled(-70).Scaled(1, 0.35f, 1).Pillow(Outline.Heart(0.09f), 0.05f);

        // The face looks at the player, who sits on the side of -z; inside the pitch, y points out and z up.
        var face = mesh.At(0, 0, -0.405f).Pitched(-90).Painted(Carving);
        // Here the third coordinate is the height, so the eyes sit 0.34 above the floor and the
        // star-shaped mouth 0.19. The face plane lies 0.025 inside the widest radius, which sinks
        // the carvings partly into the rind.
        foreach (var eye in face.Mirrored())
            eye.At(0.13f, 0, 0.34f).Pillow(new Outline(new(-0.07f, -0.045f), new(0.07f, -0.045f), new(0, 0.065f)), 0.05f);
        face.At(0, 0, 0.19f).Scaled(1.7f, 1, 0.75f).Pillow(Outline.Star(5, 0.07f, 0.05f), 0.05f);
        return mesh.Build();
    }

    private static Mesh Crate()
    {
        var mesh = Shaded();
        mesh.At(0, 0.02f, 0).Painted(PineDark).RoundedBox(new Vector3(0.84f, 0.04f, 0.84f), 0.015f);
        foreach (var side in mesh.Around(4))
        {
            var wall = side.At(0, 0, -0.38f);
            // Slats 0.12 high at steps of 0.17 leave gaps of 0.05 between them.
            foreach (var slat in Enumerable.Range(0, 3))
                wall.At(0, 0.12f + slat * 0.17f, 0).Painted(slat == 1 ? Pine.Lighter(0.08f) : Pine).RoundedBox(new Vector3(0.8f, 0.12f, 0.05f), 0.02f);
            // One post for each wall is enough: it stands on the corner, at -0.37 both ways, and
            // the quarter turns carry it to the other three.
            wall.At(-0.37f, 0.3f, 0.01f).Painted(PineDark).RoundedBox(new Vector3(0.08f, 0.6f, 0.08f), 0.02f);
            wall.At(0, 0.31f, -0.03f).Painted(PineDark.Darker(0.1f)).Rolled(48).RoundedBox(new Vector3(0.05f, 0.78f, 0.03f), 0.012f);
        }
        mesh.At(0, 0.62f, 0).Painted(Pine).RoundedBox(new Vector3(0.86f, 0.05f, 0.86f), 0.02f);
        // The lid's top is at 0.645, so the nails are half sunk in it.
        foreach (var nail in mesh.At(0, 0.645f, 0).Painted(Silver).Around(4))
            nail.At(0.36f, 0, 0.36f).Sphere(0.025f, sides: 6);
        return mesh.Build();
    }

    private static Mesh Cloche()
    {
        // The side towards -x is darkened by up to 0.4 and the side towards +x by 0.1. This shade
        // is part of the mesh, so it turns with the cover.
        var mesh = new MeshBuilder().Shaded((point, normal, color) => color.Darker(0.3f * MathF.Max(0, -normal.X) + 0.1f * (1 - normal.Y)));
        mesh.Painted(Silver.Darker(0.05f)).Lathe([new(0.47f, 0), new(0.48f, 0.02f), new(0.47f, 0.045f), new(0.44f, 0.05f)], sides: 40);
        var dome = Enumerable.Range(0, 11).Select(step =>
        {
            var t = step / 10f;
            // A quarter ellipse that starts at radius 0.44 and height 0.05, the rim's last point,
            // and closes at 0.45. Change the rim and the dome together, or a gap opens.
            return new Vector2(0.44f * MathF.Cos(t * MathF.PI / 2), 0.05f + 0.4f * MathF.Sin(t * MathF.PI / 2));
        });
        mesh.Painted(point => Color.Lerp(Silver, Color.White, point.Y / 0.45f)).Lathe([.. dome], sides: 40);
        mesh.At(0, 0.44f, 0).Painted(Pantry.Gold).Cylinder(0.04f, 0.05f, sides: 12);
        mesh.At(0, 0.52f, 0).Painted(Pantry.Gold).Sphere(0.065f, sides: 14);
        return mesh.Build();
    }

    private static Mesh Ghost()
    {
        var mesh = new MeshBuilder().Shaded((_, normal, color) => color.Darker(0.1f * (1 - normal.Y)));
        // Seven folds, which run up the whole body because the loft uses this one outline at each
        // height.
        var hem = Outline.Polar(48, angle => 1 + 0.09f * MathF.Sin(7 * angle));
        var body = Enumerable.Range(0, 13).Select(step =>
        {
            var t = step / 12f;
            // The skirt narrows from 0.3 to 0.27 by step 6, then a quarter ellipse rounds off the
            // head. At the last step rounding could bring the root's argument just below zero,
            // which would give NaN, hence the Max. The 0.001 added below keeps the top ring from
            // shrinking to a point.
            var radius = t < 0.55f ? 0.3f - 0.06f * t : 0.27f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((t - 0.55f) / 0.45f, 2)));
            return new Vector2(radius + 0.001f, 0.62f * t);
        }).ToList();
        // The body rises to 0.62, past the 0.5 where the sheet colour is reached, so the share
        // needs the clamp.
        mesh.Painted(point => Color.Lerp(Color.Hex(0xD9CCFF), Sheet, Math.Clamp(point.Y / 0.5f, 0, 1))).Loft(hem, body);
        foreach (var arm in mesh.Painted(Sheet).Mirrored())
            arm.At(0.29f, 0.3f, 0).Rolled(-40).Scaled(0.6f, 1, 0.6f).Sphere(0.09f, sides: 10);
        var face = mesh.At(0, 0, -0.272f).Painted(Pantry.Liquorice);
        foreach (var eye in face.Mirrored())
            eye.At(0.085f, 0.42f, 0).Scaled(0.8f, 1.2f, 0.5f).Sphere(0.045f, sides: 10);
        face.At(0, 0.3f, 0.01f).Scaled(1, 1.3f, 0.5f).Sphere(0.035f, sides: 10);
        // The cheeks lie further out than the eyes, where the round body falls back, so their
        // plane is nearer the centre than the face's.
        foreach (var cheek in mesh.At(0, 0.34f, -0.245f).Painted(Pantry.Pink).Mirrored())
            cheek.At(0.15f, 0, 0).Scaled(1, 0.6f, 0.4f).Sphere(0.035f, sides: 8);
        return mesh.Build();
    }
}
