namespace SixthSlice.Game.Art.Widgets;

/// <summary>A picture on a disc, with a caption over its foot.</summary>
public sealed class IconButton : ButtonCustom
{
    private const float Side = 168;
    private const float DiscSize = 162;
    private const float IconSize = 132;
    private const float LabelSize = 34;
    private const float LabelWidth = 200;
    private const float LabelFoot = -92;
    private const float LineSpacing = 0.85f;
    private const float LabelHeight = 2 * LabelSize * 1.3f;

    /// <summary>Makes a button of the one size that side icons have.</summary>
    public IconButton(Sprite icon, string key, Action? onClick, Tone tone) : base(onClick)
    {
        Icon = Kit.Picture(icon, IconSize).At(0, 14);
        Label = Caption(key);
        Face = new Node("Face").With(Kit.Picture(Skins.Disc(tone), DiscSize), Icon);
        this.Sized(Side).With(Face, Label);
    }

    /// <summary>
    /// A caption over the foot of the disc, as every side icon wears one. Two words too wide for the disc take a second
    /// line, which rises over the disc, rather than reach past its sides towards the screen's edge; only a word too long
    /// for the disc's width widens the box, which is just wide enough for the longest single word of any language at
    /// the least size.
    /// </summary>
    public static Caption Caption(string key = "")
    {
        var caption = new Widgets.Caption(key, Theme.Outlined(LabelSize) with { Wrap = true, VerticalAlign = VerticalAlign.Bottom, LineSpacing = LineSpacing })
            .Sized(LabelWidth, LabelHeight).At(0, LabelFoot + LabelHeight / 2).Overlaying();
        return caption.And(new DiscWrap(caption));
    }

    /// <summary>The disc and its picture, without the caption.</summary>
    public Node Face { get; }

    /// <summary>The picture.</summary>
    public Image Icon { get; }

    /// <summary>The caption.</summary>
    public Caption Label { get; }

    /// <summary>
    /// Keeps a caption as narrow as the disc while its words fit there at full size, so that it wraps rather than reach
    /// past the disc's sides; a word that would otherwise shrink gets the wider box. It measures once for each text.
    /// </summary>
    private sealed class DiscWrap(Widgets.Caption label) : Component
    {
        private string? _measured;

        /// <inheritdoc/>
        protected override void LateUpdate()
        {
            if (label.Reads(_measured))
                return;
            _measured = label.Text;
            label.Node.Size = label.Node.Size with { X = DiscSize };
            if (label.FontSize < LabelSize)
                label.Node.Size = label.Node.Size with { X = LabelWidth };
        }
    }
}
