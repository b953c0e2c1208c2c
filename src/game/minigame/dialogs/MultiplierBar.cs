namespace SixthSlice.Game.MiniGame.Dialogs;

/// <summary>
/// A bar 740 units long whose marker sweeps to and fro; where it stands picks the multiplier, x5 in the middle down
/// to x2 at the ends.
/// </summary>
public sealed class MultiplierBar : Component
{
    /// <summary>The length of the bar.</summary>
    public const float Length = 740;

    private const float SweepSeconds = 1;
    private const float Height = 100;

    private static readonly (int Multiplier, Tone Tone)[] Bands =
        [(2, Tone.Sky), (3, Tone.Pistachio), (4, Tone.Honey), (5, Tone.Strawberry), (4, Tone.Honey), (3, Tone.Pistachio), (2, Tone.Sky)];

    private static readonly float[] BandEdges = [0, 103, 207, 309, 457, 558, 660, Length];

    private readonly Node _arrow = new Node("Arrow").PivotAt(Anchor.Left).Pinned(Anchor.Left).Sized(0, Height);
    private Tween? _tween;
    private int _bonusValue;

    /// <summary>Makes the bar at rest at its left end.</summary>
    public MultiplierBar()
    {
        var track = new Node("Track").Sized(Length, Height);
        for (var band = 0; band < Bands.Length; band++)
        {
            var (from, to) = (BandEdges[band], BandEdges[band + 1]);
            track.AddChild(new Image(Skins.Tile(Bands[band].Tone)).Sized(to - from - 4, Height - 12)
                .At(from + (to - from) / 2 - Length / 2, 0)
                .With(Kit.Title(size: 40).Saying($"x{Bands[band].Multiplier}").Fill()));
        }
        var marker = Kit.Picture(Signs.Down, 84).Pinned(Anchor.Right, 0, 70);
        this.Sized(Length, Height + 80).With(Kit.Well(Length + 24, Height + 16), track, _arrow.With(marker));
    }

    /// <summary>Raised when the multiplier under the marker changes.</summary>
    public event Action<int>? Changed;

    /// <summary>The multiplier under the marker.</summary>
    public int BonusValue => _bonusValue;

    /// <summary>The multiplier at a place on the bar.</summary>
    public static int MultiplierAt(float value) => value switch
    {
        <= 103 or >= 660 => 2,
        <= 207 or >= 558 => 3,
        <= 309 or >= 457 => 4,
        _ => 5,
    };

    /// <summary>Starts the sweep from the left end, for good.</summary>
    public void Run()
    {
        _tween?.Kill();
        _bonusValue = 0;
        _tween = this.Tween().Value(0, Length, SweepSeconds, SetValueBonus).Ease(Ease.InOutQuad).Loops(Engine.Motion.Tween.Forever, Loop.Yoyo);
    }

    /// <summary>Stops the marker where it is.</summary>
    public void Stop() => _tween?.Kill();

    /// <summary>Puts the marker at a place on the bar.</summary>
    public void SetValueBonus(float value)
    {
        _arrow.Size = new Vector2(value, Height);
        var multiplier = MultiplierAt(value);
        if (multiplier == _bonusValue)
            return;
        _bonusValue = multiplier;
        VibrationManager.OnVibrateValue(HapticKind.Selection);
        Changed?.Invoke(multiplier);
    }
}
