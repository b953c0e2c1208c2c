namespace SixthSlice.Engine.Spatial;

/// <summary>How a surface joins what lies behind it.</summary>
public enum Blend
{
    /// <summary>It hides what is behind; under a tint that is not opaque it fades as a solid.</summary>
    Opaque,

    /// <summary>It shows what is behind through the alpha of its colours and picture.</summary>
    Transparent,

    /// <summary>It adds light.</summary>
    Additive,
}
