/*
 * Takes a list of gifts, neither showing nor granting them.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupGift
{
    public static void ShowListGift(List<GiftConfig> gifts) { }
}
