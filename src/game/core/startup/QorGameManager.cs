namespace SixthSlice.Game.Core.Startup;

/// <summary>Loads the save, and keeps it current as the window loses focus, comes back on a new day or closes.</summary>
public sealed class QorGameManager : Singleton<QorGameManager>
{
    private const int FramesPerSecond = 60;
    private const int GiftTable = 3;

    private DateTime? _currentDate;

    /// <summary>The UTC day of the month on which the game was last in front, or -1 before it has started.</summary>
    public int CurrentDay => _currentDate?.Day ?? -1;

    /// <summary>Counts this start, and settles what has happened since the last save.</summary>
    public void Init()
    {
        CheckTime();
        UpdatePlayerPrefData();
        GrantWhatIsOwed();
    }

    /// <summary>Runs the daily reset if it is due.</summary>
    public void ResetData() => DataGameSave.CheckResetTime();

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;

        Time.TargetFrameRate = FramesPerSecond;
        DataGameSave.CheckInit();
        Init();
        _currentDate = Clock.UtcNow.Date;
    }

    protected override void Start()
    {
        Sounds.GlobalMusicVolume = DataGameSave.data.musicVolume;
        Sounds.GlobalSoundVolume = DataGameSave.data.soundVolume;
        SettingUI.ApplyBatterySaver();
    }

    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            DataGameSave.SaveToLocalNow();
        }
        else if (_currentDate != Clock.UtcNow.Date)
        {
            _currentDate = Clock.UtcNow.Date;
            DataGameSave.CheckResetTime();
        }
    }

    protected override void OnQuit()
    {
        DataGameSave.data.IsPlaying = false;
        DataGameSave.SaveToLocalNow();
    }

    private static void CheckTime()
    {
        var save = DataGameSave.data;
        var now = Clock.UtcNow;
        var secondsAway = SaveTime.ToSeconds(now) - save.lastLogin.Timeoff;

        if (now.Date > SaveTime.Read(save.lastLoginStr).Date)
        {
            save.timeAFK = int.CreateSaturating(secondsAway);
            if (save.lastLogin.dayLogin != now.Day)
                DataGameSave.CheckResetTime();
        }

        // Turning the clock back must not buy another try at a day of the contest.
        if (secondsAway < 0)
            DataGameSave.ResetWeekly();

        if (save.IsSale && SaveTime.Read(save.TimeShowSaleN) < now)
        {
            save.CoundownSale = 0;
            save.IsSale = false;
        }
    }

    private static void UpdatePlayerPrefData() => DataHelper.UpdateAccumulatePlayerPref(QorConstants.Session_Playgame, 1, 0);

    private static void GrantWhatIsOwed()
    {
        var save = DataGameSave.data;
        if (!save.ListTableHave.Contains(GiftTable))
            save.ListTableHave.Add(GiftTable);

        for (var kind = 1; kind < save.lastestCake; kind++)
        {
            if (!save.Unlockedcake.Contains(kind))
                save.Unlockedcake.Add(kind);
        }
    }
}
