namespace SixthSlice.Game.Screens.Shell;

public abstract partial class Popups
{
    // A card that another one opens over steps out of sight quickly, and comes back a little more gently.
    private const float HideSeconds = 0.1f;
    private const float ReturnSeconds = 0.15f;

    // The popups on screen, and the other cards (the rewards-received list) that hide the cards under them.
    private static readonly List<Popups> Showing = [];
    private static readonly List<Node> OtherCards = [];

    // Between the root and the popup's parts, so that hiding a covered card leaves the popup's own fading alone.
    private readonly Group _cover = new();
    private bool? _hasCard;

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
            Uncover(seconds: 0);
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
        _cover.BlocksPointer = false;
        _cover.Tween().Kill();
        _cover.Tween().Fade(to: 0, HideSeconds);
    }

    private void Uncover(float seconds)
    {
        if (!IsCovered)
            return;
        IsCovered = false;
        _cover.BlocksPointer = true;
        _cover.Tween().Kill();
        if (seconds > 0)
            _cover.Tween().Fade(to: 1, seconds);
        else
            _cover.Alpha = 1;
    }
}
