using static SixthSlice.Game.Art.Cakes.Pantry;

namespace SixthSlice.Game.Art.Cakes;

/// <summary>The ornaments on the cakes, each about one unit in radius, standing on the origin with its front to +z.</summary>
internal static partial class Toppings
{
    private static readonly Outline LeafShape = new(
        new(0, -0.5f), new(0.24f, -0.28f), new(0.3f, 0.02f), new(0.18f, 0.3f),
        new(0, 0.5f), new(-0.18f, 0.3f), new(-0.3f, 0.02f), new(-0.24f, -0.28f));

    /// <summary>A leaf or petal one unit long, growing from the origin towards +z.</summary>
    private static void Blade(MeshBuilder mesh) => mesh.At(0, 0, 0.5f).Pillow(LeafShape, 0.16f, steps: 2);

    /// <summary>A low bump of few triangles, for seeds, eyes and spots.</summary>
    private static void Stud(MeshBuilder mesh, float radius, int sides = 6) =>
        mesh.Lathe([new(radius, -0.3f * radius), new(0, 0.45f * radius)], sides);

    /// <summary>The builder moved onto a ball about its origin, with +y pointing out; longitude 0 is towards +z.</summary>
    private static MeshBuilder OnBall(MeshBuilder mesh, float radius, float longitude, float latitude) =>
        mesh.Turned(longitude).Pitched(90 - latitude).At(0, radius, 0);

    /// <summary>The builder propped up at its inner end, so that something flat shows both its face and its thickness.</summary>
    private static MeshBuilder Propped(MeshBuilder mesh, float height = 0.36f) => mesh.At(0, height, 0).Pitched(16);

    /// <summary>A disc with a rounded edge, closed below: a propped disc shows its underside, and a prop shows every side.</summary>
    private static void Coin(MeshBuilder mesh, float radius, float height, int sides = 18) =>
        mesh.Lathe([new(0, 0), new(radius * 0.94f, 0), new(radius, height * 0.55f), new(radius * 0.92f, height), new(0, height)], sides);

    private static Func<Vector3, Color> Rising(Color low, Color high, float from, float to) =>
        point => Color.Lerp(low, high, Math.Clamp((point.Y - from) / (to - from), 0, 1));

    private static Vector3 OnCircle(float turns, float radius, float height = 0) =>
        new(float.SinPi(2 * turns) * radius, height, float.CosPi(2 * turns) * radius);

    private static Outline Fluted(int flutes, float depth, int pointsPerFlute = 2) =>
        Outline.Polar(flutes * pointsPerFlute, angle => 1 - depth * (1 - MathF.Cos(angle * flutes)) / 2);

    private static void Stalk(MeshBuilder mesh, float length) =>
        Rod(mesh, Profile.Sample(3, t => new Vector3(0.3f * t * t, t, -0.1f * t) * length), 0.07f, sides: 4);

    /// <summary>A round rod along a path, its ends cut off flat and closed, so that it does not show as a hollow pipe.</summary>
    private static void Rod(MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, int sides)
    {
        const float Cap = 0.002f;
        var (start, end) = (path[0], path[^1]);
        Vector3[] capped =
        [
            start + Vector3.Normalize(start - path[1]) * Cap,
            .. path,
            end + Vector3.Normalize(end - path[^2]) * Cap,
        ];
        mesh.Tube(capped, share => share is > 0 and < 1 ? radius : 0, sides);
    }

    private static void Eyes(MeshBuilder head, float radius, float size, float latitude)
    {
        foreach (var side in head.Painted(Liquorice).Mirrored())
            Stud(OnBall(side, radius, 28, latitude), size);
    }
}
