using Microsoft.Xna.Framework.Graphics;

namespace SixthSlice.Desktop.Rendering;

/// <summary>The pixels that were last drawn for a <see cref="ModelPass"/>.</summary>
internal sealed class ModelPicture(GraphicsDevice device) : IDisposable
{
    private readonly Rect[] _whole = new Rect[1];
    private int _version;
    private int _samples;

    /// <summary>The pixels; null until first drawn.</summary>
    public RenderTarget2D? Target { get; private set; }

    /// <summary>Takes on a pass's size and version, and returns the areas of pixels that must be drawn to match it.</summary>
    public ReadOnlySpan<Rect> CatchUp(ModelPass pass, int samples)
    {
        var versionsBehind = pass.Version - _version;
        var isComparable = samples == _samples;
        (_version, _samples) = (pass.Version, samples);
        if (Target?.Width != pass.Width || Target.Height != pass.Height)
        {
            using var part = FrameParts.Enter(FramePart.Upload);
            Target?.Dispose();
            Target = new RenderTarget2D(
                device, pass.Width, pass.Height, mipMap: false, SurfaceFormat.Color,
                DepthFormat.None, preferredMultiSampleCount: 0, RenderTargetUsage.PreserveContents);
            isComparable = false;
        }

        if (versionsBehind == 0 && isComparable)
            return [];
        if (versionsBehind == 1 && isComparable)
            return pass.ChangedAreas;
        _whole[0] = pass.Whole;
        return _whole;
    }

    /// <summary>Frees the card's memory.</summary>
    public void Dispose() => Target?.Dispose();
}
