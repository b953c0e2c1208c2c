namespace SixthSlice.Engine.Graphics;

/// <summary>Something whose colour can be changed.</summary>
public interface ITintable : IFadeable
{
    /// <summary>The colour that it is multiplied by.</summary>
    Color Color { get; set; }
}
