namespace SixthSlice.Engine.Typography;

/// <summary>How a text looks and how it fits its box, with all lengths in canvas units.</summary>
public sealed record TextStyle
{
    /// <summary>The weight of the letters.</summary>
    public FontWeight Weight { get; init; } = FontWeight.Bold;

    /// <summary>The font size of a text that has room enough.</summary>
    public float Size { get; init; } = 44;

    /// <summary>The size down to which a text may shrink to fit its box.</summary>
    public float MinSize { get; init; } = 30;

    /// <summary>The fill of the letters.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour of the outline.</summary>
    public Color Outline { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters at full size; zero for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The colour of the drop shadow; clear for none.</summary>
    public Color Shadow { get; init; }

    /// <summary>Where the shadow falls, with y up.</summary>
    public Vector2 ShadowOffset { get; init; } = new(0, -4);

    /// <summary>Where each line stands between the sides of the box.</summary>
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Where the text stands between the top and the bottom of the box.</summary>
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Center;

    /// <summary>Whether a line that is too long goes on in the next one.</summary>
    public bool Wrap { get; init; }

    /// <summary>The distance between lines, as a multiple of the normal one.</summary>
    public float LineSpacing { get; init; } = 1;
}
