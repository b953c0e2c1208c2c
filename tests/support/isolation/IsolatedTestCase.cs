using Xunit.Abstractions;
using Xunit.Sdk;

namespace SixthSlice.Tests.Support.Isolation;

/// <summary>One row of a test that runs in a process of its own.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    private string _name = "";

    /// <summary>Makes the case for one row of a test.</summary>
    public IsolatedTestCase(IMessageSink diagnostics, ITestMethod test, int row, string name)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, test)
    {
        Row = row;
        _name = name;
    }

    /// <summary>Makes an empty case for the test framework to fill.</summary>
    [Obsolete("Only the test framework calls this.")]
    public IsolatedTestCase()
    {
    }

    /// <summary>The number of the row, counted from 0.</summary>
    public int Row { get; private set; }

    /// <inheritdoc/>
    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] arguments, ExceptionAggregator errors,
        CancellationTokenSource cancel) =>
        SkipReason is null
            ? new IsolatedTestRunner(this, bus, errors, cancel).RunAsync()
            : base.RunAsync(diagnostics, bus, arguments, errors, cancel);

    /// <inheritdoc/>
    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue(nameof(Row), Row);
        data.AddValue(nameof(_name), _name);
    }

    /// <inheritdoc/>
    public override void Deserialize(IXunitSerializationInfo data)
    {
        Row = data.GetValue<int>(nameof(Row));
        _name = data.GetValue<string>(nameof(_name));
        base.Deserialize(data);
    }

    /// <inheritdoc/>
    protected override string GetDisplayName(IAttributeInfo fact, string displayName) => _name;

    /// <inheritdoc/>
    protected override string GetUniqueID() => $"{base.GetUniqueID()}-{Row}";
}
