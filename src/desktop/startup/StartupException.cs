namespace SixthSlice.Desktop.Startup;

/// <summary>The game cannot start; the message is one sentence for the player.</summary>
public sealed class StartupException(string sentence, Exception? cause = null) : Exception(sentence, cause);
