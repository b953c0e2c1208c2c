using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>The pixels that were last drawn for a <see cref="ModelPass"/>.</summary>
internal sealed class ModelPicture : IDisposable
{
    /// <summary>The pixels; null until first drawn.</summary>
    public RenderTarget2D? Target { get; set; }

    /// <summary>The version of the pass that they show.</summary>
    public int? Version { get; set; }

    /// <summary>The samples a pixel that its edges were smoothed with.</summary>
    public int Samples { get; set; }

    /// <summary>Frees the card's memory.</summary>
    public void Dispose() => Target?.Dispose();
}
