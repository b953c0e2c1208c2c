/*
 * Pays out a list of gifts over a darkened map and holds the player there until the claim button
 * is pressed. PopupEvent calls ShowReward, which undoes the look left by the last closing, grants
 * the gifts, moves the save's claim cursor and then runs the show. OnClose plays the way out and
 * ends with the callback given to the constructor.
 */
namespace SixthSlice.Game.Modes.Halloween;

/// <summary>The overlay of the event map that hands out the rewards of a level, one after another.</summary>
public sealed class ClaimRewardList : Component
{
    private const int Views = 4;
    private const float FadeSeconds = 0.25f;
    private const float StaggerSeconds = 0.3f;
    private const float ShowSeconds = 0.6f;
    private const string Place = "challenge_hlw";

    private readonly List<RewardItem> _listItemReward = [.. Enumerable.Range(0, Views).Select(_ => new RewardItem(190))];
    private readonly Image _bgreward = new Image { Color = Color.Hex(0x000000, 0), BlocksPointer = true }.Fill();
    private readonly Node _panel = new Node("Reward").Sized(900, 700);
    private readonly ButtonCustom _objClose;
    private readonly Action _onClosed;

    /// <summary>Makes the overlay; <paramref name="onClosed"/> runs when the player closes it.</summary>
    public ClaimRewardList(Action onClosed)
    {
        _onClosed = onClosed;
        _objClose = Kit.Button("claim", OnClose).Named("Claim").At(0, -230);
        _panel.With(
            Kit.Rays(900, Color.Hex(0xFFC53D)).At(0, 60),
            Kit.Title("you_earned", size: 72).Sized(800, 100).At(0, 250),
            Kit.Row(spacing: 30, _listItemReward).At(0, 40),
            _objClose);
        this.Fill().With(_bgreward, _panel).Hidden();
    }

    /// <summary>Whether it is on screen.</summary>
    public bool IsShowing => Node.IsActive;

    /// <summary>Grants the gifts and shows them one by one.</summary>
    public void ShowReward(IReadOnlyList<ItemConfig> gifts)
    {
        SetActive(true);
        _objClose.SetActive(false);
        _listItemReward.ForEach(view => view.SetActive(false));
        GameStatics.IsAnimating = true;
        // OnClose leaves the panel at scale zero, so a second showing would stay invisible without
        // this.
        _panel.LocalScale = Vector3.One;
        _bgreward.Color = Color.Hex(0x000000, 0);
        _bgreward.Tween().Tint(Color.Hex(0x000000, 0.8f), FadeSeconds);

        // Granting comes first, so that the gifts do not depend on the show running to its end.
        foreach (var gift in gifts)
            Grant(gift);
        // One step per call, however many gifts: PopupEvent.SetData compares this cursor with
        // LevelEvent to tell whether a won level is still to be paid.
        DataGameSave.data.ClaimLevelEvent = Gains.Add(DataGameSave.data.ClaimLevelEvent, 1);
        Sounds.PlaySound(Sounds.Sfx_Open_Gift);

        // Take keeps the index within the four views; later gifts are granted but not pictured.
        foreach (var (index, gift) in gifts.Take(Views).Index())
        {
            var view = _listItemReward[index];
            view.InitItem(gift);
            view.SetActive(true);
            view.Node.LocalScale = Vector3.Zero;
            view.Tween().Scale(1.3f, 0.15f).Ease(Ease.OutBack).Delay(index * StaggerSeconds);
        }
        // The wait grows with the gifts: three give 1.8 s, while the third card starts at 0.6 s.
        // PopupEvent leaves IsAnimating to this callback when there are gifts.
        this.After(gifts.Count * ShowSeconds, () =>
        {
            GameStatics.IsAnimating = false;
            _objClose.SetActive(true);
            _objClose.Node.LocalScale = Vector3.Zero;
            _objClose.Tween().Scale(1, 0.25f).Ease(Ease.OutBack);
        });
    }

    /// <summary>Shrinks the panel, fades the backdrop and hands back to the map.</summary>
    public void OnClose()
    {
        // The fade waits for the shrink, 0.5 s in all, and the callback comes last because it may
        // redraw the map.
        _panel.Tween().Scale(0, FadeSeconds).OnComplete(() =>
            _bgreward.Tween().Tint(Color.Hex(0x000000, 0), FadeSeconds).OnComplete(() =>
            {
                SetActive(false);
                _onClosed();
            }));
    }

    private static void Grant(ItemConfig gift)
    {
        RewardManager.Instance?.GetRewardShop(gift);
        if (gift.ItemID == (int)TypeItem.coin)
            QorAnalyticsManager.LogEventEarnVirtualCurrency(Place, gift.Qty, eNumVirtualCurrencyName.COIN);
        if (gift.ItemID <= (int)TypeItem.shuffle && QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, Place, Place, ((TypeItem)gift.ItemID).ToString(), gift.Qty);
    }
}
