namespace SingletonQS;

/// <summary>The base of the board's managers; it keeps the rules of the game's other singletons.</summary>
public abstract class Singleton<T> : SixthSlice.Game.Core.Singleton<T> where T : Singleton<T>;
