namespace SixthSlice.Game.Services.TestTools;

/// <summary>A tester's overlay that jumps to a level or wins it. While it exists, it chooses the bonus level's map.</summary>
public sealed partial class TestTool : Singleton<TestTool>
{
    /// <summary>The typed level; 0 when the text is not a number.</summary>
    public int TestLevel => int.TryParse(inputLevel.Text, out var level) ? level : 0;

    /// <summary>Plays the typed level: of the Halloween event while in it, else of the bonus levels.</summary>
    public void OnLevelPress()
    {
        if (Scenes.Current == SceneName.Season1)
        {
            DataGameSave.data.LevelEvent = TestLevel;
            DataGameSave.data.ClaimLevelEvent = TestLevel - 1;
            Scenes.ChangeScene(Scenes.Current);
            return;
        }

        var file = ConfigManager.Instance.GetFileName((int)Data_type.bonus_level_config);
        ConfigManager.Instance.Init_CONFIG_BONUS_LEVEL(file, QorRemoteConfigValues.read_resource_from_client);
        GameStatics.LoadSeasonLevel();
    }

    /// <summary>Wins the level on a shaped table.</summary>
    public void OnWinGame() => (GameplayManager.Instance as GameplayShapeManager)?.FinishGame(true);

    /// <summary>Shows or hides the overlay's panel.</summary>
    public void OnToggleShowHide() => display.SetActive(!display.Node.IsActive);

    private static void OnAdScenePress()
    {
        if (Stage.SceneName == MainSceneController.Scene)
            Scenes.ChangeScene(SceneName.Home);
        else
            MainSceneController.Open();
    }
}
