namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>How one thing is shaded in one frame: its material and its renderer's settings, taken together.</summary>
public readonly record struct Surface
{
    /// <summary>The colour that it is multiplied by, with straight alpha.</summary>
    public Color Tint { get; init; }

    /// <summary>The picture on it, or null.</summary>
    public Texture? Texture { get; init; }

    /// <inheritdoc cref="Material.UvOffset"/>
    public Vector2 UvOffset { get; init; }

    /// <inheritdoc cref="Material.Emission"/>
    public Color Emission { get; init; }

    /// <inheritdoc cref="Material.Gloss"/>
    public float Gloss { get; init; }

    /// <summary>Whether the lamps shade it.</summary>
    public bool IsLit { get; init; }

    /// <inheritdoc cref="Material.IsDoubleSided"/>
    public bool IsDoubleSided { get; init; }

    /// <inheritdoc cref="Material.Blend"/>
    public Blend Blend { get; init; }

    /// <inheritdoc cref="Renderer.SortingOrder"/>
    public int SortingOrder { get; init; }

    /// <inheritdoc cref="Renderer.IsOnTop"/>
    public bool IsOnTop { get; init; }

    /// <summary>Whether it simply replaces what is behind it, and so can be drawn in any order.</summary>
    public bool IsSolid => Blend == Blend.Opaque && Tint.A >= 1 && !IsOnTop;

    internal Surface Grey => this with { Tint = Tint.Grey, Emission = Emission.Grey, Texture = Texture?.Grey };

    internal static Surface OfQuads(Texture texture, bool isAdditive, int sortingOrder, bool isOnTop) => new()
    {
        Tint = Color.White,
        Texture = texture,
        IsDoubleSided = true,
        Blend = isAdditive ? Blend.Additive : Blend.Transparent,
        SortingOrder = sortingOrder,
        IsOnTop = isOnTop,
    };
}
