/*
 * Adds gained score to the save and carries it on to the bar, the goal and the bonus level offer.
 * IncreaseScore is the way in: it counts the gain towards the bonus level, restarts the bar's
 * animation, and only then lets ReachGoal set the next goal. Save.saveScore and _nextScoreUnlock
 * are the two ends of the bar, so ReachGoal has to move them together.
 */
namespace SixthSlice.Game.Screens.Hud;

public sealed partial class MainUI
{
    private const int KindsForBonusLevel = 6;

    private int _nextScoreUnlock;
    private Routine? _ieIncreaseScore;

    /// <summary>The score collected in this visit towards the bonus level; its icon uncovers with it.</summary>
    public int ScoreCountLevelBonus
    {
        get;
        set
        {
            field = value;
            IconBonusLevel.Instance?.Fill((float)value / GameRemoteConfigValues.score_show_bonus_level);
        }
    }

    /// <summary>Adds score, and unlocks one cake at most. The caller saves.</summary>
    public void IncreaseScore(int addScore)
    {
        Save.score = Gains.Add(Save.score, addScore);
        CountTowardsBonusLevel(addScore);
        _ieIncreaseScore?.Stop();
        // The target fill is worked out here, before ReachGoal moves the ends, so it is measured
        // against the old goal and is 1 or more when that goal is met.
        _ieIncreaseScore = StartRoutine(IEIncreaseScore(Save.score));
        if (Save.score >= Save.nextScore)
            ReachGoal();
        Save.leaderBoardScore = Math.Max(Save.leaderBoardScore, Save.score);
        WriteScore();
    }

    /// <summary>Previews a kind at the end of the bar; a negative one shows the endless sign.</summary>
    public void LoadCake(int newCakeIndex) => _score.ShowCake(newCakeIndex);

    private IEnumerator<Wait> IEIncreaseScore(float nextScore) => LappingFill.Run(_score.Bar, _score.Bar.Value, FillAt(nextScore));

    /// <summary>
    /// With a start of 100 and a goal of 300, a score of 150 gives 0.25. The two ends must differ.
    /// </summary>
    private float FillAt(float score) => (score - Save.saveScore) / (_nextScoreUnlock - Save.saveScore);

    private void WriteScore() => _score.Bar.Label.Text = $"{Save.score}/{_nextScoreUnlock}";

    private void ReachGoal()
    {
        if (!DataGameSave.IsInfiniteCake)
            Unlock(Save.lastestCake);
        Save.saveScore = Save.nextScore;
        Save.nextScore = Gains.Add(Save.nextScore, DataGameSave.IsInfiniteCake
            ? GameConstant.SCORE_INFINITE
            : ConfigManager.Instance.GetCakeScoreUp(Save.lastestCake));
        _nextScoreUnlock = Save.nextScore;
    }

    private void Unlock(int kind)
    {
        ReplaceCake(kind);
        GameStatics.CakeIndex = kind;
        if (!Save.Unlockedcake.Contains(kind))
            Save.Unlockedcake.Add(kind);
        DataGameSave.UpdateLastCake();
        GameplayManager.Instance?.AddPopupStack("PopupNewCake", () => PopupNewCake.Show(GameStatics.CakeIndex));
        LoadCake(Save.lastestCake);
    }

    /// <summary>
    /// Zero seconds clears the timer and counts nothing, a positive length stops the count while
    /// the timer is above zero, and a negative one counts regardless of the timer.
    /// </summary>
    private void CountTowardsBonusLevel(int addScore)
    {
        var offerSeconds = GameRemoteConfigValues.countdown_enable_bonus_level;
        if (offerSeconds == 0)
            Save.TimeShowBonusLevel = 0;
        if (offerSeconds == 0 || (offerSeconds > 0 && Save.TimeShowBonusLevel > 0))
            return;

        ScoreCountLevelBonus = Gains.Add(ScoreCountLevelBonus, addScore);
        // This runs before ReachGoal, so a sixth kind unlocked by the same gain only counts from
        // the next gain on.
        if (ScoreCountLevelBonus >= GameRemoteConfigValues.score_show_bonus_level && Save.Unlockedcake.Count >= KindsForBonusLevel)
            OfferBonusLevel(offerSeconds);
    }

    private void OfferBonusLevel(long offerSeconds)
    {
        if (!DataHelper.GetBool(IconBonusLevel.OfferedKey))
        {
            DataHelper.SetBool(IconBonusLevel.OfferedKey, true);
            PopupLevelBonus.Show();
        }
        else if (offerSeconds > 0)
        {
            IconBonusLevel.Instance?.SetAnim();
        }

        // A negative length starts no timer and keeps the count.
        if (offerSeconds < 0)
            return;
        Save.TimeShowBonusLevel = offerSeconds;
        ScoreCountLevelBonus = 0;
    }
}
