namespace MatchGame;

/// <summary>
/// The screen of a mini-game level: its label, clock, progress or targets, combo, and the boosters with their locks
/// and prices, which follow the tray.
/// </summary>
public sealed partial class MainUI : Singleton<MainUI>
{
    private const string HintPlace = "minigame_hint";
    private const string UndoPlace = "minigame_undo";
    private const string ShufflePlace = "minigame_shuffle";
    private const int LevelJumpLimit = 100000;

    /// <summary>Switches the night-time overlay on exactly when the save asks for dark mode.</summary>
    public void OnDarkMode() => _objDarkMode.SetActive(DataGameSave.data.isDarkMode);

    /// <summary>Shows the progress bar, or leaves the room to the targets.</summary>
    public void ShowProgress(bool isShown)
    {
        _progress.SetActive(isShown);
        _targetRow.SetActive(!isShown);
    }

    /// <summary>Shows a share of the pile cleared.</summary>
    public void ShowProgressValue(float value)
    {
        _progress.Value = value;
        _progress.Label.Text = $"{(int)(value * 100)}%";
    }

    /// <summary>Shows the seconds left.</summary>
    public void ShowTime(float seconds) => _txtTimeTarget.Say($"{Countdown.Tight((long)seconds)}");

    /// <summary>Makes both hint buttons usable when they may be used now and the hint is unlocked.</summary>
    public void CheckHint(bool isUsable) => SetUsable(_hint, _hintFaces, isUsable && _hintFaces[0].IsUnlocked);

    /// <summary>Makes the undo button usable when it may be used now and undo is unlocked.</summary>
    public void CheckUndo(bool isUsable) => SetUsable(_btnUndo, [_undoFace], isUsable && _undoFace.IsUnlocked);

    /// <summary>Makes the shuffle button usable once shuffle is unlocked.</summary>
    public void CheckShuffle() => SetUsable(_btnShuffle, [_shuffleFace], _shuffleFace.IsUnlocked);

    /// <summary>A full tray: the tutorial steps aside and the revive is offered.</summary>
    public void OnLose()
    {
        MiniGameTutorial.Instance?.OffTut();
        PopupReviveMiniGame.Show();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        FxSceneSwitch.ShowFadeOut();
        _txtLevel.Saying(LocalizeManager.Format("level", LevelManager.SavedLevel));
        _objDesignLevel.SetActive(QorSDKSettings.Load().DesignLevel);
        QorAdManager.ShowBanner();
        CheckHint(true);
        CheckUndo(false);
        CheckShuffle();
        DataGameSave.AddQuestValue((int)TypeQuest.PlayMinigame, 1);
        OnDarkMode();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (DeveloperKeys.WasPressed(Key.F) && LevelManager.Instance is { IsOver: false })
            PropPoolManager.Instance.ClearObj();
        if (DeveloperKeys.WasPressed(Key.J))
            PropPoolManager.Instance.ShakeObj();
        var comboY = MiniGameTutorial.Instance is { IsShowing: true } ? ComboUnderLessonY : ComboY;
        Combo.Node.AnchoredPosition = new Vector2(0, comboY);
    }

    private static void SetUsable(SceneObject button, IEnumerable<BoosterItem> faces, bool isUsable)
    {
        var isLocked = false;
        foreach (var face in faces)
        {
            face.ShowUsable(isUsable);
            isLocked |= !face.IsUnlocked;
        }

        ButtonCustom[] buttons = button switch
        {
            SkipTicketButton pair => [pair.Ad, pair.Ticket],
            ButtonCustom single => [single],
            _ => [],
        };
        foreach (var each in buttons)
        {
            each.SetUsable(isUsable);
            // A locked booster wears its own dimmed look under its padlock, not the grey of one that waits its turn.
            if (isLocked)
                each.CanClickUIEffect = true;
        }
    }

    private void OnUseHint()
    {
        if (SlotManager.Instance?.CheckHint() != true)
            return;
        QorAdManager.ShowRewarded(() =>
        {
            SlotManager.Instance?.UseHint();
            AdReport.Rewarded(HintPlace);
        });
    }

    private void OnUseHintSkipAds()
    {
        if (SlotManager.Instance?.CheckHint() != true)
            return;
        SkipTicketManager.UseTicket(() => SlotManager.Instance?.UseHint(), HintPlace);
    }

    private void OnUseUndo()
    {
        // The button may still look live for a moment after a triple emptied the tray; that press costs nothing.
        if (SlotManager.Instance is not { CanUndo: true } tray || GameStatics.IsAnimating)
            return;
        if (!Spend(UndoPlace))
            return;
        tray.Undo();
    }

    private void OnUseShuffle()
    {
        if (GameStatics.IsAnimating || LevelManager.Instance is { IsOver: true } || !Spend(ShufflePlace))
            return;
        PropPoolManager.Instance.ShakeObj();
    }

    /// <summary>Takes the price of a booster, or opens the shop when the coins do not reach it.</summary>
    private static bool Spend(string place)
    {
        if (DataGameSave.data.Coin < GameConstant.PRICE_MINIGAME)
        {
            PopupShop.Show();
            return false;
        }
        DataGameSave.data.Coin -= GameConstant.PRICE_MINIGAME;
        if (QuillMain.InitComplete)
            DWHLog.Log.ResourceLog(GameStatics.IndexNewCake, FlowType.Sink, place, place, "coin", GameConstant.PRICE_MINIGAME);
        return true;
    }

    private void OnPause()
    {
        if (string.IsNullOrEmpty(_inputLevel.Text))
        {
            PopupPause.Show();
            return;
        }
        if (!int.TryParse(_inputLevel.Text, out var level))
            return;
        var file = ConfigManager.Instance.GetFileName((int)Data_type.minigame_level_config);
        ConfigManager.Instance.Init_MINIGAME_LEVEL(file, true);
        DataGameSave.data.LevelMiniGame = Math.Clamp(level, 1, LevelJumpLimit);
        GameStatics.LoadMiniGame();
    }

    private void OnRestart() => Scenes.ChangeScene(SceneName.Gameplay);

    private void OnHome() => Scenes.ChangeScene(SceneName.Home);
}
