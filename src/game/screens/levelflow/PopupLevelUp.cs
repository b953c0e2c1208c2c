namespace SixthSlice.Game.Screens.LevelFlow;

/// <summary>Announces a new player level for two seconds, and the features that it opens; the level's chest follows.</summary>
public sealed partial class PopupLevelUp : StandardPopup
{
    private const float ShowSeconds = 2;
    private const int MiniGameLevel = 3;
    private const int QuestLevel = 4;

    private Tween? _timer;

    /// <summary>Opens the announcement of the level that the save has reached.</summary>
    public static void Show() => Template.Show(popup => popup.SetData());

    /// <summary>Leaves the stack, opens the chest, then lets the board go on with its queue.</summary>
    protected override void OnClosed()
    {
        base.OnClosed();
        GameplayManager.Instance?.OnQueuedPopupClosed();
    }

    private void SetData()
    {
        var level = DataGameSave.data.level;
        if (level == MiniGameLevel && GameRemoteConfigValues.show_minigame)
            Toast.ShowIcon(LocalizeManager.Text("mini_unlock"), TypeToast.bonus);
        if (level == QuestLevel && GameRemoteConfigValues.season1_enable)
            Toast.ShowIcon(LocalizeManager.Text("daily_quest_unlock"), TypeToast.quest);

        Sounds.PlaySound(Sounds.Sfx_Level_up);
        _txtLevel.Text = level.ToString();
        var chest = (TypeChest)ConfigManager.Instance.GetLevelConfig(level).Chest;
        _chest.Sprite = ChestPicture(chest);
        QorAnalyticsManager.LogEventCharacterLevelUp(level.ToString(), "player");
        QorAnalyticsManager.LogEvent("level_up_" + level);

        CloseAction = () =>
        {
            GameStatics.IsLevelUp = true;
            PopupGift.Show(chest, ChestSource.LevelUp, IsTwice: false);
        };
        _timer?.Kill();
        _timer = After(ShowSeconds, Disappear);
    }
}
