/*
 * Shakes the pile on request and ends a level as a win. Both paths raise GameStatics.IsAnimating,
 * which also halts the countdown in LevelManager.Update, and lower it from a delayed callback. A
 * win by targets enters through ClearObj, which empties the pile and then runs ClearGame;
 * ClearGame alone pays the reward and advances the save, guarded by the level's IsOver.
 */
namespace SixthSlice.Game.MiniGame.Pile;

public sealed partial class PropPoolManager
{
    private const float ShuffleSeconds = 3.5f;
    private const float SphereWaitSeconds = 0.5f;
    private const float SphereGrowSeconds = 0.5f;
    private const float SphereShrinkSeconds = 2;
    private const float SphereRestScale = 3;
    private const float SphereShuffleScale = 6;
    private const float VanishSeconds = 0.5f;
    private const float ResultDelay = 0.85f;
    private const string RewardPlace = "minigame";

    /// <summary>Shakes the pile: a heap is tossed inside walls, a bubble swells and its props fly about.</summary>
    public void ShakeObj()
    {
        VibrationManager.OnVibrateValue(HapticKind.Heavy);
        Sounds.PlaySound(Sounds.Sfx_Shuffle);
        GameStatics.IsAnimating = true;
        if (!IsMapMid)
        {
            // The walls must stand before the props are tossed, and they go in the same callback
            // that lets the clock run again.
            _boxWall.IsActive = true;
            ShakeAll(isSphere: false);
            this.After(ShuffleSeconds, () =>
            {
                GameStatics.IsAnimating = false;
                _boxWall.IsActive = false;
            }).Scaled();
            return;
        }

        // The bubble takes 0.5 + 0.5 + 2 = 3 seconds in all, and only its completion lowers the
        // flag.
        _objSpere.Tween().Sequence()
            .Pause(SphereWaitSeconds)
            .Then(_objSpere.Tween().Scale(SphereShuffleScale, SphereGrowSeconds))
            .Then(_objSpere.Tween().Scale(SphereRestScale, SphereShrinkSeconds).Ease(Ease.InQuad))
            .Scaled()
            .OnComplete(() => GameStatics.IsAnimating = false);
        ShakeAll(isSphere: true);
    }

    /// <summary>The win by targets: the pile shrinks away in bursts and the time left is counted off.</summary>
    public void ClearObj()
    {
        GameStatics.IsAnimating = true;
        foreach (var prop in _listProp)
        {
            // Read now, because the callback runs half a second later; props in the tray shrink
            // without a burst.
            var inPile = !prop.isSelect;
            prop.Render.Tween().Scale(0, VanishSeconds).Ease(Ease.InBack).OnComplete(() =>
            {
                if (inPile)
                    prop.DestroyFx();
            });
        }
        // The callbacks hold their own props, so emptying the list does not stop the bursts.
        _listProp.Clear();
        LevelManager.Instance.ClearTime();
        ClearGame();
    }

    /// <summary>The win: the level's coins are paid, the saved level moves on, and the result shows.</summary>
    public void ClearGame()
    {
        var level = LevelManager.Instance;
        // Keeps a level from paying twice, or from paying after it was given up.
        if (level.IsOver)
            return;
        level.MarkWon();
        var reward = level.Data.Reward;
        DataGameSave.data.LevelMiniGame = Gains.Add(DataGameSave.data.LevelMiniGame, 1);
        DataGameSave.data.Coin = Gains.Add(DataGameSave.data.Coin, reward);
        GameStatics.IsAnimating = true;
        MiniGameTutorial.Instance?.OffTut();
        if (_objSpere.IsActive)
            _objSpere.Tween().Scale(0, VanishSeconds).Ease(Ease.InBack);
        if (QuillMain.InitComplete)
        {
            // The save has already moved on, so winning at saved level 7 logs "minigame_8".
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Source, RewardPlace,
                $"{RewardPlace}_{DataGameSave.data.LevelMiniGame}", "coin", reward);
        }
        this.After(ResultDelay, () =>
        {
            // The countdown stays stopped after this, since IsOver holds it.
            GameStatics.IsAnimating = false;
            PopupResultMiniGame.Show(reward);
        }).Scaled();
    }

    private void ShakeAll(bool isSphere)
    {
        foreach (var prop in _listProp)
        {
            if (!prop.isSelect)
                prop.Shake(isSphere);
        }
    }
}
