namespace SixthSlice.Game.Core.Startup;

/// <summary>A bare first scene's way in: it loads the save and goes straight to the board, without the tables.</summary>
public sealed class SplashScene : Component
{
    protected override void Start()
    {
        DataGameSave.CheckInit();
        Stage.Load(nameof(SceneName.Gameplay));
    }
}
