namespace SixthSlice.Game.Services.TestTools;

/// <summary>The widgets of the tools that only testers see, which are not translated.</summary>
internal static class TesterKit
{
    /// <summary>A button that is named as it is captioned, with underscores for spaces.</summary>
    public static FaceButton Button(string caption, Action onClick, Tone? tone = null)
    {
        var button = Kit.Button(key: "", onClick, tone ?? Tone.Plum).Named(caption.Replace(' ', '_'));
        button.Label.Text = caption;
        return button;
    }
}
