namespace SixthSlice.Game.Screens.LevelFlow;

/// <summary>
/// A row of multipliers, x2 at the ends and x5 in the middle, over which a pointer swings. The pointer stands at a
/// value from 0 to <see cref="Width"/>, counted from the bar's left end.
/// </summary>
public sealed class MultiplierBar : Component
{
    /// <summary>How far the pointer travels.</summary>
    public const float Width = 740;

    private const float Height = 96;
    private const float Gap = 6;

    // How far the chips at the ends reach past the pointer's travel, towards the ends of the track.
    private const float EndReach = 10;

    // How much lower than the bar a chip is, and how much of the track shows around the chips.
    private const float ChipInset = 12;
    private const float TrackRim = 20;

    // The right edge of each zone, left to right. An edge left of the middle zone belongs to the zone on its left, one
    // right of it to the zone on its right: 103 is x2, 309 is x4, 457 is x4 and 660 is x2.
    private static readonly (float Edge, int Multiplier)[] Zones =
        [(103, 2), (207, 3), (309, 4), (457, 5), (558, 4), (660, 3), (Width, 2)];

    private const int MiddleZone = 3;
    private const float SweepSeconds = 1;

    private const float LitScale = 1.14f;

    private readonly Node _arrow = new Node("Arrow").Overlaying().With(Kit.Picture(Signs.ArrowUp, 96).Turned(180));
    private readonly List<Image> _segments = [];
    private Tween? _sweep;

    /// <summary>Makes the bar with its pointer at the left end.</summary>
    public MultiplierBar()
    {
        // The track keeps as much room about its chips at its ends as above and below them.
        var track = new Image(Skins.Track(Tone.Cocoa)).Sized(Width + 2 * (EndReach + TrackRim), Height + 2 * TrackRim - ChipInset);
        // The pointer swings while a reward waits on it: a toast must not hide it.
        this.Sized(Width, Height + 80).And(new KeepsToastClear()).With(track.At(0, -20), Segments().At(-Width / 2, -20), _arrow.At(-Width / 2, Height / 2 + 8));
    }

    /// <summary>The multiplier under the pointer at a value of the bar.</summary>
    public static int MultiplierAt(float value) => Zones[ZoneAt(value)].Multiplier;

    /// <summary>Moves the pointer to a value, and lights the zone under it.</summary>
    public void Point(float value)
    {
        _arrow.LocalPosition = _arrow.LocalPosition with { X = -Width / 2 + value };
        var lit = ZoneAt(value);
        for (var zone = 0; zone < _segments.Count; zone++)
            _segments[zone].Node.Scale = zone == lit ? LitScale : 1;
    }

    private static int ZoneAt(float value)
    {
        for (var zone = 0; zone < Zones.Length; zone++)
        {
            var edge = Zones[zone].Edge;
            if (zone < MiddleZone ? value <= edge : value < edge)
                return zone;
        }
        return Zones.Length - 1;
    }

    /// <summary>Raised by a sweep when the multiplier under the pointer changes.</summary>
    public event Action<int>? Changed;

    /// <summary>The multiplier under the pointer of a sweep, or 0 before it has started.</summary>
    public int BonusValue { get; private set; }

    /// <summary>Sweeps the pointer to and fro from the left end, for good, ticking at each change of zone.</summary>
    public void Run()
    {
        _sweep?.Kill();
        BonusValue = 0;
        _sweep = this.Tween().Value(0, Width, SweepSeconds, Sweep).Ease(Ease.InOutQuad).Loops(Engine.Motion.Tween.Forever, Loop.Yoyo);
    }

    /// <summary>Stops the sweep where it is.</summary>
    public void Stop() => _sweep?.Kill();

    private void Sweep(float value)
    {
        Point(value);
        var multiplier = MultiplierAt(value);
        if (multiplier == BonusValue)
            return;
        BonusValue = multiplier;
        VibrationManager.OnVibrateValue(HapticKind.Selection);
        Changed?.Invoke(multiplier);
    }

    private Node Segments()
    {
        var row = new Node("Zones");
        var left = 0f;
        foreach (var (edge, multiplier) in Zones)
        {
            // The end zones run on under the track's rim, so that the narrow last one is not pinched by its end.
            var (from, to) = (left == 0 ? -EndReach : left + Gap / 2, edge == Width ? Width + EndReach : edge - Gap / 2);
            var width = to - from;
            var segment = new Image(Skins.Pill(ToneOf(multiplier))).Sized(width, Height - ChipInset).At((from + to) / 2, 0);
            _segments.Add(segment);
            row.AddChild(segment.With(Kit.Title(size: 44).Saying($"x{multiplier}").Sized(width, 60).At(0, 4)));
            left = edge;
        }
        return row;
    }

    private static Tone ToneOf(int multiplier) => multiplier switch
    {
        2 => Tone.Sky,
        3 => Tone.Pistachio,
        4 => Tone.Honey,
        _ => Tone.Strawberry,
    };
}
