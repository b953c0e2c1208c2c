/*
 * Plays sounds and haptics into recorders, an Ear for the audio and a list for the vibrations, and
 * compares what arrived with what the settings allow. The constructor installs both recorders in
 * Host.Current, replaces the shared save and creates the two managers; a test then calls Start to
 * run their first frame.
 */
namespace SixthSlice.Tests.Screens;

public sealed class SoundsTests
{
    private readonly Ear _ear = new();
    private readonly List<Haptic> _felt = [];

    public SoundsTests()
    {
        Host.Current = Host.Current with { AudioOutput = _ear, Vibrate = _felt.Add };
        DataGameSave.data = new DataGameInit();
        new Sounds().Node.SetParent(null);
        new VibrationManager().Node.SetParent(null);
    }

    [GameFact]
    public void Picks_walk_up_and_down_and_combos_climb_to_their_top()
    {
        Start();
        for (var i = 0; i < 10; i++)
            Sounds.SoundPick();
        foreach (var combo in new[] { 2, 3, 9, 50 })
            Sounds.SoundCombo(combo);

        // Picks swing between index 0 and 4 without repeating either end. A combo plays index
        // combo minus 2, held at 7: 2 gives 0, 3 gives 1, and both 9 and 50 give 7.
        int[] picks = [0, 1, 2, 3, 4, 3, 2, 1, 0, 1];
        int[] combos = [0, 1, 7, 7];
        Assert.Equal([.. picks.Select(i => Sounds.Sfx_Pick_Cake[i]), .. combos.Select(i => Sounds.SfxCombo[i])], _ear.Heard);
    }

    [GameFact]
    public void Saved_settings_silence_both_channels_whatever_the_background_factor()
    {
        DataGameSave.data.musicVolume = DataGameSave.data.soundVolume = 0;
        Start();
        Sounds.SetVolumeBGM(0.75f);
        Sounds.PlaySound(Sounds.Sfx_Tap);
        Assert.Equal(0, _ear.MusicVolume);
        Assert.Empty(_ear.Heard);

        // The factor of 0.75 set during silence was kept, so raising the volume to 1 gives 1 times
        // 0.75.
        Sounds.GlobalMusicVolume = 1;
        Assert.Equal(0.75f, _ear.MusicVolume);
    }

    [GameFact]
    public void Haptics_need_a_started_gate_the_setting_on_and_no_ad()
    {
        // Three calls are held back in turn: one before the start, one with the player's setting
        // off and one with ConfigVibration off. The pick in the middle is still heard, so the
        // setting mutes only the haptic.
        VibrationManager.OnVibrate();
        Start();
        DataGameSave.data.isAllowVibration = false;
        Sounds.SoundPick();
        DataGameSave.data.isAllowVibration = true;
        VibrationManager.ConfigVibration = false;
        VibrationManager.OnVibrationLong();
        Assert.Empty(_felt);
        Assert.Single(_ear.Heard);

        VibrationManager.ConfigVibration = true;
        Sounds.SoundPick();
        // The value 42 must still be felt, as Haptic.Vibrate.
        VibrationManager.OnVibrateValue((HapticKind)42);
        Assert.Equal([Haptic.Selection, Haptic.Vibrate], _felt);
    }

    [GameFact]
    public void Every_clip_is_prepared_at_the_start()
    {
        Start();

        // The clips are found by reflection, so a public AudioClip property added to Sounds is
        // covered without a change here.
        var clips = typeof(Sounds).GetProperties().Where(slot => slot.PropertyType == typeof(AudioClip));
        Assert.All(clips, slot => Assert.Contains((AudioClip)slot.GetValue(null)!, _ear.Prepared));
    }

    private static void Start() => Runtime.Step(0.01f);
}
