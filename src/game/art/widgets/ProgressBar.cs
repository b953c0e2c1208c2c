namespace SixthSlice.Game.Art.Widgets;

/// <summary>A glossy pill in a sunken track, with a text over it.</summary>
public sealed class ProgressBar : Image
{
    private const float Inset = 8;

    /// <summary>Makes an empty bar.</summary>
    public ProgressBar(Tone tone) : base(Skins.Track(Tone.Cocoa))
    {
        Filling = new Image(Skins.Pill(tone)) { FillAmount = 0 }.Fill(Inset);
        Label = Kit.Title(size: 40).Fill(left: 16, top: -8, right: 16, bottom: -6);
        this.Sized(640, 70).With(Filling, Label);
    }

    /// <summary>The pill.</summary>
    public Image Filling { get; }

    /// <summary>The text over the bar.</summary>
    public Caption Label { get; }

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Value
    {
        get => Filling.FillAmount;
        set => Filling.FillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Shows "value/goal" and fills the bar to match.</summary>
    public void Show(int value, int goal)
    {
        Value = (float)value / goal;
        Label.Text = $"{value}/{goal}";
    }

    /// <summary>Runs to a value, in place of any run under way.</summary>
    public Tween RunTo(float value, float seconds)
    {
        Filling.Tween().Kill();
        return Filling.Tween().Number(() => Value, share => Value = share, value, seconds);
    }
}
