/*
 * Builds a table's top, trim and base as one mesh from closed outlines and the centres of cells.
 * Build takes each outermost edge as an island and passes it, with the gaps and cells inside it,
 * to AddIsland, which lays the flat top, the mouldings, the wells and the base. Both builders add
 * to the same mesh: _grained maps points onto the picture of the top, while _plain does not. The
 * parts join without cracks because they share Shoulder and CellLip, so those measures must change
 * everywhere at once.
 */
namespace SixthSlice.Game.Art.Tableware;

/// <summary>Models a table: the top with its sunken cells and its trim, and the base beneath.</summary>
internal sealed class SlabMesh
{
    /// <summary>The height of the underside of the base.</summary>
    public const float Bottom = BaseTop - 0.06f;

    private const float Top = Measures.CellDepth;
    private const float BaseTop = -0.22f;
    private const float Shoulder = 0.06f;
    private const float CellLip = 0.018f;
    private const float CellWidth = TableTextures.CellWidth;
    private const int PointsPerLobe = 6;

    private readonly TableSkin _skin;
    private readonly MeshBuilder _plain = new();
    private readonly MeshBuilder _grained;

    private SlabMesh(TableSkin skin, Vector2 center)
    {
        _skin = skin;

        // Adding the height carries the grain on down the sides instead of smearing it.
        _grained = _plain.Mapped(point =>
            new Vector2(point.X - center.X, center.Y - point.Z - (point.Y - Top)) / TableTextures.Reach + new Vector2(0.5f));
    }

    /// <summary>Builds the table within some edges, which may lie within each other to leave gaps.</summary>
    public static Mesh Build(TableSkin skin, IReadOnlyList<Outline> edges, IReadOnlyList<Vector2> cells)
    {
        // At least one edge is needed, as Aggregate throws on an empty array. The middle of the
        // bounds becomes the middle of the picture.
        var corners = edges.SelectMany(edge => edge.Points).ToArray();
        var slab = new SlabMesh(skin, (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2);
        foreach (var island in edges.Where(edge => !edges.Any(other => other != edge && other.Contains(edge[0]))))
        {
            var gaps = edges.Where(edge => edge != island && island.Contains(edge[0])).Select(TableOutline.Simplified);
            slab.AddIsland(island, [.. gaps], [.. cells.Where(island.Contains)]);
        }

        return slab._plain.Build();
    }

    private void AddIsland(Outline island, Outline[] gaps, Vector2[] cells)
    {
        var plain = TableOutline.Simplified(island);
        // Lobes are counted off by points, so this takes the evenly spaced island and not the
        // simplified one.
        var rim = _skin.Edge == TableEdge.Scalloped ? TableOutline.Scalloped(island, 0.05f, PointsPerLobe) : plain;
        // A corner of 0.45, half the width, becomes 0.448, which leaves a short straight run on
        // each side so that neighbouring arcs do not share their end points.
        var cell = Outline.RoundedRectangle(CellWidth, CellWidth, _skin.CellCorner - 0.002f, steps: 6);
        Outline[] wells = [.. cells.Select(cell.Moved)];

        // Holes are cut wider than their outlines by the width of the moulding, which then fills
        // the ring between.
        Outline[] holes = [.. gaps.Select(gap => gap.Grown(Shoulder)), .. wells.Select(well => well.Grown(CellLip))];
        _grained.At(0, Top, 0).Fill(rim.Grown(-Shoulder), holes);
        AddEdge(rim, plain, outward: 1);
        foreach (var gap in gaps)
            AddEdge(gap, gap, outward: -1);
        foreach (var well in wells)
            AddWell(well);
        AddBase(island);
    }

    private void AddEdge(Outline rim, Outline plainRim, int outward)
    {
        var steps = _skin.Edge == TableEdge.Chamfered ? 1 : 4;
        Vector2[] shoulder = Profile.Arc(new Vector2(-Shoulder, Top - Shoulder), Shoulder, 0, 90, steps);
        var shade = _skin.CellWash.WithAlpha(1).Lighter(0.6f);
        // Both heights are negative below the cell floors, so the share is 0 from y = 0 upward,
        // 0.5 at -0.11 and 1 at the base.
        var side = _grained.Painted(point => Color.Lerp(Color.White, shade, Math.Clamp(point.Y / BaseTop, 0, 1)));
        Mould(side, rim, [new(-0.03f, BaseTop), new(0, BaseTop + 0.05f), new(0, Top - Shoulder - 0.02f), .. shoulder]);

        // The trim follows the plain edge even where the side is scalloped. The inlaid line lies
        // 0.095 in, past the 0.06 of the shoulder, and so on the flat top.
        var trim = _plain.Painted(_skin.Trim);
        if (_skin.Edge == TableEdge.Framed)
            Mould(trim, plainRim, Profile.Arc(new Vector2(-0.035f, Top - 0.012f), 0.058f, -70, 170, 7));
        else
            Mould(trim, plainRim, Profile.Arc(new Vector2(-0.095f, Top - 0.003f), 0.013f, 0, 180, 3));

        // Around a gap the profile is mirrored, and so must run the other way to face out.
        void Mould(MeshBuilder mesh, Outline along, Vector2[] profile) =>
            mesh.Sweep(along, outward > 0 ? profile : [.. profile.Reverse().Select(point => point with { X = -point.X })]);
    }

    private void AddWell(Outline well)
    {
        var wall = Color.Lerp(Color.White, _skin.CellShade.Lighter(0.35f), 0.8f);
        _grained.Painted(point => point.Y < Top / 2 ? wall : Color.White)
            .Sweep(well, [new(CellLip, Top), new(0.006f, Top - 0.006f), new(0, Top - 0.02f), new(-0.004f, 0)]);
        // The unpainted builder keeps the wall's shade off the floor, which reaches 0.004 past the
        // foot of the wall to close the seam.
        _grained.Fill(well);
    }

    private void AddBase(Outline island)
    {
        var plain = island.Grown(0.05f);
        // The frill also needs the unsimplified points, for its lobes are counted in the same way.
        var edge = _skin.IsBaseFrilled ? TableOutline.Scalloped(plain, 0.06f, PointsPerLobe) : TableOutline.Simplified(plain);
        var under = _plain.Painted(_skin.Base);
        under.Sweep(edge, [new(0.01f, Bottom), new(0.012f, BaseTop - 0.015f), new(0, BaseTop)]);

        // A gap in the table shows what lies beneath it, so the base is only a band along the edge.
        under.At(0, BaseTop, 0).Fill(edge, TableOutline.Simplified(island).Grown(-Shoulder));
        if (_skin.IsBaseFrilled)
            AddEyelets(edge);
    }

    private void AddEyelets(Outline frill)
    {
        var eyelet = Outline.Circle(0.021f, 8);
        var thread = _plain.At(0, BaseTop + 0.003f, 0).Painted(Color.Lerp(_skin.Base, _skin.CellShade, 0.35f));
        // Starts at point 3 and steps by 6, which is the crest of each lobe, where the sine of its
        // bulge is 1.
        for (var i = PointsPerLobe / 2; i < frill.Count; i += PointsPerLobe)
            thread.Fill(eyelet.Moved(frill.Offset(i, -0.052f)));
    }
}
