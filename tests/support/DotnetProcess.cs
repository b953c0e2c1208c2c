using System.Diagnostics;
using System.Reflection;

namespace SixthSlice.Tests.Support;

/// <summary>Starts one of our own programs as a child of the test run.</summary>
public static class DotnetProcess
{
    /// <summary>Starts the program with all three standard streams redirected.</summary>
    public static Process Start(Assembly program, params IEnumerable<string> arguments)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [program.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // These processes live for seconds: profiling and a debugger port cost more than they can give back.
        start.Environment["DOTNET_TieredPGO"] = "0";
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        return Process.Start(start)!;
    }
}
