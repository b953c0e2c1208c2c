namespace SixthSlice.Game.Services.Publisher;

/// <summary>An error of the publisher's module.</summary>
public class QSdkException(string message, Exception? cause = null) : Exception(message, cause);
