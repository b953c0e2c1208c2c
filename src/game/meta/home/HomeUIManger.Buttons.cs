/*
 * Answers taps on the home page's entries, weekly strip and showcase; the layout hands these
 * handlers to its buttons. They open popups, show a lock tip or change the cake, and some log an
 * analytics event first. The burst at the end is started by SetNameCake, so it also plays when the
 * screen starts.
 */
namespace SixthSlice.Game.Meta.Home;

public sealed partial class HomeUIManger
{
    private void OnWheel()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.SPINWHEEL_CLICK_HOME);
        PopupLuckyWheel.Show();
    }

    /// <summary>The entry's own showing does not count towards the sale.</summary>
    private void OnSpecial()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_SPECIAL_OFFER_CLICK);
        PopupSpecial.Show(true);
    }

    private void OnStarter() => PopupStarterPackSaleOff.Show();

    private void OnIAPStreak() => PopupIAPStreak.Show();

    private void OnLevelBonus() => PopupLevelBonus.Show();

    /// <summary>
    /// The open entry, its locked twin and the strip share this handler, so the lock is decided at
    /// the tap.
    /// </summary>
    private void OnWeeklyChallengePress()
    {
        if (Save.CanWeekly)
        {
            QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_WEEKLY_CONTEST_CLICK);
            PopupWeeklyContest.Show();
        }
        else
        {
            ShowWarningWeekly();
        }
    }

    private void OnMailBox() => PopupMailBox.Show();

    private void OnDailyGift() => PopupDailyGift.Show();

    private void OnWatcAds() => PopupWatchAds.Show();

    private void OnPlayMinigame()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.MINIGAME_HOME_ICON_CLICK);
        PopupStartMiniGame.Show();
    }

    /// <summary>
    /// While the tip is up, a tap still shakes the entry but does not restart its 2 seconds.
    /// </summary>
    private void OnWarningMiniGame() => ShowWarningMini(2);

    /// <summary>A tap on the cake in the window bakes another.</summary>
    private void OnTabAnim()
    {
        QorAnalyticsManager.LogEvent(QorAnalyticsManager.HOME_CAKE_CLICK);
        SetNameCake();
    }

    private void PlayShowcaseBurst()
    {
        var effects = TableEffects.Showcase;
        // An EffectUse outside the list, such as 5 among three effects, falls back to the first;
        // the list must not be empty.
        var burst = Pool.Spawn(effects.ElementAtOrDefault(Save.EffectUse) ?? effects[0], _showcase);
        burst.LocalPosition = new Vector3(0, 0.05f, 0);
        Pool.Despawn(burst, BurstSeconds);
    }
}
