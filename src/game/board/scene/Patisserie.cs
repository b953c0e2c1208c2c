using SkiaSharp;

namespace SixthSlice.Game.Board.Scene;

/// <summary>The shop that a table stands in: a papered wall under an awning, panelling, and a tiled floor.</summary>
public static class Patisserie
{
    // Wainscoting: tall raised panels between a rail and a skirting, as high as a counter, so that it reads as the
    // lower part of the wall and not as a row of empty slots.
    private const float PanellingHeight = 250;
    private const float PanelWidth = 132;
    private const float TileWidth = 170;

    /// <summary>The backdrop canvas, in the colours of a livery; the shop goes on beside the screen in a wider window.</summary>
    public static Canvas Backdrop(Livery livery)
    {
        var shop = Sprite.Fitted((canvas, size) => Paint(canvas, size, livery));
        return new Canvas(CanvasOrder.Backdrop).With(new Image(shop).Fill()).And(new Surroundings(shop));
    }

    private static void Paint(SKCanvas canvas, Vector2 size, Livery livery)
    {
        // The floor begins a little behind the far edge of the table, which stays near the middle of a taller screen.
        var floorTop = 372 + (size.Y - Screen.DesignSize.Y) * 0.4f;
        canvas.Wallpaper(size with { Y = floorTop }, livery);
        PaintFloor(canvas, size, floorTop, livery);
        PaintPanelling(canvas, size.X, floorTop, livery.Ribbon);
        canvas.Awning(size.X, height: 150, livery.Ribbon);
    }

    private static void PaintPanelling(SKCanvas canvas, float width, float bottom, Tone tone)
    {
        const float panel = PanelWidth;
        var top = bottom - PanellingHeight;
        var paint = tone.Light.Lighter(0.25f);
        canvas.Blur(Shapes.Box(-40, top, width + 80, PanellingHeight, 0), Theme.Shadow, blur: 14, drop: 12);
        canvas.Fill(Shapes.Box(0, top, width, PanellingHeight, 0), paint, tone.Light);
        for (var x = width / 2 % panel - panel; x < width; x += panel)
        {
            var inset = Shapes.Box(x + 16, top + 40, panel - 32, PanellingHeight - 84, 6);
            canvas.Fill(inset, tone.Base.WithAlpha(0.25f));
            canvas.Sink(inset, tone.Dark.WithAlpha(0.4f), depth: 5);
        }
        canvas.Fill(Shapes.Box(0, top - 6, width, 22, 0), Tone.Cream.Light, Tone.Cream.Dark);
        canvas.Fill(Shapes.Box(0, bottom - 24, width, 24, 0), Tone.Cream.Light, Tone.Cream.Dark);
    }

    private static void PaintFloor(SKCanvas canvas, Vector2 size, float top, Livery livery)
    {
        var floor = Shapes.Box(0, top, size.X, size.Y - top, 0);
        canvas.Fill(floor, livery.WallTop, Color.Lerp(livery.WallTop, livery.WallBottom, 0.35f));
        canvas.Inside(floor, () =>
        {
            var tiles = Shapes.Build(path => AddTiles(path, size, top));
            canvas.Fill(tiles, livery.WallBottom.WithAlpha(0.75f));
        });
        var shade = livery.Ribbon.Deep;
        var middle = new SKPoint(size.X / 2, size.Y * 0.48f);
        canvas.FillRadial(floor, middle, size.Y * 0.62f, shade.WithAlpha(0), shade.WithAlpha(0.04f), shade.WithAlpha(0.3f));
    }

    /// <summary>Every other tile of a floor laid corner to corner, growing towards the player.</summary>
    private static void AddTiles(SKPathBuilder path, Vector2 size, float top)
    {
        var columns = (int)(size.X / TileWidth / 2) + 2;
        for (var row = 0; At(0, row - 0.5f).Y < size.Y; row++)
        {
            for (var column = -columns; column <= columns; column++)
                path.AddPoly([At(column, row - 0.5f), At(column + 0.5f, row), At(column, row + 0.5f), At(column - 0.5f, row)]);
        }

        SKPoint At(float column, float row)
        {
            var nearness = MathF.Pow(1.03f, row);
            return new SKPoint(size.X / 2 + column * TileWidth * nearness, top + 23 * TileWidth * (nearness - 1));
        }
    }
}
