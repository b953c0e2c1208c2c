/*
 * Derives the switch's whole look from IsOn, whose setter repaints the track, shows or hides the
 * tick and slides the knob.
 */
namespace SixthSlice.Game.Art.Widgets;

/// <summary>An on-off switch whose knob slides.</summary>
public sealed class Toggle : ButtonCustom
{
    private const float Travel = 50;

    /// <summary>
    /// Starts in the off look, as the tick and knob do, since construction never runs the IsOn
    /// setter.
    /// </summary>
    private readonly Image _track = new(Skins.Track(Tone.Stone));
    private readonly Image _tick = Kit.Picture(Signs.Tick, 52).At(-42, 1).Hidden();
    private readonly Image _knob = Kit.Picture(Skins.Disc(Tone.Cream), 96).At(-Travel, 0);

    /// <summary>Makes a switch that is off.</summary>
    public Toggle(Action? onClick) : base(onClick) => this.Sized(190, 96).With(_track.Sized(190, 84), _tick, _knob);

    /// <summary>Which way the switch stands.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            _track.Sprite = Skins.Track(value ? Tone.Pistachio : Tone.Stone);
            _tick.SetActive(value);
            // Ends a slide still under way, which would otherwise compete with the new one.
            _knob.Tween().Kill();
            _knob.Tween().SlideX(value ? Travel : -Travel, seconds: 0.15f);
        }
    }
}
