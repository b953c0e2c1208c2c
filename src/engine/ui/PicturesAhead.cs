namespace SixthSlice.Engine.UI;

/// <summary>
/// Pictures that the screen may show soon, as those of a popup that a visible button opens. While this is drawn they
/// are painted ahead, one on each quiet frame, kept, and sent to the graphics card one a frame, so that the frame that
/// first shows them has nothing left to paint or send. It draws nothing itself.
/// </summary>
/// <param name="pictures">The pictures, each at the size and detail that it will be shown at.</param>
public sealed class PicturesAhead(params PictureAhead[] pictures) : Graphic
{
    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, Look look)
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            var (sprite, size, detail) = pictures[i];
            list.KeepReady(sprite.PaintAhead(size, Screen.PixelsPerUnit * detail));
        }
    }

    /// <summary>Lets go of what was painted ahead as soon as the screen is left, so that the next one has its memory.</summary>
    protected override void OnDisable()
    {
        foreach (var (sprite, size, detail) in pictures)
            sprite.LetGoAhead(size, Screen.PixelsPerUnit * detail);
    }
}

/// <summary>A picture that will be shown at a size in canvas units, with the detail of the image that shows it.</summary>
/// <param name="Sprite">The picture; its painting must read nothing that the game changes.</param>
/// <param name="Size">The size that it will be rasterised at, as an image of that size rasterises it.</param>
/// <param name="Detail">The image's pixels rasterised per pixel shown.</param>
public readonly record struct PictureAhead(Sprite Sprite, Vector2 Size, float Detail = 1);
