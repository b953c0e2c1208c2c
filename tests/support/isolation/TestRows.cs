using System.Reflection;
using Xunit.Sdk;

namespace SixthSlice.Tests.Support.Isolation;

/// <summary>The argument rows of a test. Only a row's number crosses to the child, so rows may hold anything.</summary>
internal static class TestRows
{
    /// <summary>A theory's rows in order, or the one empty row of a fact.</summary>
    public static List<object?[]> Of(MethodInfo method)
    {
        var sources = method.GetCustomAttributes<DataAttribute>().ToList();
        return sources.Count == 0 ? [[]] : [.. sources.SelectMany(source => source.GetData(method))];
    }
}
