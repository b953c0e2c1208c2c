namespace SixthSlice.Game.Screens.Audio;

/// <summary>Holds every track and effect of the game, plays the effects, and applies the player's sound settings.</summary>
public sealed partial class Sounds : Singleton<Sounds>
{
    private const int SmallestCombo = 2;

    private static float _globalMusicVolume;
    private static float _globalSoundVolume;
    private static float _volumeBGM = 1;
    private static int _idPick;
    private static int _idNext = 1;

    /// <summary>The player's music volume; the channel plays at this times the background factor.</summary>
    public static float GlobalMusicVolume
    {
        get => _globalMusicVolume;
        set
        {
            _globalMusicVolume = value;
            AudioManager.MusicVolume = _volumeBGM * value;
        }
    }

    /// <summary>The player's volume for effects.</summary>
    public static float GlobalSoundVolume
    {
        get => _globalSoundVolume;
        set
        {
            _globalSoundVolume = value;
            AudioManager.EffectVolume = value;
        }
    }

    /// <summary>Sets the background factor, by which a scene or a power-up turns the music down.</summary>
    public static void SetVolumeBGM(float factor)
    {
        _volumeBGM = factor;
        GlobalMusicVolume = _globalMusicVolume;
    }

    /// <summary>Plays an effect once.</summary>
    public static void PlaySound(AudioClip sound, float volume = 1) => AudioManager.PlayEffect(sound, volume);

    /// <summary>Answers the picking up of a plate; the notes walk up their scale and back down.</summary>
    public static void SoundPick()
    {
        VibrationManager.OnVibrateValue(HapticKind.Selection);
        PlaySound(Sfx_Pick_Cake[_idPick]);
        _idPick += _idNext;
        if (_idPick == Sfx_Pick_Cake.Count - 1)
            _idNext = -1;
        else if (_idPick == 0)
            _idNext = 1;
    }

    /// <summary>Plays the sound of a combo of two or more; the longest ones share the highest sound.</summary>
    public static void SoundCombo(int combo) => PlaySound(SfxCombo[Math.Clamp(combo - SmallestCombo, 0, SfxCombo.Count - 1)]);

    protected override void Start()
    {
        GlobalMusicVolume = DataGameSave.data.musicVolume;
        GlobalSoundVolume = DataGameSave.data.soundVolume;
        AudioManager.Prepare([Music_Main, .. Effects, Music_Main_Hlw]);
    }
}
