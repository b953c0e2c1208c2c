namespace SixthSlice.Game.Core.Startup.Intro;

/// <summary>Brings a text of the intro in, growing and fading up.</summary>
public sealed class AnimText : Component
{
    private const float FadeSeconds = 0.4f;
    private const float GrowSeconds = 0.5f;

    private readonly Label _text;

    /// <summary>Takes the text to bring in.</summary>
    public AnimText(Label text) => this.With(_text = text.Scaled(0));

    protected override void Start()
    {
        _text.Alpha = 0;
        _text.Tween().Fade(1, FadeSeconds);
        _text.Tween().Scale(from: 0, to: 1, GrowSeconds).Ease(Ease.OutBack);
    }
}
