/*
 * Draws one day of the contest popup and passes its presses back to that popup. Init has to run
 * before any press, as it stores the popup and day index the handlers use; it also hides the
 * optional parts, then shows those that fit the save entry and sets Status. The popup checks
 * Status before selecting a day, and calls Init again after completing one.
 */
using System.Globalization;

namespace SixthSlice.Game.Meta.Weekly;

/// <summary>One day of the contest week: locked, today's progress, done, or missed with a way to complete it.</summary>
public sealed partial class WeeklyContentItem : Component
{
    private PopupWeeklyContest _manager = null!;
    private int _index;

    /// <summary>What the day is now.</summary>
    public WeeklyStatus Status { get; private set; }

    /// <summary>Shows day <paramref name="day"/> (from 0) of the week.</summary>
    public void Init(int day, PopupWeeklyContest manager)
    {
        _manager = manager;
        _index = day;
        _txtDay.Text = string.Format(LocalizeManager.Text("day_n"), day + 1);
        _selected.SetActive(false);
        _groupAds.SetActive(false);
        _groupLock.Show(false);
        _groupCheckLog.SetActive(false);
        _groupToday.SetActive(false);

        var today = WeeklyContest.DaysSinceStart;
        // The result is dropped: the call is made for its effect on the save, so it must precede
        // the read of the entry below.
        if (day <= today)
            DataGameSave.GetValueWeekly(day);
        var entry = DataGameSave.data.weeklyContest?[day];
        if (entry is null)
        {
            _groupLock.Show(true);
            Status = WeeklyStatus.Block;
        }
        else if (day != today)
        {
            _groupCheckLog.SetActive(entry.isCompleted);
            _groupAds.SetActive(!entry.isCompleted);
            // A completed day shares Block with a locked one, so the popup refuses to select
            // either; the tick tells them apart.
            Status = entry.isCompleted ? WeeklyStatus.Block : WeeklyStatus.Ads;
        }
        else
        {
            _groupCheckLog.SetActive(entry.isCompleted);
            Status = WeeklyStatus.Current;
            _groupToday.SetActive(!entry.isCompleted);
            var goal = GameSettingScriptable.Instance.weeklyContestValue[day];
            var share = (float)entry.goalValue / goal;
            _imgProgress.Value = share;
            // 30 points of 80 give "37.5%"; zero has its own text because "#.#" formats it as an
            // empty string.
            _imgProgress.Label.Text = entry.goalValue > 0 ? (share * 100).ToString("#.#", CultureInfo.InvariantCulture) + "%" : "0%";
        }

        _imgBg.Sprite = Background(Status);
    }

    /// <summary>Shows or hides the selection frame.</summary>
    public void Select(bool isSelected) => _selected.SetActive(isSelected);

    private void OnSelect() => _manager.OnSelect(this, _index);

    private void OnAds() => _manager.Ads(_index);

    private void OnSkip() => _manager.Skip(_index);
}
