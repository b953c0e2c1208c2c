namespace SixthSlice.Game.Screens.Tickets;

/// <summary>An offer with two faces: its ticket variant while the player holds skip tickets, else its ad variant.</summary>
public sealed class SkipTicketButton : Component
{
    /// <summary>Puts the two variants in one place, each filling it.</summary>
    public SkipTicketButton(ButtonCustom ad, ButtonCustom ticket)
    {
        (Ad, Ticket) = (ad, ticket);
        this.With(ad.Fill(), ticket.Fill());
    }

    /// <summary>The variant that shows an ad.</summary>
    public ButtonCustom Ad { get; }

    /// <summary>The variant that spends a ticket.</summary>
    public ButtonCustom Ticket { get; }

    /// <summary>Shows the variant that fits the wallet.</summary>
    public void Init()
    {
        var hasTicket = DataGameSave.data.AmountSkipTicket > 0;
        Ticket.SetActive(hasTicket);
        Ad.SetActive(!hasTicket);
    }

    /// <summary>Switches the reaction and the active look of both variants.</summary>
    public void SetUsable(bool isUsable)
    {
        Ad.SetUsable(isUsable);
        Ticket.SetUsable(isUsable);
    }

    /// <summary>Gives both variants of a kit offer one text.</summary>
    public void SetText(string text)
    {
        (Ad as FaceButton)?.Label.Text = text;
        (Ticket as FaceButton)?.Label.Text = text;
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        SkipTicketManager.AddBtn(this);
        Init();
    }
}
