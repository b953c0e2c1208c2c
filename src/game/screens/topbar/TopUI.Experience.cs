/*
 * Adds experience to two counters in the save: expUser, which a level-up spends, and expUnlock,
 * which is compared with the feature thresholds and not reduced here. GetExp updates both, runs
 * the unlock and level checks, then saves.
 */
namespace SixthSlice.Game.Screens.TopBar;

public sealed partial class TopUI
{
    private const int NamingLevel = 3;

    private static int LevelXp => ConfigManager.Instance.GetLevelConfig(Save.level).XP;

    /// <summary>Adds experience, opens what its total unlocks, gains one level at most, and saves. It needs no bar.</summary>
    public static void GetExp(int exp)
    {
        // Computes the fill's target before expUser is raised below; afterwards the gain would
        // count twice.
        if (Instance is { } bar)
            bar.StartRoutine(bar.IEFillLevelExp(Gains.Add(Save.expUser, exp)));
        Save.expUser = Gains.Add(Save.expUser, exp);
        Save.expUnlock = Gains.Add(Save.expUnlock, exp);
        UnlockFeatures();
        DataGameSave.AddWeeklyContestChallenge(exp);
        if (Save.expUser >= LevelXp)
            LevelUp();
        DataGameSave.SaveToLocal();
    }

    private static void UnlockFeatures()
    {
        // On the call that opens the weekly contest, the turbo check waits for the next gain.
        if (Save.expUnlock >= GameConstant.CAKE_EXP_OPEN_WEEKLY && !Save.CanWeekly)
        {
            Save.CanWeekly = true;
            DataGameSave.ResetWeekly();
            PopupTutorialWeekly.Show();
        }
        else if (Save.expUnlock >= GameConstant.CAKE_EXP_OPEN_TURBO)
        {
            MainUI.Instance?.AvailableTurbo();
        }
    }

    private static void LevelUp()
    {
        // Subtracts before the level rises, since LevelXp follows Save.level: 130 of 100 needed
        // leaves 30.
        Save.expUser -= LevelXp;
        Save.level = Gains.Add(Save.level, 1);
        if (Save.level == NamingLevel && !DataHelper.GetBool("changename"))
            GameplayManager.Instance?.AddPopupStack("PopupName", () => PopupName.Show());
        GameplayManager.Instance?.AddPopupStack("PopupLevelUp", () => PopupLevelUp.Show());
    }

    private IEnumerator<Wait> IEFillLevelExp(float nextExp)
    {
        // Exceeds 1 when the gain completes the level, as 130 of 100 gives 1.3.
        var end = nextExp / LevelXp;
        yield return Wait.For(LappingFill.Run(_levelFill, (float)Save.expUser / LevelXp, end));
        if (end >= 1)
            _levelText.Text = Save.level.ToString();
    }
}
