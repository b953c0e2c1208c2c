namespace SixthSlice.Game.Screens.Shell;

public abstract partial class Popups
{
    // A card that another one opens over steps out of sight quickly, and comes back a little more gently.
    private const float HideSeconds = 0.1f;
    private const float ReturnSeconds = 0.15f;

    // The popups on screen, and the other cards (the rewards-received list, a reward shown over a popup's own card)
    // that hide the cards under them.
    private static readonly List<Popups> Showing = [];
    private static readonly List<Node> OtherCards = [];

    // Between the root and the popup's parts, so that hiding a covered card leaves the popup's own fading alone.
    private readonly Group _cover = new();
    private bool? _hasCard;

    // This popup's cards that a part of its own (see CoversCard) lies over, which are out of sight meanwhile.
    private readonly HashSet<Dialog> _ownCovered = [];

    /// <summary>Whether a card lies over this popup's card, which is then kept out of sight until it goes.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>
    /// Shows or hides a card that is not a popup of the stack, so that the popups' cards under it step out of sight
    /// while it is shown.
    /// </summary>
    public static void SetCardShown(Node card, bool isShown)
    {
        OtherCards.Remove(card);
        if (isShown)
            OtherCards.Add(card);
        RefreshCovers();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (Showing.Remove(this))
            RefreshCovers();
    }

    // Only a card hides and is hidden: a page that fills the screen stays in sight, dimmed, under a card, and an
    // effect (the torn ticket) plays over what it lies on.
    private bool HasCard => _hasCard ??= Panel.Node.GetInChildren<Dialog>(includeInactive: true) is not null;

    private void TrackShown(bool isShown)
    {
        Showing.Remove(this);
        if (isShown)
            Showing.Add(this);
        else
        {
            Uncover(seconds: 0);
            RefreshOwnCards(seconds: 0);
        }
        RefreshCovers();
    }

    private static void RefreshCovers()
    {
        OtherCards.RemoveAll(card => card.IsDestroyed);
        foreach (var popup in Showing)
        {
            if (!popup.HasCard)
                continue;
            if (IsUnderACard(popup))
                popup.Cover();
            else
                popup.Uncover(ReturnSeconds);
            popup.RefreshOwnCards(ReturnSeconds);
        }
    }

    // A part of the popup that lies over its own card (a reward shown over the calendar) hides that card alone, and
    // leaves the popup's dimmer and the part itself in sight.
    private void RefreshOwnCards(float seconds)
    {
        foreach (var card in Panel.Node.GetAllInChildren<Dialog>(includeInactive: true))
        {
            var isUnder = IsOpen && OtherCards.Exists(other => other != Node && other.IsUnder(Node) && DrawOrder.IsDrawnOver(other, card.Node));
            if (isUnder == _ownCovered.Contains(card))
                continue;
            var group = card.Node.Get<Group>() ?? card.Node.Add(new Group());
            if (isUnder)
            {
                _ownCovered.Add(card);
                FadeCard(group, to: 0, HideSeconds);
            }
            else
            {
                _ownCovered.Remove(card);
                FadeCard(group, to: 1, seconds);
            }
        }
    }

    private static bool IsUnderACard(Popups popup)
    {
        foreach (var other in Showing)
        {
            if (other != popup && other.HasCard && DrawOrder.IsDrawnOver(other.Node, popup.Node))
                return true;
        }
        foreach (var card in OtherCards)
        {
            if (DrawOrder.IsDrawnOver(card, popup.Node))
                return true;
        }
        return false;
    }

    private void Cover()
    {
        if (IsCovered)
            return;
        IsCovered = true;
        FadeCard(_cover, to: 0, HideSeconds);
    }

    private void Uncover(float seconds)
    {
        if (!IsCovered)
            return;
        IsCovered = false;
        FadeCard(_cover, to: 1, seconds);
    }

    // A hidden card lets the pointer through to what lies over it.
    private static void FadeCard(Group group, float to, float seconds)
    {
        group.BlocksPointer = to > 0;
        group.Tween().Kill();
        if (seconds > 0)
            group.Tween().Fade(to, seconds);
        else
            group.Alpha = to;
    }
}
