using Xunit.Sdk;

namespace SixthSlice.Tests.Support;

/// <summary>A fact that runs in a process of its own, so it may use the static state of the engine and the game freely.</summary>
[XunitTestCaseDiscoverer("SixthSlice.Tests.Support.Isolation.IsolatedTestDiscoverer", "SixthSlice.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public class GameFactAttribute : FactAttribute;
