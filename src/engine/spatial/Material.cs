namespace SixthSlice.Engine.Spatial;

/// <summary>What a surface is made of. Its colour is the product of the mesh's colours, the picture and the tint.</summary>
public sealed record Material
{
    /// <summary>A soft sheen, as of icing.</summary>
    public static readonly Material Default = new();

    /// <summary>No highlight, as of sponge or cloth.</summary>
    public static readonly Material Matte = new() { Gloss = 0 };

    /// <summary>A hard highlight, as of glaze or porcelain.</summary>
    public static readonly Material Glossy = new() { Gloss = 0.85f };

    /// <summary>The colour that the surface is multiplied by.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The picture that the mesh's texture coordinates point into, a pixel for each unit of its size.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>How bright and tight the highlight is, from 0 to 1.</summary>
    public float Gloss { get; init; } = 0.45f;

    /// <summary>Light that the surface has of its own, on top of what falls on it.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Whether the surface shows its plain colours, whatever the light.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Whether the back of each triangle is drawn too.</summary>
    public bool IsDoubleSided { get; init; }

    /// <summary>How the surface joins what lies behind it.</summary>
    public Blend Blend { get; init; }

    /// <summary>How far the picture is shifted, for everything that shares this material.</summary>
    public Vector2 UvOffset { get; set; }
}
