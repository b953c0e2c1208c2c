/*
 * Places six sparkles about a circle once, then rescales them on each update from the real clock
 * alone, so no animation state is kept.
 */
namespace SixthSlice.Game.Art.Widgets;

/// <summary>A ring of sparkles that light up in turn.</summary>
public sealed class Twinkles : Component
{
    private const int Count = 6;
    private const float GoldenAngle = 137.5f;
    private const float CycleSeconds = 1.9f;

    private readonly Image[] _sparkles;

    /// <summary>Scatters the sparkles about a circle.</summary>
    public Twinkles(float radius)
    {
        _sparkles = [.. Enumerable.Range(0, Count).Select(i => Sparkle(i, radius))];
        this.With(_sparkles).And(new Overlay { Anything = true });
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        for (var i = 0; i < Count; i++)
        {
            // Sparkle 3 runs 3/6, half a cycle, ahead of sparkle 0.
            var phase = (float)((Time.RealNow / CycleSeconds + (double)i / Count) % 1);
            // The sine peaks at phase 1/3, returns to 0 at 2/3 and is negative after that, so Max
            // keeps the sparkle at no size for the last third.
            _sparkles[i].Node.Scale = MathF.Max(0, float.SinPi(phase * 1.5f));
        }
    }

    private static Image Sparkle(int index, float radius)
    {
        var at = Shapes.Polar(0, 0, radius * (index % 2 == 0 ? 1 : 0.8f), 50 + index * GoldenAngle);
        var color = index % 2 == 0 ? Theme.Honey : Color.White;
        return new Image(Skins.Sparkle) { Color = color }.Sized(index % 3 == 0 ? 76 : 56).At(at.X, at.Y);
    }
}
