namespace SixthSlice.Game.Screens.Tickets;

/// <summary>Spends skip tickets in place of rewarded ads, and keeps every offer of the scene in step with the wallet.</summary>
public sealed class SkipTicketManager : Singleton<SkipTicketManager>
{
    private readonly List<SkipTicketButton> _listSkipTicketBtn = [];

    /// <summary>Tears one ticket, then runs <paramref name="action"/>. An empty place is not reported.</summary>
    public static void UseTicket(Action? action, string placeUse)
    {
        TicketBreakFx.Show(action, DataGameSave.data.AmountSkipTicket, () => DataGameSave.data.AmountSkipTicket--, TicketLook.Skip);
        if (placeUse.Length == 0)
            return;

        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Sink, placeUse, placeUse, "skipticket", 1);
        QorAnalyticsManager.LogEvent($"skipticket_use_{placeUse}");
    }

    /// <summary>Refreshes the top bar's count and every offer.</summary>
    public static void InitTicket()
    {
        TopUI.UpdateSkipTicket();
        var buttons = Instance?._listSkipTicketBtn;
        buttons?.RemoveAll(button => button.IsDestroyed);
        buttons?.ForEach(button => button.Init());
    }

    /// <summary>Has an offer refreshed from now on.</summary>
    public static void AddBtn(SkipTicketButton button)
    {
        if (Instance?._listSkipTicketBtn is { } buttons && !buttons.Contains(button))
            buttons.Add(button);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (DeveloperKeys.WasPressed(Key.C))
            DataGameSave.data.AmountSkipTicket = Gains.Add(DataGameSave.data.AmountSkipTicket, 1);
        if (DeveloperKeys.WasPressed(Key.Z) && DataGameSave.data.AmountSkipTicket > 0)
            DataGameSave.data.AmountSkipTicket--;
    }
}
