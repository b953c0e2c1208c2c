/*
 * Names the scenes; renaming Home also changes HomeScene's registered name.
 */
namespace SixthSlice.Game.Waiting;

public enum SceneName { QorLoading, Home, Gameplay, BonusLevel, MiniGame, Season1, Valentine }
