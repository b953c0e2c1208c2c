namespace SixthSlice.Game.Modes.Results;

/// <summary>The bar that an arrow swings along, choosing the multiplier of a win: x5 in the middle, x2 at the ends.</summary>
public sealed class MultiplierBar : Component
{
    /// <summary>The length that the arrow travels.</summary>
    public const float Length = 740;

    private const float Height = 100;

    /// <summary>The zones from the left end, as (right edge, multiplier); the bar is symmetric.</summary>
    private static readonly (float Edge, int Multiplier)[] Zones =
        [(103, 2), (207, 3), (309, 4), (457, 5), (558, 4), (660, 3), (Length, 2)];

    private static readonly Dictionary<int, Tone> ZoneTones = new()
    {
        [2] = Tone.Sky,
        [3] = Tone.Pistachio,
        [4] = Tone.Honey,
        [5] = Tone.Strawberry,
    };

    private static readonly Sprite Track = new((int)Length, (int)Height, canvas =>
    {
        var left = 0f;
        foreach (var (edge, multiplier) in Zones)
        {
            var tone = ZoneTones[multiplier];
            canvas.Fill(Shapes.Box(left, 8, edge - left, Height - 16, 0), tone.Light, tone.Base);
            left = edge;
        }
        canvas.Fill(Shapes.Box(0, 8, Length, 22, 0), Color.White.WithAlpha(0.35f));
    });

    private readonly Image _arrow = new Image(Signs.Down).Sized(70, 84);
    private readonly Node _reach = new("Arrow");

    /// <summary>Makes the bar with its arrow at the left end.</summary>
    public MultiplierBar()
    {
        var labels = Zones.Select((zone, index) =>
        {
            var left = index == 0 ? 0 : Zones[index - 1].Edge;
            return Kit.Title(size: 40).Saying($"x{zone.Multiplier}").Sized(zone.Edge - left, 60).At((left + zone.Edge) / 2 - Length / 2, 0);
        });
        this.Sized(Length + 40, Height + 90).With(
            Kit.Well(Length + 36, Height + 26),
            new Image(Track).Sized(Length, Height).With(labels),
            _reach.At(-Length / 2, Height / 2 + 26).With(_arrow));
    }

    /// <summary>The multiplier at a place along the bar.</summary>
    public static int MultiplierAt(float value) => value switch
    {
        <= 103 or >= 660 => 2,
        <= 207 or >= 558 => 3,
        <= 309 or >= 457 => 4,
        _ => 5,
    };

    /// <summary>Puts the arrow at a place along the bar.</summary>
    public void Point(float value) => _arrow.Node.LocalPosition = new Vector3(value, 0, 0);
}
