namespace SixthSlice.Engine.Content;

/// <summary>A settings override cannot be used; the message is one sentence for the player.</summary>
public sealed class SettingsException(string file, string problem, Exception? cause = null)
    : Exception($"The settings file {file} {problem}.", cause);
