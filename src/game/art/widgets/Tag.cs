namespace SixthSlice.Game.Art.Widgets;

/// <summary>A few outlined letters on a small shape.</summary>
public sealed class Tag : Image
{
    /// <summary>Makes a tag on a sprite.</summary>
    public Tag(string key, Sprite shape, Vector2 size, float textSize) : base(shape)
    {
        Label = Kit.Title(key, textSize).Fill(left: 14, top: -4, right: 14, bottom: 0);
        this.Sized(size.X, size.Y).With(Label);
    }

    /// <summary>The letters.</summary>
    public Caption Label { get; }

    /// <summary>Shows a text that needs no translation.</summary>
    public Tag Saying(string text)
    {
        Label.Text = text;
        return this;
    }
}
