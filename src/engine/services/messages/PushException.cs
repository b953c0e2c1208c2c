namespace SixthSlice.Engine.Services;

/// <summary>A failure of the push-message service itself.</summary>
public sealed class PushException(int errorCode, string message) : Exception(message)
{
    /// <summary>The service's code for the failure.</summary>
    public int ErrorCode => errorCode;
}
