using System.Runtime.InteropServices;

namespace SixthSlice.Engine.Spatial.Passes;

public sealed partial class ModelPass
{
    // Smoothing and rounding let a shape touch the pixels next to its exact bounds.
    private const float EdgePixels = 2;

    private readonly List<Rect> _bounds = [];
    private HashSet<Footprint> _footprints = [];
    private HashSet<Footprint> _lastFootprints = [];

    /// <summary>The pixels, from the top left, outside which this version looks the same as the one before.</summary>
    public Rect Changed { get; private set; }

    /// <summary>The whole picture in pixels.</summary>
    public Rect Whole => new(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>For each of the <see cref="Draws"/>, the pixels that it may touch.</summary>
    public ReadOnlySpan<Rect> Bounds => CollectionsMarshal.AsSpan(_bounds);

    private static Rect? Enclose(Rect? area, HashSet<Footprint> these, HashSet<Footprint> unlessAmong)
    {
        foreach (var footprint in these)
        {
            if (!unlessAmong.Contains(footprint))
                area = area?.Union(footprint.Bounds) ?? footprint.Bounds;
        }
        return area;
    }

    private void FindChanges(bool isSameSetting)
    {
        (_footprints, _lastFootprints) = (_lastFootprints, _footprints);
        _footprints.Clear();
        _bounds.Clear();
        foreach (ref readonly var draw in Draws)
        {
            var footprint = FootprintOf(draw);
            _footprints.Add(footprint);
            _bounds.Add(footprint.Bounds);
        }

        var arrived = Enclose(area: null, _footprints, unlessAmong: _lastFootprints);
        var arrivedOrLeft = Enclose(arrived, _lastFootprints, unlessAmong: _footprints);
        Changed = isSameSetting && arrivedOrLeft is { } area ? area.Intersect(Whole) : Whole;
    }

    private Footprint FootprintOf(in ModelDraw draw)
    {
        var hash = new HashCode();
        hash.Add(draw with { FirstVertex = 0 });
        if (draw.Mesh is { } mesh)
            return new Footprint(hash.ToHashCode(), BoundsOf(mesh.Min, mesh.Max, draw.Matrix));

        var corners = Vertices.Slice(draw.FirstVertex, 4 * draw.QuadCount);
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        hash.AddBytes(MemoryMarshal.AsBytes(corners));
        return new Footprint(hash.ToHashCode(), BoundsOf(min, max, draw.Matrix));
    }

    private Rect BoundsOf(Vector3 min, Vector3 max, in Matrix4x4 matrix)
    {
        var (low, high) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Transform(Vector3.Lerp(min, max, new Vector3(corner % 2, corner / 2 % 2, corner / 4)), matrix);
            if (!(Viewpoint.DepthOf(point) > Viewpoint.Near))
                return Whole;
            var pixel = Whole.Center + Viewpoint.Project(point) * new Vector2(Width, -Height) / 2;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return Rect.Between(Vector2.Round(low), Vector2.Round(high)).Grown(EdgePixels);
    }

    /// <summary>What tells one step from another, wherever it stands in the order.</summary>
    private readonly record struct Footprint(int Hash, Rect Bounds);
}
