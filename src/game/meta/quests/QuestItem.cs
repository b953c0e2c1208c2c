/*
 * Drives a quest row from its table entry to its paid reward. SetUp binds the quest and its
 * manager and must come before Init, which reads the saved progress and picks the button. A claim
 * is marked in the save, then the row either offers coins once more or slides away. When the slide
 * ends, the manager's Init sets up and refreshes the rows again.
 */
namespace SixthSlice.Game.Meta.Quests;

/// <summary>One quest row: its text and bar, and a button that goes to it, claims it, or claims it once more.</summary>
public sealed partial class QuestItem : Component
{
    private const float ProgressSeconds = 0.5f;
    private const float SlideDelay = 0.5f;
    private const float SlideSeconds = 0.5f;
    private const float ShrinkSeconds = 1;

    private QuestManager _manager = null!;
    private QuestConfig _config = new();
    /// <summary>
    /// The progress that the bar last ran to, where its next run starts; 0 in a new row.
    /// </summary>
    private float ValueStarOld;

    /// <summary>The quest this row shows.</summary>
    public QuestConfig Config => _config;

    /// <summary>Whether the row is still listed today.</summary>
    public bool IsListed => Node.IsActive;

    /// <summary>Sets the row up for a quest of the table.</summary>
    public void SetUp(QuestConfig config, QuestManager manager)
    {
        _config = config;
        _manager = manager;
        Node.Name = $"Quest{config.ID}";
        _txtContent.Text = string.Format(LocalizeManager.Text(QuestKey(config)), $"<color=#1EA235>{config.Target}</color>");
        _rewardStar.InitItem(new ItemConfig((int)TypeItem.star, config.Star));
        _rewardGift.InitItem(new ItemConfig(config.ItemID, config.Qty));
        _txtBtn.Key = config.TypeID == (int)TypeQuest.SpinLW ? "spin" : "play_home";
    }

    /// <summary>Shows today's progress and the button that fits it.</summary>
    public void Init()
    {
        var progress = DataGameSave.GetQuestValue(_config.TypeID);
        var isDone = progress >= _config.Target;
        RunProgress(progress);
        _objClaim.SetActive(isDone);
        _objDoAction.SetActive(!isDone);
        _objOnemore.SetActive(false);
        _rewardStar.SetActive(true);
        // A row hidden after its claim has to come back once its progress starts over. At 0 it
        // also regains the size and offset that SlideAway changed.
        if (!isDone)
        {
            Node.SetActive(true);
            _btnClaim.SetUsable(true);
            if (progress == 0)
                ResetSlide();
            return;
        }

        // A finished row moves to the top of the list. It hides if nothing is left to claim,
        // offers the second claim if the first is taken, and otherwise has the manager scroll up
        // to it.
        Node.SendToBack();
        var isClaimed = DataGameSave.IsClaimedQuest(_config.ID);
        if (DataGameSave.IsClaimedOnemore(_config.ID) || (isClaimed && !HasOneMore))
            Node.SetActive(false);
        else if (isClaimed)
            InitSecond();
        else
            _manager.HaveNew();
    }

    /// <summary>Refreshes the row when its quest is of a kind.</summary>
    public void InitCustom(int type)
    {
        if (_config.TypeID == type)
            Init();
    }

    /// <summary>Shows the one-more claim in place of the claim.</summary>
    public void InitSecond()
    {
        _objClaim.SetActive(false);
        _objOnemore.SetActive(true);
        _btnClaimOnemore.SetUsable(true);
        _rewardStar.SetActive(false);
    }

    /// <summary>Sets the row up again from its own quest.</summary>
    public void ReInit() => SetUp(_config, _manager);

    /// <summary>
    /// The threshold is inclusive. Init and OnClaim both rely on this test, so a row that offers a
    /// second claim offers it again after a refresh.
    /// </summary>
    private bool HasOneMore => _config.Qty >= ConfigManager.Instance.GetCoin();

    private void RunProgress(int progress)
    {
        _imgProgress.Tween().Kill();
        var target = _config.Target;
        // The cast drops the fraction: halfway from 0 to 7 with a target of 10, the label reads
        // 3/10 and the bar stands at 0.35. From the target on, the label says completed instead.
        _imgProgress.Tween().Value(ValueStarOld, progress, ProgressSeconds, shown =>
        {
            _txtProgress.Text = shown < target ? $"{(int)shown}/{target}" : LocalizeManager.Text("completed");
            _imgProgress.Value = shown / target;
        });
        ValueStarOld = progress;
    }

    private void OnClaim()
    {
        if (DataGameSave.IsClaimedQuest(_config.ID))
            return;
        _btnClaim.SetUsable(false);
        // Read before the stars are added, because the manager uses the earlier count to choose
        // the milestone label that the stars fly to.
        var starsBefore = DataGameSave.GetQuestValue((int)TypeQuest.CollectStar);
        DataGameSave.AddQuestValue((int)TypeQuest.CollectStar, _config.Star);
        DataGameSave.ClaimQuest(_config.ID);
        // A chest opens when the star flight finishes, which is why GrantReward returns early for
        // one.
        _manager.FlyStars(_rewardStar.Node.Position, _config.Star, starsBefore, IsChest ? OpenChest : null);
        if (HasOneMore)
            InitSecond();
        else
            SlideAway();
        GrantReward();
        QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.DAILYQUEST_QUEST_CLAIM, _config.ID));
    }

    private bool IsChest => _config.ItemID == (int)TypeItem.chest;

    /// <summary>
    /// For a chest, Qty holds the kind of chest rather than an amount.
    /// </summary>
    private void OpenChest() => PopupGift.Show((TypeChest)_config.Qty, ChestSource.Quest, false);

    private void GrantReward()
    {
        if (IsChest)
            return;
        if (_config.ItemID == (int)TypeItem.coin)
            FlyCoins("quest");
        else
            RewardManager.Instance.GetRewardShop(new ItemConfig(_config.ItemID, _config.Qty));
    }

    private void FlyCoins(string place)
    {
        // Copied now because the callback runs after the flight, and the balance grows only then;
        // the save already marks the claim by that time.
        var coins = _config.Qty;
        FxCurrency.Show(CurrencyType.Coin, _rewardGift.Node.Position, 10, Vector3.Zero, onFinish: () =>
        {
            DataGameSave.data.Coin = Gains.Add(DataGameSave.data.Coin, coins);
            TopUI.FxGetCoin(coins);
            RewardReports.Resource(FlowType.Source, place, "coin", coins);
        });
    }

    private void OnOnemore() => QorAdManager.ShowRewarded(() =>
    {
        ClaimOnemore();
        AdReport.Rewarded("quest_onemore");
    });

    private void OnSkipOnemore() => SkipTicketManager.UseTicket(ClaimOnemore, "daily_quest_onemore");

    /// <summary>
    /// The ad and the ticket both end here. The saved mark makes a repeated call return before it
    /// pays again.
    /// </summary>
    private void ClaimOnemore()
    {
        if (DataGameSave.IsClaimedOnemore(_config.ID))
            return;
        _btnClaimOnemore.SetUsable(false);
        DataGameSave.ClaimOnemore(_config.ID);
        FlyCoins("daily_quest_onemore");
        SlideAway();
        QorAnalyticsManager.LogEvent(string.Format(QorAnalyticsManager.DAILYQUEST_QUEST_CLAIM_ONEMORE, _config.ID));
    }

    private void OnDoAction()
    {
        GameStatics.IsHomeFrom = 4;
        switch ((TypeQuest)_config.TypeID)
        {
            case TypeQuest.SpinLW:
                PopupLuckyWheel.Show();
                break;
            case TypeQuest.PlayBonus:
                PopupLevelBonus.Show();
                break;
            case TypeQuest.PlayMinigame:
                PopupStartMiniGame.Show();
                break;
            case TypeQuest.PlayValentine:
                // The pass is a screen of its own: it comes up behind the cover of the transition.
                FxSceneSwitch.ShowFadeIn(() =>
                {
                    PopupSeasonPass.Show();
                    FxSceneSwitch.ShowFadeOut();
                });
                break;
            default:
                // Or-assignment keeps a flag that is already set, even when this quest is of
                // another kind.
                GameStatics.IsSpeedyQuest |= _config.TypeID == (int)TypeQuest.UseSpeedy;
                Play();
                break;
        }
    }

    /// <summary>The text of a quest, in the singular when its target is one.</summary>
    public static string QuestKey(QuestConfig config)
    {
        // With TypeID 3 and a target of 1 this gives quest_3_one if that text exists, else
        // quest_3; a target of 5 gives quest_3.
        var key = "quest_" + config.TypeID;
        return config.Target == 1 && LocalizeManager.Has(key + "_one") ? key + "_one" : key;
    }

    private static void Play()
    {
        if (HomeUIManger.Instance is { } home)
            home.OnPlay();
        else
            Scenes.ChangeScene(SceneName.Gameplay);
    }

    private void SlideAway()
    {
        GameStatics.IsAnimating = true;
        // Both tweens wait 0.5 s. The content is out after 1 s, while the row's height reaches 0
        // after 1.5 s, so the rows below close the gap. Hiding the row, clearing IsAnimating and
        // refreshing the page hang on the longer tween.
        _render.Tween().Slide(new Vector2(RowWidth, 0), SlideSeconds).Ease(Ease.InBack).Delay(SlideDelay);
        this.Tween().Size(new Vector2(RowWidth, 0), ShrinkSeconds).Ease(Ease.OutBounce).Delay(SlideDelay).OnComplete(() =>
        {
            Node.SetActive(false);
            GameStatics.IsAnimating = false;
            _manager.Init();
        });
    }

    private void ResetSlide()
    {
        Node.Size = new Vector2(RowWidth, RowHeight);
        _render.Node.AnchoredPosition = Vector2.Zero;
    }
}
