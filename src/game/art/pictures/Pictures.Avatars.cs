/*
 * Builds round avatars by painting a face over a glowing disc of colour. Registration pairs each
 * face with a ground by its position and files it under a numbered name, while the avatar for
 * players without a choice is built directly by the same method.
 */
using SkiaSharp;
using static SixthSlice.Game.Art.Icons;

namespace SixthSlice.Game.Art;

public static partial class Pictures
{
    private static readonly Tone[] AvatarGrounds =
        [Tone.Sky, Tone.Pistachio, Tone.Strawberry, Tone.Honey, Tone.Plum, Tone.From(Color.Hex(0x3FCDBE)), Tone.Caramel];

    /// <summary>
    /// The position decides both the name and the ground, so inserting, removing or reordering
    /// entries changes what existing numbers show. New faces belong at the end.
    /// </summary>
    private static readonly Sprite[] AvatarFaces =
    [
        Emoji("1f431"), Emoji("1f436"), Emoji("1f430"), Emoji("1f43b"), Emoji("1f43c"), Emoji("1f98a"),
        Emoji("1f428"), Emoji("1f42f"), Emoji("1f981"), Emoji("1f42e"), Emoji("1f437"), Emoji("1f438"),
        Emoji("1f435"), Emoji("1f439"), Emoji("1f42d"), Emoji("1f984"), Emoji("1f427"), Emoji("1f425"),
        Emoji("1f989"), Emoji("1f99d"), Emoji("1f43a"), Emoji("1f432"), Emoji("1f419"), Emoji("1f422"),
        Emoji("1f433"), Emoji("1f42c"), Emoji("1f420"), Emoji("1f980"), Emoji("1f41d"), Emoji("1f41e"),
        Emoji("1f98b"), Emoji("1f994"), Emoji("1f9a5"), Emoji("1f9a6"), Emoji("1f9a9"), Emoji("1f99c"),
        Emoji("1f996"), Emoji("1f418"), Emoji("1f992"), Emoji("1f993"), Emoji("1f353"), Emoji("1f352"),
        Emoji("1f351"), Emoji("1f349"), Emoji("1f34d"), Emoji("1f34b"), Emoji("1f951"), Emoji("1f347"),
        Emoji("1f369"), Emoji("1f36a"), Emoji("1f366"), Emoji("1f36d"), Emoji("1f36e"), Emoji("1f950"),
        Emoji("1f968"), Emoji("1f95e"), Emoji("1f33b"), Emoji("1f337"), Emoji("1f338"), Emoji("1f340"),
        Emoji("1f344"), Emoji("1f308"), Emoji("1f47b"), Emoji("1f916"),
    ];

    /// <summary>The avatar of a player who has not chosen one.</summary>
    public static Sprite DefaultAvatar { get; } = Avatar(Cupcake, Tone.Honey);

    /// <summary>
    /// Names count from 1 and the seven grounds repeat: index 7 becomes Avatar/8 and gets the first
    /// ground again. Each pass of the loop has its own index and face, so the delegates keep the
    /// right pair even when they run later.
    /// </summary>
    private static void RegisterAvatars()
    {
        foreach (var (index, face) in AvatarFaces.Index())
            Resources.Register($"Avatar/{index + 1}", () => Avatar(face, AvatarGrounds[index % AvatarGrounds.Length]));
    }

    /// <summary>
    /// The shadow is painted before the face, so the face stands on it.
    /// </summary>
    private static Sprite Avatar(Sprite face, Tone ground) => new(Side, Side, canvas =>
    {
        var disc = Shapes.Circle(Middle, Middle, Middle);
        canvas.FillRadial(disc, new SKPoint(Middle, 100), 160, ground.Light.Lighter(0.6f), ground.Light, ground.Base);
        canvas.Blur(Shapes.Oval(Middle, 216, 56, 10), ground.Deep.WithAlpha(0.4f), blur: 8);
        face.Paint(canvas, SKRect.Create(28, 26, 200, 200));
    });
}
