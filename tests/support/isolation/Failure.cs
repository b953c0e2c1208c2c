namespace SixthSlice.Tests.Support.Isolation;

/// <summary>Why an isolated test failed, in a form that crosses from its process to the test run.</summary>
internal sealed record Failure(string Type, string Message, string? StackTrace)
{
    /// <summary>Describes an exception, with its inner exceptions after its message.</summary>
    public static Failure Of(Exception error) => new(
        error.GetType().FullName!,
        error.InnerException is { } inner ? $"{error.Message}\n---- {inner}" : error.Message,
        error.StackTrace);

    /// <summary>Describes a process that gave no verdict.</summary>
    public static Failure OfProcess(string message) => new(typeof(InvalidOperationException).FullName!, message, null);
}
