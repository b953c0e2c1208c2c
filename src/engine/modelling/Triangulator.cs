/*
 * Turns an outline with holes into indexed triangles by way of one closed ring of points, the rim.
 * Cover copies the outline, Join splices each hole into the copy, and ClipEars cuts the ring down;
 * it runs last because its indices refer to the finished rim. Side tests go through Turn, where
 * negative means clockwise, the order Outline keeps.
 */
namespace SixthSlice.Engine.Modelling;

/// <summary>Covers a shape with triangles: each hole is joined to the rim by a slit, then ears are clipped off the rim.</summary>
internal static class Triangulator
{
    private const float Tolerance = 1e-7f;

    /// <summary>The corners and the clockwise triangles that cover the outline but not its holes.</summary>
    public static (List<Vector2> Points, List<int> Indices) Cover(Outline outline, IEnumerable<Outline> holes)
    {
        List<Vector2> rim = [.. outline.Points];

        // Going from right to left, no slit can cross a hole that is still to come.
        foreach (var hole in holes.OrderByDescending(hole => hole.Points.Max(point => point.X)))
            Join(rim, hole);

        return (rim, ClipEars(rim));
    }

    private static void Join(List<Vector2> rim, Outline hole)
    {
        var start = Enumerable.Range(0, hole.Count).MaxBy(i => hole[i].X);
        var from = hole[start];
        // First throws when no rim corner to the right qualifies, as for a hole that reaches past
        // the rim.
        var target = Enumerable.Range(0, rim.Count)
            .Where(i => rim[i].X > from.X)
            .OrderBy(i => Vector2.DistanceSquared(rim[i], from))
            .First(i => Faces(rim, i, from) && !IsBlocked(rim, from, rim[i]));

        // Walks the hole backwards from start round to start again, then repeats the rim corner to
        // close the slit: a hole of 4 adds 6 points.
        rim.InsertRange(target + 1, [.. Enumerable.Range(0, hole.Count + 1).Select(i => hole[start - i]), rim[target]]);
    }

    private static bool Faces(List<Vector2> rim, int index, Vector2 point)
    {
        var (before, corner, after) = (rim[(index + rim.Count - 1) % rim.Count], rim[index], rim[(index + 1) % rim.Count]);
        var (isInsideFirst, isInsideSecond) = (Turn(before, corner, point) < 0, Turn(corner, after, point) < 0);
        // A convex corner opens only onto what lies inside both its edges, a reflex one onto what
        // lies inside either.
        return Turn(before, corner, after) < 0 ? isInsideFirst && isInsideSecond : isInsideFirst || isInsideSecond;
    }

    private static bool IsBlocked(List<Vector2> rim, Vector2 from, Vector2 to) =>
        rim.Where((a, i) =>
        {
            var b = rim[(i + 1) % rim.Count];
            // Strict signs let edges pass that merely touch an end of the slit.
            return Turn(from, to, a) * Turn(from, to, b) < 0 && Turn(a, b, from) * Turn(a, b, to) < 0;
        }).Any();

    private static List<int> ClipEars(List<Vector2> points)
    {
        var indices = new List<int>();
        var left = Enumerable.Range(0, points.Count).ToList();
        // A full round without an ear ends the loop, so the cover may stay partial.
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (points[a] == points[b] || IsEar(points, left, points[a], points[b], points[c]))
            {
                indices.AddRange([a, b, c]);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }
        }

        return indices;
    }

    private static bool IsEar(List<Vector2> points, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) >= 0)
            return false;

        foreach (var index in left)
        {
            var p = points[index];
            var isWithin = Turn(a, b, p) <= Tolerance && Turn(b, c, p) <= Tolerance && Turn(c, a, p) <= Tolerance;
            // Slits leave copies of corners at equal positions, which must not block the ear.
            if (isWithin && p != a && p != b && p != c)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Twice the signed area: (0, 0), (0, 1), (1, 0) gives -1.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Outline.Cross(b - a, c - a);
}
