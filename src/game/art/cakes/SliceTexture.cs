using SkiaSharp;

namespace SixthSlice.Game.Art.Cakes;

/// <summary>
/// Paints the one texture of a slice: the top on the left half, the cut face above the outer side on the right half.
/// All three are painted in hundredths of the cake's radius.
/// </summary>
internal static partial class SliceTexture
{
    private const int Height = 256;
    private const int Width = 2 * Height;
    private const float Margin = 5;
    private const float PanelWidth = 100;
    private const float WallHeight = 55;
    private const float IcingDepth = 9;
    private const float Hundredths = 100 / Measures.CakeRadius;

    /// <summary>The texture of a recipe.</summary>
    public static Sprite Of(CakeRecipe recipe) => new(Width, Height, canvas =>
    {
        PaintPanel(canvas, SKRect.Create(0, 0, Height, Height), PanelWidth, () => PaintTop(canvas, recipe));
        PaintPanel(canvas, SKRect.Create(Height, 0, Height, Height / 2), WallHeight, () => PaintCut(canvas, recipe));
        PaintPanel(canvas, SKRect.Create(Height, Height / 2, Height, Height / 2), WallHeight, () => PaintSide(canvas, recipe));

        // Ornaments keep their vertex colours by reading this corner, which lies beside the tip and is otherwise unused.
        new Pen(canvas, Color.White).Box(0, 0, 16, 16);
    })
    { IsMipmapped = true };

    /// <summary>Where a point of the top lies in the texture.</summary>
    public static Vector2 OnTop(Vector3 point) =>
        new(Share(point.X * Hundredths + PanelWidth / 2, PanelWidth) / 2, Share(point.Z * Hundredths, PanelWidth));

    /// <summary>Where a point of a cut face lies in the texture.</summary>
    public static Vector2 OnCut(Vector3 point, CakeShape shape)
    {
        var radius = new Vector2(point.X, point.Z).Length();
        return new((1 + Share(radius * Hundredths, PanelWidth)) / 2, Depth(point.Y, shape.TopAt(radius)) / 2);
    }

    /// <summary>Where a point of the outer side lies in the texture.</summary>
    public static Vector2 OnSide(Vector3 point, CakeShape shape)
    {
        var along = (0.5f + MathF.Atan2(point.X, point.Z) / (MathF.PI / 3)) * PanelWidth;
        return new((1 + Share(along, PanelWidth)) / 2, (1 + Depth(point.Y, shape.Height)) / 2);
    }

    private static float Depth(float height, float top) => Share((1 - height / top) * WallHeight, WallHeight);

    private static float Share(float at, float length) => (at + Margin) / (length + 2 * Margin);

    private static void PaintPanel(SKCanvas canvas, SKRect pixels, float height, Action paint)
    {
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Translate(pixels.Left, pixels.Top);
        canvas.Scale(pixels.Width / (PanelWidth + 2 * Margin), pixels.Height / (height + 2 * Margin));
        canvas.Translate(Margin, Margin);
        paint();
        canvas.Restore();
    }

    private static void PaintTop(SKCanvas canvas, CakeRecipe recipe)
    {
        canvas.Translate(PanelWidth / 2, 0);
        canvas.Clear(recipe.Icing);
        new Pen(canvas, recipe.Icing.Lighter(0.16f), blur: 16).Circle(0, 0, 52);
        new IcingPainter(canvas, recipe.Accent, recipe.Icing).Paint(recipe.Pattern);

        var shade = recipe.Icing.Darker(0.42f);
        new Pen(canvas, shade.WithAlpha(0.55f), blur: 4.5f).Circle(0, SliceMesh.ToppingDistance * Hundredths, 19);
        if (recipe.Piping != Piping.None)
            new Pen(canvas, shade.WithAlpha(0.45f), width: 15, blur: 2.5f).Circle(0, 0, 91);
    }
}
