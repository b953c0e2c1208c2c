namespace SixthSlice.Game.Screens.TopBar;

/// <summary>Where the wallet hangs while a popup has borrowed it: in its usual place, but in front of the dimmer.</summary>
public sealed class TopUIShow : Singleton<TopUIShow>
{
    private readonly Node _posCoin = new Node("Coins").Pinned(Anchor.Top, TopUI.CoinPlace.X, TopUI.CoinPlace.Y);
    private readonly Node _posTicket = new Node("Tickets").Pinned(Anchor.Top, TopUI.TicketPlace.X, TopUI.TicketPlace.Y);

    /// <summary>Makes the two anchors on a canvas of their own.</summary>
    public TopUIShow() => this.With(new Canvas(CanvasOrder.BorrowedWallet).OnLayer("UI").With(_posCoin, _posTicket));

    /// <summary>Hangs the coin panel up.</summary>
    public void ShowCoin(SceneObject coin) => Hang(coin, _posCoin);

    /// <summary>Hangs the ticket panel up.</summary>
    public void ShowTicket(SceneObject ticket) => Hang(ticket, _posTicket);

    internal static void Hang(SceneObject panel, Node anchor)
    {
        panel.Node.SetParent(anchor);
        panel.Node.ResetPose();
    }
}
