namespace SixthSlice.Engine.Services;

/// <summary>How a fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
}

/// <summary>The end of a fetch, with the time until which a throttled one is refused.</summary>
public sealed record FetchResult(FetchStatus Status, DateTime ThrottledUntil = default);
