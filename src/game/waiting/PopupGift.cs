namespace SixthSlice.Game.Waiting;

public static class PopupGift
{
    public static void Show(TypeChest Type, int Popup, bool IsTwice, Action? onClose) { }
}
