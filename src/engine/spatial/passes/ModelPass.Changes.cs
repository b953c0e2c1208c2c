using System.Runtime.InteropServices;

namespace SixthSlice.Engine.Spatial.Passes;

public sealed partial class ModelPass
{
    // Smoothing and rounding let a shape touch the pixels next to its exact bounds.
    private const float EdgePixels = 2;

    /// <summary>
    /// Changes nearer to each other than this many pixels are taken as one area, so that a renderer may grow each area
    /// by up to half of it and still touch no pixel twice.
    /// </summary>
    public const float AreasApart = 8;

    // A few apart are cheaper to draw than the rectangle around them; many are not worth telling apart.
    private const int MostAreas = 4;

    private readonly List<Rect> _bounds = [];
    private readonly List<Rect> _changedAreas = [];
    private HashSet<Footprint> _footprints = [];
    private HashSet<Footprint> _lastFootprints = [];

    // The pixels that a mesh covers are found from each of its corners, which is dear for a heap of models, so a model
    // that stands still keeps what was found for it while the viewpoint stays.
    private Dictionary<(Mesh, Matrix4x4), Rect> _meshBounds = [];
    private Dictionary<(Mesh, Matrix4x4), Rect> _lastMeshBounds = [];

    /// <summary>The pixels, from the top left, outside which this version looks the same as the one before.</summary>
    public Rect Changed { get; private set; }

    /// <summary>
    /// The same pixels, as areas that lie at least <see cref="AreasApart"/> from each other: a prop that leaves a
    /// heap for a tray changes two small areas, not the rectangle from one to the other.
    /// </summary>
    public ReadOnlySpan<Rect> ChangedAreas => CollectionsMarshal.AsSpan(_changedAreas);

    /// <summary>The whole picture in pixels.</summary>
    public Rect Whole => new(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>For each of the <see cref="Draws"/>, the pixels that it may touch.</summary>
    public ReadOnlySpan<Rect> Bounds => CollectionsMarshal.AsSpan(_bounds);

    private void FindChanges(bool isSameSetting)
    {
        (_footprints, _lastFootprints) = (_lastFootprints, _footprints);
        (_meshBounds, _lastMeshBounds) = (_lastMeshBounds, _meshBounds);
        _footprints.Clear();
        _meshBounds.Clear();
        if (!isSameSetting)
            _lastMeshBounds.Clear();
        _bounds.Clear();
        foreach (ref readonly var draw in Draws)
        {
            var footprint = FootprintOf(draw);
            _footprints.Add(footprint);
            _bounds.Add(footprint.Bounds);
        }

        _changedAreas.Clear();
        var isAnyChanged = isSameSetting &&
            (AddChanges(_footprints, unlessAmong: _lastFootprints) | AddChanges(_lastFootprints, unlessAmong: _footprints));
        if (!isAnyChanged)
            _changedAreas.Add(Whole);

        var changed = new Rect(Vector2.Zero, Vector2.Zero);
        foreach (var area in _changedAreas)
            changed = changed.IsEmpty ? area : changed.Union(area);
        Changed = changed;
    }

    // Returns whether any of these steps is not among the others, even one that falls outside the picture.
    private bool AddChanges(HashSet<Footprint> these, HashSet<Footprint> unlessAmong)
    {
        var isAny = false;
        foreach (var footprint in these)
        {
            if (unlessAmong.Contains(footprint))
                continue;
            isAny = true;
            if (footprint.Bounds.Intersect(Whole) is { IsEmpty: false } area)
                AddArea(area);
        }
        return isAny;
    }

    private void AddArea(Rect area)
    {
        while (true)
        {
            var nearest = -1;
            for (var i = 0; i < _changedAreas.Count && nearest < 0; i++)
            {
                if (AreNear(area, _changedAreas[i]))
                    nearest = i;
            }
            if (nearest < 0 && _changedAreas.Count == MostAreas)
                nearest = SmallestUnionWith(area);
            if (nearest < 0)
                break;

            area = area.Union(_changedAreas[nearest]);
            _changedAreas.RemoveAt(nearest);
        }
        _changedAreas.Add(area);
    }

    private static bool AreNear(Rect one, Rect other) => !one.Grown(AreasApart / 2).Intersect(other.Grown(AreasApart / 2)).IsEmpty;

    private int SmallestUnionWith(Rect area)
    {
        var (smallest, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < _changedAreas.Count; i++)
        {
            var size = area.Union(_changedAreas[i]).Size;
            if (size.X * size.Y < least)
                (smallest, least) = (i, size.X * size.Y);
        }
        return smallest;
    }

    private Footprint FootprintOf(in ModelDraw draw)
    {
        var hash = new HashCode();
        hash.Add(draw with { FirstVertex = 0 });
        if (draw.Mesh is { } mesh)
            return new Footprint(hash.ToHashCode(), BoundsOf(mesh, draw.Matrix));

        var corners = Vertices.Slice(draw.FirstVertex, 4 * draw.QuadCount);
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        hash.AddBytes(MemoryMarshal.AsBytes(corners));
        return new Footprint(hash.ToHashCode(), BoundsOf(min, max, draw.Matrix));
    }

    /// <summary>
    /// The pixels that a mesh covers, from the corners of the mesh itself: the corners of its box would do, but a model
    /// turned aslant fills only a part of its box's outline, and every model that the larger bounds reach into is drawn
    /// again when the model moves.
    /// </summary>
    private Rect BoundsOf(Mesh mesh, in Matrix4x4 matrix)
    {
        var key = (mesh, matrix);
        if (!_lastMeshBounds.TryGetValue(key, out var bounds) && !_meshBounds.TryGetValue(key, out bounds))
            bounds = BoundsOf(MeshVariants.Places(mesh), matrix);
        _meshBounds[key] = bounds;
        return bounds;
    }

    private Rect BoundsOf(Vector3 min, Vector3 max, in Matrix4x4 matrix)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < 8; corner++)
            corners[corner] = Vector3.Lerp(min, max, new Vector3(corner % 2, corner / 2 % 2, corner / 4));
        return BoundsOf(corners, matrix);
    }

    private Rect BoundsOf(ReadOnlySpan<Vector3> points, in Matrix4x4 matrix)
    {
        var (low, high) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var place in points)
        {
            var point = Vector3.Transform(place, matrix);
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
