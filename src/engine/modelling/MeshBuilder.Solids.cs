namespace SixthSlice.Engine.Modelling;

// Ready-made solids. Spheres, boxes, tori and pillows are centred on the origin; the others stand on it.
public sealed partial record MeshBuilder
{
    /// <summary>A ball.</summary>
    public void Sphere(float radius, int sides = 12) =>
        Lathe(Profile.Arc(Vector2.Zero, radius, -90, 90, Math.Max(3, sides * 2 / 3)), sides);

    /// <summary>The upper half of a ball, open below.</summary>
    public void Dome(float radius, int sides = 12) =>
        Lathe(Profile.Arc(Vector2.Zero, radius, 0, 90, Math.Max(2, sides / 3)), sides);

    /// <summary>A ring lying flat.</summary>
    public void Torus(float radius, float thickness, int sides = 16, int tubeSides = 8) =>
        Lathe(Profile.Arc(new Vector2(radius, 0), thickness, -180, 180, tubeSides), sides);

    /// <summary>An upright cylinder with rounded edges.</summary>
    public void Cylinder(float radius, float height, float bevel = 0, int sides = 16) =>
        Extrude(Outline.Circle(radius, sides), height, bevel);

    /// <summary>An upright cone.</summary>
    public void Cone(float radius, float height, int sides = 12)
    {
        Lathe([new(radius, 0), new(radius * 0.1f, height * 0.94f), new(0, height)], sides);
        Pitched(180).Fill(Outline.Circle(radius, sides));
    }

    /// <summary>A box with rounded edges and corners.</summary>
    public void RoundedBox(Vector3 size, float radius, int steps = 3)
    {
        var half = size / 2 - new Vector3(radius);
        var core = Outline.RoundedRectangle(size.X, size.Z, radius, steps);
        Vector2[] profile =
        [
            .. Profile.Arc(new Vector2(0, -half.Y), 1, -90, 0, steps).Select(point => Shrink(point, -half.Y)),
            .. Profile.Arc(new Vector2(0, half.Y), 1, 0, 90, steps).Select(point => Shrink(point, half.Y)),
        ];
        Surface(core.Count + 1, profile.Length + 2, (column, row) =>
        {
            var ring = profile[Math.Clamp(row - 1, 0, profile.Length - 1)];
            var corner = Vector2.Clamp(core[column], new Vector2(-half.X, -half.Z), new Vector2(half.X, half.Z));
            var isCap = row == 0 || row > profile.Length;
            return Lift(isCap ? Vector2.Zero : Vector2.Lerp(corner, core[column], ring.X), ring.Y);
        });

        Vector2 Shrink(Vector2 point, float level) => point with { Y = level + (point.Y - level) * radius };
    }

    /// <summary>An outline raised into a slab with rounded edges.</summary>
    public void Extrude(Outline outline, float height, float bevel = 0, int steps = 2)
    {
        Vector2[] wall = bevel <= 0
            ? [new(0, 0), new(0, height)]
            :
            [
                .. Profile.Arc(new Vector2(-bevel, bevel), bevel, -90, 0, steps),
                .. Profile.Arc(new Vector2(-bevel, height - bevel), bevel, 0, 90, steps),
            ];
        Sweep(outline, wall);

        var face = outline.Grown(-bevel);
        At(0, height, 0).Fill(face);
        Scaled(1, -1, 1).Fill(face);
    }

    /// <summary>An outline puffed up like a cushion; all of it must be in sight of its origin.</summary>
    public void Pillow(Outline outline, float thickness, int steps = 4) =>
        Loft(outline, [.. Profile.Arc(Vector2.Zero, 1, -90, 90, steps).Select(point => point * new Vector2(1, thickness / 2))]);
}
