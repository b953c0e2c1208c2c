/*
 * Pays for a finished cake and keeps the counts that go with it. OnCompleteCake first handles the
 * celebration, tool unlock, ad count and board snapshot, then raises the combo and turns it into a
 * reward, which HandOut passes to the screens and the save. Combo, turbo and coin totals live in
 * Save, which the turbo code shares. The snapshot and the new combo are written by the save inside
 * HandOut.
 */
namespace SixthSlice.Game.Board;

public partial class GameplayManager
{
    private static readonly Color ScoreGreen = new(0, 1, 0);

    private Tween? _previewShake;

    /// <summary>The cakes finished since the last ad break.</summary>
    public int TimeShow { get; private set; }

    /// <summary>Pays for a finished cake of kind <paramref name="index"/>.</summary>
    public virtual void OnCompleteCake(CakeController cake, int index)
    {
        Celebrate(cake);
        DataGameSave.AddQuestValue((int)TypeQuest.CollectCake, 1);
        UnlockNextTool();
        CountTowardsAdBreak();
        // Without this, the next merge run would reset the combo to zero before it starts.
        ContinueCombo();
        TakeSnapshot();

        // Raised before the reward is worked out, so a first cake counts as combo 1 and earns no
        // bonus. At combo 2 with a base score of 10 the bonus is 0.2 of it, giving 12, or 24 under
        // turbo.
        Save.combo = Gains.Add(Save.combo, 1);
        var reward = WithTurbo(CakeReward.For(
            Save.combo,
            ConfigManager.Instance.GetCake(index)!.score,
            GameSettingScriptable.Instance.BaseExpCake,
            GameRemoteConfigValues.ratio_combo_cake));
        if (Save.level > 1)
            Save.XmasPoint = Gains.Add(Save.XmasPoint, reward.Score);

        // A screen that fails must not leave the plate busy, or no move would ever end again.
        Faults.Guard(() => HandOut(reward, cake.Node.Position));
    }

    /// <summary>The haptic, the sound and the burst of a finished cake.</summary>
    protected static void Celebrate(CakeController cake)
    {
        VibrationManager.OnVibrateValue(HapticKind.Light);
        Sounds.PlaySound(Sounds.Sfx_Fill_Cake);
        AssetManager.Instance.GetFxComplete(cake.Node.Position);
    }

    private static void UnlockNextTool()
    {
        if (Save.level <= 1)
            return;
        // The chain opens at most one tool per finished cake, in the order switch, hammer,
        // shuffle.
        if (!Save.IsCanUseSwitch)
        {
            Save.IsCanUseSwitch = true;
            MainUI.Instance?.OnOpenSwitch();
        }
        else if (!Save.IsCanUseHammer)
        {
            Save.IsCanUseHammer = true;
            MainUI.Instance?.OnOpenHammer();
        }
        else if (!Save.IsCanUseShuffle)
        {
            Save.IsCanUseShuffle = true;
            MainUI.Instance?.OnOpenShuffle();
        }
    }

    private static CakeReward WithTurbo(CakeReward reward)
    {
        if (Save.turboTime <= 0)
            return reward;
        // Added before the doubling, so this total holds just the extra coins: a reward of 3 pays
        // 6 and adds 3 here.
        Save.CoinFarmTurbo = Gains.Add(Save.CoinFarmTurbo, reward.Coins);
        return reward with { Score = Gains.Add(reward.Score, reward.Score), Coins = Gains.Add(reward.Coins, reward.Coins) };
    }

    private static void UploadScore()
    {
        if (Save.score < GameRemoteConfigValues.score_check_getplayer_updatescore)
            return;
        if (string.IsNullOrEmpty(Save.PlayerId))
            NetworkManager.Instance?.CheckCreatePlayerData();
        else
            NetworkManager.Instance?.UpdateScore(Save.score);
    }

    private void CountTowardsAdBreak()
    {
        if (Save.isRemoveAds)
            return;
        Save.AmountShow = TimeShow = Gains.Add(TimeShow, 1);
        // When no ad is ready the count is kept, so the next finished cake tries again.
        if (TimeShow < GameRemoteConfigValues.number_cake_show_break_ads || !QorAdManager.IsInterstitialAvailable())
            return;
        Save.AmountShow = TimeShow = 0;
        AddPopupStack(nameof(PopupBreakAds), () => PopupBreakAds.Show());
    }

    private void HandOut(CakeReward reward, Vector3 position)
    {
        MainUI.Instance?.IncreaseScore(reward.Score);
        TopUI.GetExp(reward.Experience);
        if (Save.combo > 1)
        {
            MainUI.Instance?.ShowComboText(Save.combo, position);
            BoardReports.Combo(Save.combo);
        }
        CakePoolManager.Instance.GetCoin(reward.Coins, position);
        CakePoolManager.Instance.GetPiggyBank(Save.combo, position);
        Save.CoinFarm = Gains.Add(Save.CoinFarm, reward.Coins);
        MainUI.Instance?.UpdateWeeklyContestProgress();
        // Comes once combo and coins are up to date, and before the steps below, so a fault in
        // those cannot stop the write.
        DataGameSave.SaveToLocal();
        ShowScore(reward.Score);
        UploadScore();
    }

    private void ShowScore(int score)
    {
        if (Gauges is not { } gauges)
            return;
        // Two cakes can finish together, and a shake that began mid-shake would come to rest off centre.
        _previewShake ??= gauges.CakePreview.Tween().ShakePosition(seconds: 0.5f, new Vector3(0.1f));
        _previewShake.Restart();
        EffectManager.Instance?.SetFxCoinUp(score, gauges.ScoreAnchor.Node, ScoreGreen, RandomPos: true, HaveCoin: false);
    }
}
