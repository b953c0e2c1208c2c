/*
 * Starts a child process for one row, waits for it to end, and reports its verdict to xunit. The
 * verdict is the last line of standard output, and standard error becomes the test's log. The
 * child exits with 0 even when the test fails, so that line decides, not the exit code.
 */
using System.Diagnostics;
using System.Text.Json;
using Xunit.Sdk;

namespace SixthSlice.Tests.Support.Isolation;

/// <summary>
/// Runs a test case in a child process and reports its verdict. A process, unlike an unloadable load context, keeps the
/// quick first tier of the compiler, and takes its threads, native memory and library caches with it when it ends.
/// </summary>
internal sealed class IsolatedTestRunner(
    IsolatedTestCase testCase, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource cancel)
    : TestCaseRunner<IsolatedTestCase>(testCase, bus, errors, cancel)
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(3);

    protected override async Task<RunSummary> RunTestAsync()
    {
        var test = new XunitTest(TestCase, TestCase.DisplayName);
        MessageBus.QueueMessage(new TestStarting(test));

        var watch = Stopwatch.StartNew();
        var (failure, log) = await RunInChildProcess();
        var seconds = (decimal)watch.Elapsed.TotalSeconds;

        MessageBus.QueueMessage(failure is null
            ? new TestPassed(test, seconds, log)
            : new TestFailed(test, seconds, log, [failure.Type], [failure.Message], [failure.StackTrace], [-1]));
        MessageBus.QueueMessage(new TestFinished(test, seconds, log));
        return new RunSummary { Total = 1, Failed = failure is null ? 0 : 1, Time = seconds };
    }

    private async Task<(Failure? Failure, string Log)> RunInChildProcess()
    {
        var test = TestCase.TestMethod;
        using var child = DotnetProcess.Start(
            typeof(IsolatedTestHost).Assembly, test.TestClass.Class.Name, test.Method.Name, $"{TestCase.Row}");
        // Both reads start before the wait, because a child that fills a pipe nobody drains would
        // block and never end.
        var verdict = child.StandardOutput.ReadToEndAsync();
        var log = child.StandardError.ReadToEndAsync();
        try
        {
            await child.WaitForExitAsync().WaitAsync(TimeLimit);
        }
        catch (TimeoutException)
        {
            // Processes that the test started could hold standard error open, and the log would
            // then never complete.
            child.Kill(entireProcessTree: true);
            return (Failure.OfProcess($"The test did not end within {TimeLimit.TotalSeconds} s."), await log);
        }

        return (Read(await verdict, child.ExitCode), await log);
    }

    /// <summary>
    /// Empty output, as from a child that crashed early, splits into one empty string, so it
    /// reaches the last case and reports the exit code.
    /// </summary>
    private static Failure? Read(string output, int exitCode) => output.TrimEnd().Split('\n')[^1] switch
    {
        IsolatedTestHost.Passed => null,
        ['{', ..] json => JsonSerializer.Deserialize<Failure>(json),
        _ => Failure.OfProcess($"The test's process ended with code {exitCode} before the test did."),
    };
}
