/*
 * Maps picture names to icons, with the tickets looked up by emoji code.
 */
namespace SixthSlice.Game.Waiting;

public static class Pictures
{
    public static Sprite VideoAd => Icons.Television;

    public static Sprite SkipTicket => Icons.Emoji("1f3ab");

    public static Sprite ValentineTicket => Icons.Emoji("1f39f");
}
