/*
 * Gives each row of a test method a case that carries only the row's number; the child process
 * reads the rows again and picks by that number, so their order must not change between reads.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace SixthSlice.Tests.Support.Isolation;

/// <summary>Makes one isolated test case of each row of a test.</summary>
public sealed class IsolatedTestDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    /// <inheritdoc/>
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo fact)
    {
        var name = $"{test.TestClass.Class.Name}.{test.Method.Name}";
        try
        {
            return [.. TestRows.Of(test.Method.ToRuntimeMethod()).Select(ToCase)];
        }
        catch (Exception error)
        {
            // Reported as a failing case, so that the test does not silently vanish from the run.
            var message = $"The rows of {name} could not be read: {error}";
            return [new ExecutionErrorTestCase(diagnostics, default, default, test, message)];
        }

        IsolatedTestCase ToCase(object?[] arguments, int row) => new(
            diagnostics, test, row, arguments.Length == 0 ? name : test.Method.GetDisplayNameWithArguments(name, arguments, []));
    }
}
