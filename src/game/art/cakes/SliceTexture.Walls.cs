/*
 * Paints the two upright faces of a slice: the cut, where the layers show, and the outer side,
 * where a coat may hide them. Both work from the back forwards, with layers or coat first, then
 * the icing that hangs over them, then the shadow at the foot. Depth is counted downwards from the
 * top, to WallHeight at the foot. On the side the panel spans one slice, so what is drawn at x = 0
 * should match x = 100, where the next slice begins.
 */
using SkiaSharp;

namespace SixthSlice.Game.Art.Cakes;

internal static partial class SliceTexture
{
    /// <summary>
    /// The thickness of a filling compared with a sponge of 1.
    /// </summary>
    private const float FillingShare = 0.6f;

    private static void PaintCut(SKCanvas canvas, CakeRecipe recipe)
    {
        PaintLayers(canvas, recipe.Layers);
        // The rim is at the right of the cut, so the coat shows there as a strip 9 thick. It goes
        // on before the icing, which then covers its top.
        if (recipe.Coat is { } coat)
            new Pen(canvas, coat).Box(PanelWidth - 9, 0, 20, 2 * WallHeight);

        PaintIcingEdge(canvas, recipe.Icing, x => IcingDepth + MathF.Sin(x * 0.2f));
        PaintFootShadow(canvas);
    }

    private static void PaintSide(SKCanvas canvas, CakeRecipe recipe)
    {
        if (recipe.Coat is { } coat)
        {
            canvas.Clear(coat);
            PaintCoating(canvas, recipe, coat);
        }
        else
        {
            PaintLayers(canvas, recipe.Layers);
        }

        // The icing reaches further down on a rounder shoulder. A shoulder of a tenth of the
        // height adds 0.1 * 0.3 * 55 = 1.65 to the basic 6.
        var rim = recipe.Shape.Shoulder * 0.3f / recipe.Shape.Height * WallHeight + IcingDepth - 3;
        PaintIcingEdge(canvas, recipe.Icing, x => rim + Overhang(recipe.Coating, x));
        PaintFootShadow(canvas);
    }

    /// <summary>
    /// Swags are three arcs, 13 deep at their middles and 0 at both ends of the panel, so they
    /// carry on round the cake.
    /// </summary>
    private static float Overhang(Coating coating, float x) => coating switch
    {
        Coating.Drips => 2 + Drip(x - 17, 9, 15) + Drip(x - 50, 10, 25) + Drip(x - 82, 8, 11),
        Coating.Swags => 13 * MathF.Pow(MathF.Abs(MathF.Sin(x * MathF.PI * 3 / PanelWidth)), 0.7f),
        _ => 0,
    };

    /// <summary>
    /// Full length at the centre, about half at halfWidth, and nothing from 20 away, which keeps
    /// drips apart.
    /// </summary>
    private static float Drip(float offset, float halfWidth, float length) =>
        length / (1 + MathF.Pow(MathF.Abs(offset) / halfWidth, 7)) * (1 - MathF.Min(1, offset * offset / 400));

    /// <summary>
    /// Layers run from top to bottom and there must be at least one. An odd count means that every
    /// second layer is a filling: three layers share the 46 below the icing as 1 : 0.6 : 1, so
    /// their edges lie near 26.7 and 37.3. Each is painted down past the foot and the next one
    /// covers the rest.
    /// </summary>
    private static void PaintLayers(SKCanvas canvas, IReadOnlyList<Color> layers)
    {
        canvas.Clear(layers[0]);
        var hasFillings = layers.Count % 2 == 1;
        var shares = layers.Select((_, i) => hasFillings && i % 2 == 1 ? FillingShare : 1).ToArray();
        var top = IcingDepth;
        for (var i = 1; i < layers.Count; i++)
        {
            top += shares[i - 1] / shares.Sum() * (WallHeight - IcingDepth);
            var edge = Edge(x => top + 0.6f * MathF.Sin(x * MathF.Tau * 3 / PanelWidth + 2 * i));
            new Pen(canvas, layers[i]).Path([.. edge, new(2 * PanelWidth, 2 * WallHeight), new(-PanelWidth, 2 * WallHeight)]);
        }

        foreach (var (x, y, noise) in Scatter.Over(PanelWidth, WallHeight, 150))
        {
            var pore = noise < 0.6f ? layers[^1].Darker(0.4f).WithAlpha(0.2f) : Color.White.WithAlpha(0.16f);
            new Pen(canvas, pore).Oval(x, y, 0.6f + noise, 0.5f + noise * 0.5f);
        }
    }

    private static void PaintCoating(SKCanvas canvas, CakeRecipe recipe, Color coat)
    {
        switch (recipe.Coating)
        {
            case Coating.Fingers:
                canvas.Clear(coat.Darker(0.25f));
                for (var x = 0; x < PanelWidth; x += 20)
                {
                    new Pen(canvas, coat).Box(x + 1, 0, 18, WallHeight + 2, corner: 8);
                    new Pen(canvas, coat.Lighter(0.4f), blur: 2).Box(x + 7, 0, 6, WallHeight - 6, corner: 3);
                }
                break;
            case Coating.Crumbs:
                // Picks crumbs that stand out: darker on a coat with much green, lighter on the
                // others.
                var crumb = coat.G > 0.5f ? coat.Darker(0.4f) : coat.Lighter(0.35f);
                foreach (var (x, y, noise) in Scatter.Over(PanelWidth, WallHeight, 70))
                    new Pen(canvas, crumb).Oval(x, y, 1.2f + 2 * noise, 2.2f - noise);
                break;
            case Coating.Ribbon:
                new Pen(canvas, Pantry.Gold).Box(-PanelWidth, 27, 3 * PanelWidth, 18);
                new Pen(canvas, recipe.Icing.Darker(0.1f)).Box(-PanelWidth, 30, 3 * PanelWidth, 12);
                break;
            case Coating.Stripes:
                var stripe = recipe.Piping != Piping.None && coat != Pantry.Cream ? coat.Darker(0.35f) : recipe.Icing;
                // The step of 25 divides the panel evenly, so the stripes continue on the next
                // slice.
                for (var x = -25; x <= PanelWidth; x += 25)
                    new Pen(canvas, stripe, width: 10).Path(new(x, -Margin), new(x + 14, WallHeight + Margin));
                break;
        }
    }

    private static void PaintIcingEdge(SKCanvas canvas, Color icing, Func<float, float> depthAt)
    {
        var edge = Edge(depthAt);
        Vector2[] icingShape = [.. edge, new(2 * PanelWidth, -WallHeight), new(-PanelWidth, -WallHeight)];
        // The shadow is the same shape moved down by 2; the icing drawn over it leaves only its
        // lower edge in sight.
        new Pen(canvas, Pantry.Chocolate.WithAlpha(0.4f), blur: 1.3f).Path(icingShape.Select(point => point + Vector2.UnitY * 2));
        new Pen(canvas, icing).Path(icingShape);
        new Pen(canvas, icing.Darker(0.14f), width: 1.4f, blur: 0.6f).Path(edge.Select(point => point - Vector2.UnitY * 0.7f));
    }

    private static void PaintFootShadow(SKCanvas canvas) =>
        new Pen(canvas, Pantry.Chocolate.WithAlpha(0.35f), blur: 3).Box(-PanelWidth, WallHeight - 1, 3 * PanelWidth, 20);

    private static Vector2[] Edge(Func<float, float> depthAt) => Profile.Sample(120, share =>
    {
        // Starts and ends beyond the panel's margins, where the ends of the edge are clipped away.
        var x = float.Lerp(-2 * Margin, PanelWidth + 2 * Margin, share);
        return new Vector2(x, depthAt(x));
    });
}
