using System.Reflection;
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace SixthSlice.Tests.Support.Isolation;

/// <summary>The entry point of a child process: runs one row of one test and writes the verdict to standard output.</summary>
internal static class IsolatedTestHost
{
    /// <summary>The verdict on a test that passed; any other verdict is a <see cref="Failure"/> as JSON.</summary>
    public const string Passed = "passed";

    private const BindingFlags AnyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                           BindingFlags.Static | BindingFlags.FlattenHierarchy;

    /// <summary>Whether this process is such a child.</summary>
    public static bool IsRunning { get; private set; }

    private static void Main(string[] arguments)
    {
        IsRunning = true;
        var verdict = Console.Out;
        Console.SetOut(Console.Error);
        try
        {
            var type = Type.GetType(arguments[0], throwOnError: true)!;
            Run(type, type.GetMethod(arguments[1], AnyMethod)!, int.Parse(arguments[2]));
            verdict.WriteLine(Passed);
        }
        catch (Exception error)
        {
            verdict.WriteLine(JsonSerializer.Serialize(Failure.Of(error)));
        }

        // Threads that the test left running must not keep the process alive.
        Environment.Exit(0);
    }

    private static void Run(Type type, MethodInfo method, int row)
    {
        var instance = method.IsStatic ? null : Construct(type);
        using var disposable = instance as IDisposable;
        var result = method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, ArgumentsOf(method, row), null);
        (result as Task)?.GetAwaiter().GetResult();
    }

    private static object Construct(Type type)
    {
        var constructor = type.GetConstructors().Single();
        object[] arguments = constructor.GetParameters().Length == 0 ? [] : [new ConsoleOutput()];
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static object?[] ArgumentsOf(MethodInfo method, int row)
    {
        var types = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        return Reflector.ConvertArguments(method.ResolveMethodArguments(TestRows.Of(method)[row]), types);
    }

    private sealed class ConsoleOutput : ITestOutputHelper
    {
        public void WriteLine(string message) => Console.WriteLine(message);

        public void WriteLine(string format, params object[] args) => Console.WriteLine(format, args);
    }
}
