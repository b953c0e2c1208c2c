namespace SixthSlice.Engine.Services;

/// <summary>The link that led to the install; without one, the store's response code and maybe an exception.</summary>
public sealed record ReferrerAnswer(string? Referrer, int ResponseCode = 0, Exception? Exception = null);
