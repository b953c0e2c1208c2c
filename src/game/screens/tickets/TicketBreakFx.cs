namespace SixthSlice.Game.Screens.Tickets;

/// <summary>The overlay in which a ticket tears. It never enters the popup stack.</summary>
public sealed partial class TicketBreakFx : StandardPopup
{
    private Action? _onCompleteAnimation;
    private Action? _onBreakTicketEvent;
    private int _oldTicket;

    /// <summary>Whether a ticket is being torn.</summary>
    public static bool IsShowing => Template.Instance is { IsOpen: true };

    /// <summary>Plays the tear. The count drops in <paramref name="onBreakTicketEvent"/>; the completion runs after closing.</summary>
    public static void Show(Action? onCompleteAnimation, int oldTicket, Action? onBreakTicketEvent, TicketLook look) =>
        Template.ShowNow(overlay => overlay.SetData(onCompleteAnimation, oldTicket, onBreakTicketEvent, look));

    /// <summary>Takes the overlay away at once; what has not happened yet never does.</summary>
    public static void Hide() => Template.Instance?.Disable();

    /// <inheritdoc/>
    public override void Appear()
    {
        StackIgnore = true;
        base.Appear();
    }

    /// <inheritdoc/>
    public override void Disable()
    {
        StackIgnore = true;
        base.Disable();
    }

    /// <inheritdoc/>
    protected override void OnClosed()
    {
        StackIgnore = true;
        base.OnClosed();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (DeveloperKeys.WasPressed(Key.Z))
            Hide();
    }

    private void SetData(Action? onCompleteAnimation, int oldTicket, Action? onBreakTicketEvent, TicketLook look)
    {
        _onCompleteAnimation = onCompleteAnimation;
        _onBreakTicketEvent = onBreakTicketEvent;
        _oldTicket = oldTicket;
        _txtCurrentTicket.Text = $"{oldTicket}";
        (_imgTicketL.Sprite, _imgTicketR.Sprite) = Halves[(int)look];
        _anim.Play(Tear());
    }

    private void OnBreakTicketEvent()
    {
        Sounds.PlaySound(Sounds.Sfx_ticket_tearing);
        _txtCurrentTicket.Text = $"{_oldTicket - 1}";
        _onBreakTicketEvent?.Invoke();
    }

    private void OnCompleteAnimation()
    {
        CloseAction = _onCompleteAnimation;
        Disappear();
    }
}
