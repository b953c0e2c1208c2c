namespace SixthSlice.Game.Waiting;

public static class PopupName
{
    public static void Show() { }
}
