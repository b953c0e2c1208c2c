namespace SixthSlice.Drive;

/// <summary>A command could not be carried out, or the game threw while it ran.</summary>
public sealed class DriveException(string message, Exception? cause = null) : Exception(message, cause);
