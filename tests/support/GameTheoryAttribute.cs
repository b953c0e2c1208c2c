using Xunit.Sdk;

namespace SixthSlice.Tests.Support;

/// <summary>A theory whose rows each run in a process of their own, like a <see cref="GameFactAttribute"/>.</summary>
[XunitTestCaseDiscoverer("SixthSlice.Tests.Support.Isolation.IsolatedTestDiscoverer", "SixthSlice.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public class GameTheoryAttribute : TheoryAttribute;
