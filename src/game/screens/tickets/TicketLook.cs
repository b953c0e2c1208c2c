namespace SixthSlice.Game.Screens.Tickets;

/// <summary>The tickets that can be torn.</summary>
public enum TicketLook
{
    Season,
    Skip,
}
