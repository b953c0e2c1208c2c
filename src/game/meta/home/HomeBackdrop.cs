/*
 * Paints the home screen's backdrop in code and wraps it in a canvas. Build hands Paint to a
 * fitted sprite, and Paint works from the size it is given, back to front: wallpaper, glow,
 * bunting, shelf, counter. Each step covers what was drawn before it, so their order matters.
 * Heights are a share of the screen plus fixed offsets, and the public constants let other code
 * line up with the counter's top and lip.
 */
using SkiaSharp;

namespace SixthSlice.Game.Meta.Home;

/// <summary>The shop behind the home screen: papered wall, bunting, a shelf of jars, and the counter the cake stands on.</summary>
public static class HomeBackdrop
{
    /// <summary>The share of the screen's height, from its top, at which the counter's top begins.</summary>
    public const float CounterShare = 0.52f;

    /// <summary>How far the counter's front lip reaches below the counter's top.</summary>
    public const float CounterLipDepth = CounterTopDepth - LipRise + LipHeight;

    private const float CounterTopDepth = 120;
    private const float LipRise = 8;
    private const float LipHeight = 40;
    private const float ShelfShare = 0.2f;

    /// <summary>The backdrop canvas; the shop goes on beside the screen in a wider window.</summary>
    public static Canvas Build()
    {
        // One sprite serves both the screen's image and the surroundings, so the two show the same
        // shop.
        var shop = Sprite.Fitted(Paint);
        return new Canvas(CanvasOrder.Backdrop).With(new Image(shop).Fill()).And(new Surroundings(shop));
    }

    private static void Paint(SKCanvas canvas, Vector2 size)
    {
        var livery = Livery.Classic;
        canvas.Wallpaper(size, livery);
        var middle = new SKPoint(size.X / 2, size.Y * 0.45f);
        canvas.FillRadial(Shapes.Box(0, 0, size.X, size.Y, 0), middle, size.Y * 0.5f, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0));
        // The two strings meet at the middle, at height 215, and start 20 beyond either side so
        // that their ends stay out of view.
        canvas.Bunting(new SKPoint(-20, 190), new SKPoint(size.X / 2, 215), sag: 60);
        canvas.Bunting(new SKPoint(size.X / 2, 215), new SKPoint(size.X + 20, 190), sag: 60);
        PaintShelf(canvas, size.X, size.Y * ShelfShare + 120);
        PaintCounter(canvas, size, size.Y * CounterShare);
    }

    private static void PaintShelf(SKCanvas canvas, float width, float top)
    {
        var board = Shapes.Box(-20, top, width + 40, 26, 6);
        canvas.Blur(board, Theme.Shadow, blur: 12, drop: 14);
        canvas.Fill(board, Tone.Caramel.Light, Tone.Caramel.Dark);
        Tone[] lids = [Tone.Strawberry, Tone.Sky, Tone.Pistachio, Tone.Honey, Tone.Plum];
        var pitch = width / 7;
        for (var i = 0; i < 7; i++)
        {
            // The three middle places of seven stay empty, leaving two jars at each side. Places 5
            // and 6 wrap round the five tones to Strawberry and Sky, the same as places 0 and 1.
            if (i is 2 or 3 or 4)
                continue;
            var x = pitch * (i + 0.5f);
            var lid = lids[i % lids.Length];
            var jar = Shapes.Box(x - 46, top - 120, 92, 120, 26);
            canvas.Blur(jar, Theme.Shadow.WithAlpha(0.25f), blur: 6, drop: 4);
            canvas.Fill(jar, Color.White.WithAlpha(0.75f), lid.Light.WithAlpha(0.6f));
            canvas.Fill(Shapes.Box(x - 34, top - 90, 68, 74, 18), lid.Base.WithAlpha(0.55f), lid.Dark.WithAlpha(0.6f));
            canvas.Fill(Shapes.Box(x - 50, top - 142, 100, 34, 12), lid.Light, lid.Dark);
            canvas.Fill(Shapes.Box(x - 30, top - 108, 12, 80, 6), Color.White.WithAlpha(0.45f));
        }
    }

    private static void PaintCounter(SKCanvas canvas, Vector2 size, float top)
    {
        var front = Shapes.Box(-30, top + CounterTopDepth, size.X + 60, size.Y, 0);
        canvas.Fill(front, Tone.Strawberry.Light, Tone.Strawberry.Dark);
        // Stripes are 60 wide and 60 apart, placed so that one ends exactly at the middle. At a
        // width of 1080 the first x is 540 % 120 - 60 = 0, and the stripe at 480 ends at 540. The
        // start lies between -60 and 60, so no stripe is missing at the left edge.
        for (var x = size.X / 2 % 120 - 60; x < size.X; x += 120)
        {
            canvas.Fill(Shapes.Box(x, top + CounterTopDepth, 60, size.Y, 0), Color.White.WithAlpha(0.28f));
        }

        var counterTop = Shapes.Box(-30, top, size.X + 60, CounterTopDepth, 0);
        canvas.Blur(counterTop, Theme.Shadow.WithAlpha(0.3f), blur: 14, drop: -10);
        canvas.Fill(counterTop, Tone.Cream.Light, Tone.Cream.Dark);
        // Drawn after the front and the top to hide their seam: it begins 8 above the seam and
        // ends 152 below the counter's top, which is CounterLipDepth.
        canvas.Fill(Shapes.Box(-30, top + CounterTopDepth - LipRise, size.X + 60, LipHeight, 0), Tone.Caramel.Base, Tone.Caramel.Dark);
        canvas.Fill(Shapes.Box(-30, top, size.X + 60, 6, 0), Color.White.WithAlpha(0.7f));
    }
}
