namespace SixthSlice.Engine.Graphics;

/// <summary>Something that can be faded.</summary>
public interface IFadeable
{
    /// <summary>The opacity, from 0 to 1.</summary>
    float Alpha { get; set; }
}
