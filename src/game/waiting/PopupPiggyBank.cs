/*
 * Takes piggy bank calls; neither one shows or pays anything.
 */
namespace SixthSlice.Game.Waiting;

public static class PopupPiggyBank
{
    public static void GetCoinPiggy() { }

    public static void Show() { }
}
