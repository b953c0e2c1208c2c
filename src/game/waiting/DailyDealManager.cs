/*
 * Offers a singleton whose language set-up changes nothing when called.
 */
namespace SixthSlice.Game.Waiting;

public sealed class DailyDealManager : Singleton<DailyDealManager>
{
    public void InitLanguage() { }
}
