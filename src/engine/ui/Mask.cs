namespace SixthSlice.Engine.UI;

/// <summary>Cuts the children of its node off at the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    /// <summary>How far in from each edge what it cuts off fades out first, for the eye only; zero cuts sharply.</summary>
    public (float Left, float Top, float Right, float Bottom) Fade { get; set; }
}
