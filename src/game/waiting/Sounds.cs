/*
 * Keeps two volume settings, both 0 until set, and hands out the main theme clip. PlaySound takes
 * a sound number and plays nothing.
 */
namespace SixthSlice.Game.Waiting;

public static class Sounds
{
    public static float GlobalMusicVolume { get; set; }

    public static float GlobalSoundVolume { get; set; }

    public static AudioClip Music_Main => MainTheme.Clip;

    public const int Sfx_cutscene = 0, Sfx_ticket_tearing = 1, Sfx_Tap = 2, Sfx_Toast_Gameplay = 3;

    public static void PlaySound(int sound) { }

    public static void SetVolumeBGM(float factor) { }
}
