namespace SixthSlice.Engine.Modelling;

/// <summary>Works out vertex normals from the triangles around each position.</summary>
internal static class SmoothNormals
{
    private const float WeldsPerUnit = 20_000;

    /// <summary>One normal a point, weighted by area, so that broad faces stay flat beside their bevels.</summary>
    public static Vector3[] Of(IReadOnlyList<Vector3> points, IReadOnlyList<int> indices)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < indices.Count; i += 3)
        {
            var origin = points[indices[i]];
            var face = Vector3.Cross(points[indices[i + 1]] - origin, points[indices[i + 2]] - origin);
            for (var corner = i; corner < i + 3; corner++)
            {
                var weld = Weld(points[indices[corner]]);
                sums[weld] = sums.GetValueOrDefault(weld) + face;
            }
        }

        return [.. points.Select(point => Direction(sums.GetValueOrDefault(Weld(point))))];
    }

    private static Vector3 Weld(Vector3 point) => Vector3.Round(point * WeldsPerUnit);

    private static Vector3 Direction(Vector3 sum) => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;
}
