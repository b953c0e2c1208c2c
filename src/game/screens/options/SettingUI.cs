using static SixthSlice.Game.Services.Analytics.QorAnalyticsManager;

namespace SixthSlice.Game.Screens.Options;

/// <summary>The four switches of the settings and pause popups. Each writes the save and takes effect at once.</summary>
public sealed partial class SettingUI : Component
{
    private const int SavingFrameRate = 30;
    private const int FullFrameRate = 60;

    /// <summary>Whether the music plays.</summary>
    public bool IsMusicOn
    {
        get => _btnMusic.IsOn;
        set
        {
            _btnMusic.IsOn = value;
            Sounds.GlobalMusicVolume = DataGameSave.data.musicVolume = value ? 1 : 0;
        }
    }

    /// <summary>Whether the effects play.</summary>
    public bool IsSoundOn
    {
        get => _btnSound.IsOn;
        set
        {
            _btnSound.IsOn = value;
            Sounds.GlobalSoundVolume = DataGameSave.data.soundVolume = value ? 1 : 0;
        }
    }

    /// <summary>Whether haptics are allowed.</summary>
    public bool IsVibrationOn
    {
        get => _btnVibration.IsOn;
        set => _btnVibration.IsOn = DataGameSave.data.isAllowVibration = value;
    }

    /// <summary>Whether the game draws fewer and plainer frames.</summary>
    public bool IsBatterySaverOn
    {
        get => _btnBatterySaver.IsOn;
        set
        {
            _btnBatterySaver.IsOn = DataGameSave.data.isBatterySaver = value;
            ApplyBatterySaver();
        }
    }

    /// <summary>Sets the frame rate and the quality that the save asks for.</summary>
    public static void ApplyBatterySaver()
    {
        var isSaving = DataGameSave.data.isBatterySaver;
        Screen.QualityLevel = isSaving ? 0 : Screen.BestQuality;
        Time.TargetFrameRate = isSaving ? SavingFrameRate : FullFrameRate;
    }

    /// <summary>Shows and applies the saved choices.</summary>
    public void Init()
    {
        var data = DataGameSave.data;
        IsMusicOn = data.musicVolume == 1;
        IsSoundOn = data.soundVolume == 1;
        IsBatterySaverOn = data.isBatterySaver;
        IsVibrationOn = data.isAllowVibration;
    }

    private void OnMusic()
    {
        IsMusicOn = !IsMusicOn;
        LogEvent(IsMusicOn ? SETTING_MUSIC_ON : SETTING_MUSIC_OFF);
    }

    private void OnSound()
    {
        IsSoundOn = !IsSoundOn;
        LogEvent(IsSoundOn ? SETTING_SOUND_ON : SETTING_SOUND_OFF);
    }

    private void OnVibration()
    {
        IsVibrationOn = !IsVibrationOn;
        LogEvent(IsVibrationOn ? SETTING_VIBRATION_ON : SETTING_VIBRATION_OFF);
    }

    private void OnBatterySaver()
    {
        IsBatterySaverOn = !IsBatterySaverOn;
        LogEvent(IsBatterySaverOn ? SETTING_BATTERY_SAVER_ON : SETTING_BATTERY_SAVER_OFF);
    }
}
