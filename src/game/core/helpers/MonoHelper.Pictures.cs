namespace SixthSlice.Game.Core.Helpers;

public static partial class MonoHelper
{
    private const int ShortestPictureCode = 10;

    /// <summary>
    /// The picture of an avatar code: a built-in avatar's id, or a whole picture in Base64. Codes come from other players,
    /// so anything else gives the default icon.
    /// </summary>
    public static Sprite GetTextureAvatar(string? code)
    {
        var picture = code switch
        {
            null or "" => null,
            { Length: < ShortestPictureCode } => AssetManager.Instance.GetAvatarTexture(code),
            _ => DecodeBase64(code),
        };
        return picture ?? AssetManager.Instance.TextureIcon;
    }

    /// <summary>A picture as an avatar code: its PNG in Base64.</summary>
    public static string GetStringTexture(Sprite texture) =>
        Convert.ToBase64String(texture.EncodePng((int)texture.Size.X, (int)texture.Size.Y));

    /// <summary>The picture in a file; null when there is no such file, or no picture in it.</summary>
    public static Sprite? LoadPNG(string filePath) => Files.ReadBytes(filePath) is { } bytes ? Sprite.Decode(bytes) : null;

    private static Sprite? DecodeBase64(string code)
    {
        var bytes = new byte[code.Length];
        if (!Convert.TryFromBase64String(code, bytes, out var length) || length == 0 || Sprite.Decode(bytes[..length]) is not { } picture)
            return null;

        // Built-in avatars are discs, so a photo is cut to one too.
        var side = Math.Min(picture.Size.X, picture.Size.Y);
        return new Sprite(side, side, canvas =>
        {
            using var disc = Shapes.Circle(side / 2, side / 2, side / 2);
            canvas.ClipPath(disc, antialias: true);
            picture.Paint(canvas, SkiaSharp.SKRect.Create((side - picture.Size.X) / 2, (side - picture.Size.Y) / 2, picture.Size.X, picture.Size.Y));
        });
    }
}
