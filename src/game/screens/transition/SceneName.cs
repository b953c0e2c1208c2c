namespace SixthSlice.Game.Screens.Transition;

/// <summary>The scenes of the game; each is registered under its name.</summary>
public enum SceneName
{
    QorLoading,
    Home,
    Gameplay,
    BonusLevel,
    MiniGame,
    Season1,
    Valentine,
}
