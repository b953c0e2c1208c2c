/*
 * Boots the whole game from prepared files and follows the loading screen to the first real scene.
 * Each test builds its state with Saves, boots, lets game time pass with Wait or Until, and then
 * looks at the texts, the scene, the music or the files. The waits stop just before and just after
 * a moment that matters, so a shift in the timing of the loading screen shows up here.
 */
using System.Text;

namespace SixthSlice.Tests.Core;

public sealed class StartUpTests
{
    [GameTheory]
    [InlineData(false, SceneName.Gameplay)]
    [InlineData(true, SceneName.Home)]
    public void Five_seconds_of_version_and_tip_lead_to_the_board_at_first_and_home_later(bool hasPlayed, SceneName next)
    {
        using var game = TestGame.Boot(Saves.Fresh.WithPreference(QorConstants.FirstTime, hasPlayed));

        game.Wait(4.9f);
        var texts = game.State.Texts;
        Assert.Contains($"v{Device.AppVersion}", texts);
        // Exactly one of the four tips may be on screen; none or two would both fail.
        Assert.Single(Enumerable.Range(1, 4), tip => texts.Contains(LocalizeManager.Text($"tip{tip}")));
        Assert.DoesNotContain(texts, text => text.StartsWith("..."));
        Assert.Contains(QorSDKSettings.Load().StudioName, texts);
        Assert.Contains(QorSDKSettings.Load().PublisherName, texts);
        Assert.Equal((SceneName.QorLoading, null), (Scenes.Current, AudioManager.Music));

        // Brings the time to 5.2 seconds, just past the switch. Until then the loading scene has
        // been silent.
        game.Wait(0.3f);
        Assert.Equal((next, Sounds.Music_Main), (Scenes.Current, AudioManager.Music));
        // Set in both cases, so a player sent to the board this time goes to Home at the next
        // start.
        Assert.True(DataHelper.GetBool(QorConstants.FirstTime));
    }

    /// <summary>
    /// 0 shows no logo, 1 the studio's, 2 the publisher's. The 9 stands for a value outside these,
    /// which shows both.
    /// </summary>
    [GameTheory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    [InlineData(9, true, true)]
    public void A_remote_value_chooses_the_logos_that_show_after_three_seconds(int logos, bool hasStudio, bool hasPublisher)
    {
        using var game = TestGame.Boot(Saves.Fresh.WithSettings("remote-config", new { logos_display = logos }));

        game.Wait(2.9f);
        Assert.Equal((false, false), Shown());
        game.Wait(0.3f);
        Assert.Equal((hasStudio, hasPublisher), Shown());

        (bool, bool) Shown() => (
            game.State.Texts.Contains(QorSDKSettings.Load().StudioName),
            game.State.Texts.Contains(QorSDKSettings.Load().PublisherName));
    }

    [GameFact]
    public void Damage_to_every_file_does_not_stop_the_start()
    {
        // The save, the preferences and the remote values are not readable JSON. The level table
        // is, but its only row is level 7, where levels have to run from 1.
        using var game = TestGame.Boot(Saves.Fresh
            .WithFile(DataGameSave.DATA_LOCAL_NAME, "\0\0\0")
            .WithFile("preferences.json", "{\"FirstT")
            .WithFile("config/remote_config_game_data.json", "[{")
            .WithFile("config/player_level_config.json", "[{\"Level\":7}]"));

        game.Until(nameof(SceneName.Gameplay));

        Assert.Equal("\0\0\0", Files.ReadText($"{DataGameSave.DATA_LOCAL_NAME}.bad"));
    }

    [GameFact]
    public void Damaged_preferences_and_module_data_are_kept_aside_and_the_start_without_a_first_time_opens_the_board()
    {
        const string preferences = "{\"FirstTime\":1,\"session_playg";
        const string moduleData = "{\"Request_Queue\":\"[{\\\"MessageT";
        var log = new StringWriter();
        // Redirected before Boot, because the complaints are written while the game starts.
        Console.SetError(log);
        // This player is past the tutorial, yet the board opens: the cut-off preferences are
        // dropped whole, along with the FirstTime they still show.
        using var game = TestGame.Boot(Saves.PastTutorial
            .Mangling("preferences.json", _ => Encoding.UTF8.GetBytes(preferences))
            .WithFile("data/Sdk/Data.txt", moduleData));

        game.Until(nameof(SceneName.Gameplay));

        Assert.True(DataHelper.GetBool(QorConstants.FirstTime));
        Assert.Equal(preferences, Files.ReadText("preferences.json.bad"));
        Assert.Equal(moduleData, Files.ReadText("data/Sdk/Data.txt.bad"));
        // Single also demands that the damage is reported once and not at every later read.
        Assert.Single(log.ToString().Split('\n'), line => line.Contains("preferences.json could not be read"));
        Assert.Single(log.ToString().Split('\n'), line => line.Contains("Data.txt could not be read"));
    }
}
