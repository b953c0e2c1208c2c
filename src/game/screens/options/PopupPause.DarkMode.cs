/*
 * Runs the dark mode switch of the pause popup, with its one trial and its unlock by ad or ticket.
 * DarkModeTimeTry carries the trial state: above 30 it is untouched, a first tap sets it to 30,
 * and unlocking sets it to -1. Changes go through IsDarkMode, which keeps save, switch and boards
 * in agreement.
 */
namespace SixthSlice.Game.Screens.Options;

public sealed partial class PopupPause
{
    private const float TrialSeconds = 30;
    private const float TipPopSeconds = 0.25f;

    private Tween? _tweenShake;
    /// <summary>
    /// Both tips share this field, which holds the timer of the tip that popped last.
    /// </summary>
    private Tween? _tipTimer;

    /// <summary>Whether the table is dimmed. Writing it updates the save, the switch and whichever board is there.</summary>
    public bool IsDarkMode
    {
        get => DataGameSave.data.isDarkMode;
        set
        {
            // The save is written first, then the switch; the OnDarkMode calls get no argument, so
            // they must come after it.
            _btnDarkmode.IsOn = DataGameSave.data.isDarkMode = value;
            TouchManager.Instance?.OnDarkMode();
            MatchGame.MainUI.Instance?.OnDarkMode();
        }
    }

    private static bool IsTrialUntouched => DataGameSave.data.DarkModeTimeTry > TrialSeconds;

    /// <summary>Follows the end of the trial, which the in-level screen counts down.</summary>
    protected override void Update()
    {
        // Writing the saved value back through the property looks idle, but its setter corrects
        // the switch and notifies the boards.
        if (_btnDarkmode.IsOn != IsDarkMode)
            IsDarkMode = DataGameSave.data.isDarkMode;
    }

    private void ShowDarkMode()
    {
        _objTip.SetActive(false);
        if (IsTrialUntouched)
        {
            // A timer left from an earlier opening would hide the new tip too soon.
            _tipTimer?.Kill();
            PopTip(_objTip, delay: 0.5f, hideAfter: 3.5f);
        }
        IsDarkMode = DataGameSave.data.isDarkMode;
        _objUnlockDarkmode.SetActive(!DataGameSave.data.isDarkModeUnlock);
    }

    private void OnDarkMode()
    {
        _objTip.SetActive(false);
        // The second test lets a player turn a running trial off. Turning it on again with, say,
        // 12 seconds left fails both this test and the next, so it leads to the unlock button.
        if (DataGameSave.data.isDarkModeUnlock || IsDarkMode)
        {
            IsDarkMode = !IsDarkMode;
        }
        else if (IsTrialUntouched)
        {
            DataGameSave.data.DarkModeTimeTry = TrialSeconds;
            IsDarkMode = true;
        }
        else
        {
            PointAtUnlock();
        }
    }

    private void PointAtUnlock()
    {
        // Completing the running shake first keeps quick taps from starting a new one at a
        // displaced position.
        _tweenShake?.Complete();
        _tweenShake = _objUnlockDarkmode.Tween().ShakePosition(seconds: 0.5f, strength: new Vector3(10, 10, 0));
        if (!_objTip2.Node.IsActive)
            PopTip(_objTip2, delay: 0, hideAfter: 2.5f);
    }

    private void PopTip(Bubble tip, float delay, float hideAfter)
    {
        tip.SetActive(true);
        tip.Tween().Scale(from: 0, to: 1, TipPopSeconds).Ease(Ease.OutBack).Delay(delay);
        // The time counts from the call, not from the end of the pop: 3.5 less the 0.5 delay and
        // 0.25 pop leaves 2.75 seconds at full size.
        _tipTimer = After(hideAfter, () => tip.SetActive(false));
    }

    private void OnUnlockDarkMode() => QorAdManager.ShowRewarded(() =>
    {
        Unlock();
        AdReport.Rewarded("darkmode");
    });

    private void OnSkipUnlockDarkMode() => SkipTicketManager.UseTicket(Unlock, "dark_mode");

    private void Unlock()
    {
        DataGameSave.data.isDarkModeUnlock = true;
        _objUnlockDarkmode.SetActive(false);
        _objTip2.SetActive(false);
        IsDarkMode = true;
        DataGameSave.data.DarkModeTimeTry = -1;
    }
}
