/*
 * Turns the save's current day and its two claim flags into the look of one cell: still ahead,
 * claimable, claimable again or taken. The popup runs Init on its cells at each refill, so Init
 * sets every switch anew. Clicks go back to the popup, which changes the save and refills the
 * calendar.
 */
namespace SixthSlice.Game.Meta.Gift;

/// <summary>One day of the calendar: its gift, a tick once taken, and today's buttons.</summary>
public sealed partial class CellDayDaily : Component
{
    private const float ShakeStrength = 10;

    private static readonly Vector2 _start = new(0, 30);
    private static readonly Vector2 _des = new(0, -10);

    private PopupDailyGift _manager = null!;
    private Tween? _shake;

    /// <summary>Shows day <paramref name="day"/> of the calendar with its gift, as the save stands.</summary>
    public void Init(GiftConfig gift, int day, PopupDailyGift manager)
    {
        _manager = manager;
        var save = DataGameSave.data;
        var (current, claimed, again) = (save.DayClaimDaily, save.IsClaimDaily, save.IsClaimDailyAgain);
        var isToday = day == current;
        // Today counts as taken only after both claims. With day 3 current and claimed once, day 2
        // has the tick, day 3 offers the second claim and day 4 shows just its gift.
        var isTaken = day < current || (isToday && claimed && again);

        _txtDay.Text = string.Format(LocalizeManager.Text("day_n"), day);
        _icon.Init(gift);
        _check.SetActive(isTaken);
        _posIcon.SetActive(!isTaken);
        _today.SetActive(isToday && !isTaken);
        _btnClaim.SetActive(isToday && !claimed);
        _btnClaimAgain.SetActive(isToday && claimed && !again);
        // Reads the buttons' state, so it has to follow the two switches above; the icon stands at
        // 30 over a button and at -10 without one.
        _posIcon.Node.AnchoredPosition = _btnClaim.Node.IsActive || _btnClaimAgain.Node.IsActive ? _start : _des;
        Shake(isToday && !isTaken);
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Shake(false);

    private void Shake(bool isOn)
    {
        // The shake loops without end, so the old one is killed and its offset cleared first;
        // otherwise repeated Init calls would pile up shakes. After a disable, only the next Init
        // starts it again.
        _shake?.Kill();
        _shake = null;
        _iconShake.Node.AnchoredPosition = Vector2.Zero;
        if (isOn)
            _shake = _iconShake.Tween().ShakePosition(1, new Vector3(ShakeStrength, ShakeStrength, 0), vibrato: 10, randomness: 90, fade: true).Loops(-1);
    }

    private void OnClaim() => _manager.OnClaim();

    private void OnClaimAd() => _manager.OnClaimAd();

    private void OnSkipClaimAd() => _manager.OnSkipClaimAd();
}
