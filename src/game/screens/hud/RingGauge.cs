namespace SixthSlice.Game.Screens.Hud;

/// <summary>A ring that fills clockwise around a <see cref="HudIcon"/>, which must be drawn over its middle.</summary>
public sealed class RingGauge : Image
{
    private const float Thickness = 13;

    /// <summary>Makes a full ring.</summary>
    public RingGauge(Tone tone) : base(Skins.Dot)
    {
        Color = Theme.Cocoa;
        Filling = new Image(Skins.Dot) { Color = tone.Base, FillMode = FillMode.Clockwise }.Fill(3);
        this.Sized(HudIcon.DiscSize + 2 * Thickness).With(Filling);
    }

    /// <summary>The coloured part.</summary>
    public Image Filling { get; }
}
