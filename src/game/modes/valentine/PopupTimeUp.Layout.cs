/*
 * Builds the node tree of the end-of-game popup and keeps references to the parts that change
 * later. Build makes the two button rows, then stacks the card from top to bottom, with Prizes and
 * Bank each making one section and storing its root. Nothing here reads the save, and both
 * sections and both rows go into the card together. Init and ShowForm then fill the texts and
 * choose which section and row are active, so Build has to run before them.
 */
namespace SixthSlice.Game.Modes.Valentine;

public sealed partial class PopupTimeUp
{
    // Both rows of buttons stay within the card's content, as its other rows do.
    private const float TicketButtonWidth = 500;
    private const float TicketCountWidth = 140;
    /// <summary>
    /// Also moves the note under the button: the row is 500 + 20 + 140 = 660 wide, which puts the
    /// button's centre (140 + 20) / 2 = 80 left of the row's centre.
    /// </summary>
    private const float TicketGap = 20;
    private const float BuyWidth = 260;
    /// <summary>
    /// The decline button takes what the buy button and this gap leave, so the three widths add up
    /// to the content width.
    /// </summary>
    private const float BottomGap = 30;

    /// <summary>
    /// The canvas comes through a lambda, so it is looked up when the template asks for it and not
    /// when this static field is initialised.
    /// </summary>
    private static readonly PopupTemplate<PopupTimeUp> Template = new("Prefabs/Popups/TimeUp/PopupTimeUp", () => CanvasPopup3);

    private readonly Caption _txtYouEarned = Kit.Title(size: 60);
    private readonly Caption _txtBonusBankValue = Kit.Title(size: 60);
    private readonly Caption _txtTicketAmount = Kit.Title(size: 40);
    private readonly Caption _txtHeartBoxAmount = Kit.Title(size: 40);
    private readonly Caption _txtBtnFreeWarning = Kit.Heading(size: 34);
    private readonly Caption _txtBtnPlayWarning = Kit.Heading(size: 34);
    private readonly Bubble _tip = Kit.Bubble("valentine_no_ticket").Hidden();
    private readonly StackLayout _rewardFree = Kit.Row(spacing: 12);
    private readonly StackLayout _rewardVip = Kit.Row(spacing: 12);
    /// <summary>
    /// The order matters: ShowForm addresses index 0 as the row for a player with a ticket and
    /// index 1 as the row for one without.
    /// </summary>
    private readonly List<Node> _listBtn = [];
    /// <summary>
    /// This field and those below stay null until Build assigns them, so code that fills the popup
    /// must run after it.
    /// </summary>
    private Caption _txtBtnFree = null!;
    private Caption _txtBtnPlay = null!;
    private Dialog _dialog = null!;
    private Node _rewardRoot = null!;
    private Node _bonusBankRoot = null!;
    private Node _bonusBankValueRoot = null!;
    private Node _bonusBankFreeActiveRoot = null!;
    private Image _vipLock = null!;

    private Caption Title => _dialog.Title;

    /// <inheritdoc/>
    protected override SceneObject Build()
    {
        var ad = Kit.AdOrTicket(onAd: () => OnPlay(isAds: true), onTicket: OnSkipAds, key: "continue").Named("Continue");
        // ShowForm rewrites this label as "continue" or "retry", so it is dug out of the finished
        // button. First throws if the button holds no caption.
        _txtBtnFree = ad.Node.GetAllInChildren<Caption>(includeInactive: true).First();
        var ticket = Kit.Button("continue", () => OnPlay(isAds: false), Tone.Rose, Pictures.ValentineTicket).Named("ContinueTicket");
        _txtBtnPlay = ticket.Node.GetInChildren<Caption>(includeInactive: true)!;
        // The tickets left stand beside the button, and the two keep the card's margins as one row, with room for the
        // button to widen for a long label; the note stands under the button.
        _listBtn.Add(new Node("WithTicket").Sized(Dialog.ContentWidth, 200).With(
            Kit.Row(spacing: TicketGap, ticket.Sized(TicketButtonWidth, FaceButton.DefaultSize.Y), _txtTicketAmount.Sized(TicketCountWidth, 56)).At(0, 20),
            _txtBtnPlayWarning.Sized(700, 50).At(-(TicketCountWidth + TicketGap) / 2, -76)));
        // The tip belongs to this row, so hiding the row for a player with tickets hides the tip
        // as well.
        _listBtn.Add(new Node("WithoutTicket").Sized(Dialog.ContentWidth, 200).With(
            ad.At(0, 20), _txtBtnFreeWarning.Sized(700, 50).At(0, -76), _tip.At(0, 130)));

        return _dialog = Kit.Dialog(title: "time_up", onClose: null,
            PopsIn(Kit.Hero(Pictures.Stopwatch, size: 240)),
            _txtYouEarned.Sized(Dialog.ContentWidth, 80),
            Prizes(),
            Bank(),
            _listBtn[0],
            _listBtn[1],
            Kit.Row(spacing: BottomGap,
                Kit.Button("", OnIAPValentineTicket, Tone.Plum, Pictures.ValentineTicket).Named("BuyTickets").Sized(BuyWidth, 110)
                    .With(_txtHeartBoxAmount.Sized(110, 56).At(50, 0)),
                Kit.Decline(OnNoThank, key: "no_thanks").Sized(Dialog.ContentWidth - BuyWidth - BottomGap, Theme.LeastTarget)))
            .Dressed(Livery.Valentine);
    }

    private Node Prizes()
    {
        // The lock hangs on the VIP tile's corner, over its heading and prize, as a badge does.
        _vipLock = Kit.Picture(Icons.Lock, 64).At(150, 50).Overlaying();
        // Both reward rows start empty; ShowLevelPrizes adds icons to them, and Init clears them
        // before each refill.
        return _rewardRoot = new Node("Prizes").Sized(Dialog.ContentWidth, 200).With(
            Kit.Tile(Tone.Rose).Sized(370, 200).At(-200, 0),
            Kit.Tile(Tone.Honey).Sized(370, 200).At(200, 0),
            Kit.Heading("free", size: 34).Sized(300, 44).At(-200, 70),
            Kit.Heading("vip", size: 34).Sized(300, 44).At(200, 70),
            _rewardFree.At(-200, -20),
            _rewardVip.At(200, -20),
            _vipLock);
    }

    // The chest of coins stands at the left of the bank, and what the bank says takes the room right of it, inside the tile.
    private Node Bank()
    {
        const float chest = 130;
        const float margin = 24;
        // Positions count from the tile's centre. With a content width of 800, for example, chestX
        // is -400 + 24 + 65 = -311, textLeft is -311 + 65 + 24 = -222, textWidth is 400 - 24 + 222
        // = 598 and textX is -222 + 299 = 77.
        var chestX = -Dialog.ContentWidth / 2 + margin + chest / 2;
        var textLeft = chestX + chest / 2 + margin;
        var textWidth = Dialog.ContentWidth / 2 - margin - textLeft;
        var textX = textLeft + textWidth / 2;
        // The value and the call to activate the pass share one spot, so ShowBank must keep just
        // one of them active.
        _bonusBankValueRoot = new Node("BankValue").Sized(textWidth, 100).With(_txtBonusBankValue.Sized(textWidth, 90));
        _bonusBankFreeActiveRoot = new Node("BankNeedsVip").Sized(textWidth, 160)
            .With(Kit.Body("active_valentine_pass_bonus_bank", size: 38).Sized(textWidth, 160));
        return _bonusBankRoot = new Node("Bank").Sized(Dialog.ContentWidth, 200).With(
            Kit.Tile(Tone.Honey).Sized(Dialog.ContentWidth, 200),
            Kit.Picture(Pictures.CoinPiles[^1], chest).At(chestX, 0),
            _bonusBankValueRoot.At(textX, 0),
            _bonusBankFreeActiveRoot.At(textX, 0));
    }
}
