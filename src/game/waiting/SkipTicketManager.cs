/*
 * Offers a singleton whose ticket set-up changes nothing when called.
 */
namespace SixthSlice.Game.Waiting;

public sealed class SkipTicketManager : Singleton<SkipTicketManager>
{
    public void InitTicket() { }
}
