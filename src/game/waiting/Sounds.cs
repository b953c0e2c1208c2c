namespace SixthSlice.Game.Waiting;

public static class Sounds
{
    public static float GlobalMusicVolume { get; set; }

    public static float GlobalSoundVolume { get; set; }

    public static AudioClip Music_Main => MainTheme.Clip;
}
