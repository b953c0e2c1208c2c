namespace SixthSlice.Game.Art.Painting;

/// <summary>Places crumbs and specks unevenly but always alike, without drawing on the game's dice.</summary>
internal static class Scatter
{
    /// <summary>A value from 0 to 1 that looks unrelated to its neighbours.</summary>
    public static float Noise(int index, int salt = 0)
    {
        var hash = (uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Well-spread points in a rectangle, each with a noise value of its own.</summary>
    public static IEnumerable<(float X, float Y, float Noise)> Over(float width, float height, int count) =>
        Enumerable.Range(1, count).Select(i => (
            (i * 0.7548777f + Noise(i, 1) * 0.04f) % 1 * width,
            (i * 0.5698403f + Noise(i, 2) * 0.04f) % 1 * height,
            Noise(i, 3)));
}
