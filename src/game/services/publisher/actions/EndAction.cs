namespace SixthSlice.Game.Services.Publisher.Actions;

/// <summary>The outermost action of a chain, which decides where or how often the chain runs.</summary>
public class EndAction(QAction baseAction) : ChainAction(baseAction);
