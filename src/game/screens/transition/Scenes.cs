namespace SixthSlice.Game.Screens.Transition;

/// <summary>The one place that switches scenes.</summary>
public static class Scenes
{
    private const float MusicAwayFromHome = 0.75f;

    static Scenes() => Stage.SceneUnloaded += () =>
    {
        IsSwitching = false;
        Popups.ResetStack();
    };

    /// <summary>The scene that is shown or being switched to.</summary>
    public static SceneName Current { get; private set; }

    /// <summary>The last of Home and Gameplay that the player left.</summary>
    public static SceneName OldScene { get; private set; }

    /// <summary>Whether a switch has begun and its scene has not been loaded yet.</summary>
    public static bool IsSwitching { get; private set; }

    /// <summary>Covers the screen and loads a scene, which uncovers it when it starts. Ignored during another switch.</summary>
    public static void ChangeScene(SceneName name, bool hasEffect = true)
    {
        if (IsSwitching)
            return;
        IsSwitching = true;
        Popups.Stacks.Clear();
        Time.Scale = 1;
        if (Current is SceneName.Home or SceneName.Gameplay)
            OldScene = Current;
        Current = name;

        GameStatics.IsAnimating = hasEffect;
        if (hasEffect)
            FxSceneSwitch.ShowFadeIn(Load);
        else
            Load();
        Sounds.SetVolumeBGM(name == SceneName.Home ? 1 : MusicAwayFromHome);
    }

    private static void Load()
    {
        GameStatics.IsAnimating = false;
        Time.Scale = 1;
        Stage.Load(Current.ToString());
    }
}
