namespace SixthSlice.Game.Modes.Halloween;

public sealed partial class PopupEvent
{
    // The map lies between the page's reward and the play buttons.
    private const float MapTop = 460;
    private const float MapBottom = 420;

    // Rows of three levels wind up the screen, left to right and back, and round bends join the rows; the last row holds
    // the tenth level and the way out to the next page.
    private const int PerRow = 3;
    private const int Rows = 4;
    private const float ColumnStep = 280;
    private const float LeastRowStep = 255;
    private const float MostRowStep = 340;

    // A bend swings out past the end of its rows, as far as this beyond the column, and round corners of this radius.
    private const float BendReach = 60;
    private const float BendRadius = 120;
    private const int BendSteps = 16;

    // How far a level's marker rises over its middle, and its players hang under it.
    private const float NodeReachUp = 125;
    private const float NodeReachDown = 130;

    private const float DotSpacing = 34;
    private const float DotSize = 30;
    // The trail starts and ends clear of the discs that it joins.
    private const float DotClearance = 2 * DotSpacing;

    private static readonly Vector3 MarkerLift = new(0, 70, 0);

    // A candle-lit trail: glowing dots, each with a soft halo.
    private static readonly Sprite PathDot = new(48, 48, canvas =>
    {
        canvas.FillRadial(Shapes.Circle(24, 24, 24), new SkiaSharp.SKPoint(24, 24), 24, Color.Hex(0xFFB347, 0.55f), Color.Hex(0xFFB347, 0));
        canvas.Fill(Shapes.Circle(24, 24, 9), Color.Hex(0xFFE3A0), Color.Hex(0xFFB13B));
    });

    private readonly List<Vector2> _trail = [];
    private Node _map = null!;
    private float _rowStep = LeastRowStep;
    private float _arrangedFor = -1;
    private int _markerSpot;

    /// <summary>Where a level of the page stands on the map, from 0.</summary>
    private Vector3 NodePlace(int node) => SpotPlace(node);

    /// <summary>The way out of the page, after its last level.</summary>
    private Vector3 ExitPlace => SpotPlace(PageSize);

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (_map.Node.Rect.Size.Y != _arrangedFor)
            ArrangeMap();
    }

    // The rows spread out on a taller screen, as far as they look like one trail.
    private void ArrangeMap()
    {
        var height = _map.Node.Rect.Size.Y;
        _arrangedFor = height;
        _rowStep = Math.Clamp((height - NodeReachUp - NodeReachDown) / (Rows - 1), LeastRowStep, MostRowStep);
        foreach (var (node, view) in _listLevelNode.Index())
            view.Node.LocalPosition = NodePlace(node);
        _objDirection.Node.LocalPosition = ExitPlace;
        for (var segment = 0; segment < PageSize; segment++)
            LayDots(_listPath[segment], segment);
        _objCurrent.Node.LocalPosition = SpotPlace(_markerSpot) + MarkerLift;
    }

    // Spot 0 to 9 are the levels, 10 the way out.
    private Vector3 SpotPlace(int spot)
    {
        var (row, along) = Math.DivRem(spot, PerRow);
        var column = row % 2 == 0 ? along - 1 : 1 - along;
        var firstRowY = -(Rows - 1) * _rowStep / 2 + (NodeReachDown - NodeReachUp) / 2;
        return new Vector3(column * ColumnStep, firstRowY + row * _rowStep, 0);
    }

    private void LayDots(Node line, int segment)
    {
        line.DestroyChildren();
        TraceTrail(segment);
        var length = 0f;
        for (var i = 1; i < _trail.Count; i++)
            length += Vector2.Distance(_trail[i - 1], _trail[i]);
        for (var along = DotClearance; along <= length - DotClearance; along += DotSpacing)
        {
            var dot = PointAlong(along);
            line.With(Kit.Picture(PathDot, DotSize).At(dot.X, dot.Y));
        }
    }

    // Within a row the trail runs straight; from the end of one row to the start of the next it swings out and round
    // two quarter circles, however far apart the rows stand.
    private void TraceTrail(int segment)
    {
        _trail.Clear();
        var start = SpotPlace(segment).AsVector2();
        var end = SpotPlace(segment + 1).AsVector2();
        _trail.Add(start);
        if (MathF.Abs(end.Y - start.Y) > 1)
        {
            var side = MathF.Sign(start.X);
            var x = start.X + side * BendReach;
            TraceQuarter(new Vector2(x, start.Y + BendRadius), side, from: -MathF.PI / 2);
            TraceQuarter(new Vector2(x, end.Y - BendRadius), side, from: 0);
        }
        _trail.Add(end);
    }

    private void TraceQuarter(Vector2 middle, float side, float from)
    {
        for (var step = 0; step <= BendSteps; step++)
        {
            var angle = from + MathF.PI / 2 * step / BendSteps;
            _trail.Add(middle + new Vector2(side * BendRadius * MathF.Cos(angle), BendRadius * MathF.Sin(angle)));
        }
    }

    private Vector2 PointAlong(float distance)
    {
        for (var i = 1; i < _trail.Count; i++)
        {
            var piece = Vector2.Distance(_trail[i - 1], _trail[i]);
            if (distance <= piece && piece > 0)
                return Vector2.Lerp(_trail[i - 1], _trail[i], distance / piece);
            distance -= piece;
        }
        return _trail[^1];
    }

    private void PlaceMarker(int spot)
    {
        _markerSpot = spot;
        _objCurrent.Node.LocalPosition = SpotPlace(spot) + MarkerLift;
    }
}
