namespace SixthSlice.Game.Core.Save;

/// <summary>Owns the one save record: loads it at the start, writes it on request and keeps its books.</summary>
public static partial class DataGameSave
{
    private const int FirstRank = 100000;
    private const int EndlessMode = -1;

    /// <summary>The live record, read and written in place by all; there is none before <see cref="CheckInit"/>.</summary>
    public static DataGameInit data { get; set; } = null!;

    /// <summary>Whether there is a record yet.</summary>
    public static bool IsLoaded => data is not null;

    /// <summary>Whether every cake that score can unlock is unlocked.</summary>
    public static bool IsInfiniteCake => data.lastestCake < 0;

    /// <summary>A new leaderboard row for the player, who is given a name if there is none yet.</summary>
    public static UserLeaderBoard MyInfoLeaderBoard
    {
        get
        {
            if (string.IsNullOrEmpty(data.Name))
                data.Name = $"Player{Dice.Range(10_000_000, 99_999_999)}";

            return new UserLeaderBoard
            {
                id = data.leadboardId,
                name = data.Name,
                score = data.leaderBoardScore,
                country = string.IsNullOrEmpty(data.countryCode) ? "US" : data.countryCode,
                avatar = data.Avatar,
            };
        }
    }

    /// <summary>Loads or creates the record and brings it up to date.</summary>
    public static void CheckInit()
    {
        encrypt = SaveSettingsData.Load().encryptData;
        LoadLocalProfileOrCreateNewIfNotExist();
        RestoreResetTime();
        CheckResetTime();
        data.Mails ??= [];
        UpdateLastCake();
    }

    /// <summary>Gives a new record what every player starts with.</summary>
    public static void InitDataFirstTime()
    {
        QorLog.LogWMsg("InitDataFirstTime", QorFunctionLogs.DataGame);
        data.FillOwnedLists();
        data.roomBasic = [];
        data.currentRank = FirstRank;
    }

    /// <summary>Keeps <see cref="DataGameInit.lastestCake"/> on a free cake that is still locked, while there is one.</summary>
    public static void UpdateLastCake()
    {
        if (!GameConstant.FREE_CAKES.Contains(data.lastestCake) || data.Unlockedcake.Contains(data.lastestCake))
            data.lastestCake = GameConstant.FREE_CAKES.Except(data.Unlockedcake).FirstOrDefault(EndlessMode);
    }

    /// <summary>Ends a run that was lost or given up, and saves.</summary>
    public static void OverGame()
    {
        if (QuillMain.InitComplete)
        {
            var level = GameStatics.IndexNewCake;
            DWHLog.Log.LevelLog(level, (int)data.TimePlay, 0, GameStatics.DifficultyOf(level), LevelStatus.Fail);
        }

        var tables = ConfigManager.Instance;
        data.TimePlay = 0;
        data.CountFail = Gains.Add(data.CountFail, 1);
        data.nextScore = IsInfiniteCake ? GameConstant.SCORE_INFINITE : tables.GetCakeScoreUp(data.lastestCake);
        data.ClearRun();
        data.XmasPoint = data.XmasPointRewardIndex = data.XmasPointRewardPrevRoute = 0;
        data.XmasPointRewardNextRoute = tables.GetXmasPointConfig(0).point;
        SaveToLocal();
    }
}
