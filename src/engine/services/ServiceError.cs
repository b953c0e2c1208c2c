namespace SixthSlice.Engine.Services;

/// <summary>Why an outside service could not do what it was asked.</summary>
public sealed record ServiceError(int Code, string Message)
{
    /// <inheritdoc/>
    public override string ToString() => $"{Code} : {Message}";
}
