namespace SixthSlice.Game.Art.Widgets;

/// <summary>A picture on a disc, with a caption over its foot.</summary>
public sealed class IconButton : ButtonCustom
{
    /// <summary>Makes a button of the one size that side icons have.</summary>
    public IconButton(Sprite icon, string key, Action? onClick, Tone tone) : base(onClick)
    {
        Icon = Kit.Picture(icon, 124).At(0, 14);
        Label = Kit.Title(key, size: 34).Sized(210, 52).At(0, -64).Overlaying();
        Face = new Node("Face").With(Kit.Picture(Skins.Disc(tone), 148), Icon);
        this.Sized(160).With(Face, Label);
    }

    /// <summary>The disc and its picture, without the caption.</summary>
    public Node Face { get; }

    /// <summary>The picture.</summary>
    public Image Icon { get; }

    /// <summary>The caption.</summary>
    public Caption Label { get; }
}
