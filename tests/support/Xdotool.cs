using System.Diagnostics;

namespace SixthSlice.Tests.Support;

/// <summary>The real mouse, keyboard and windows of the current display.</summary>
public static class Xdotool
{
    /// <summary>Runs a chain of commands to its end.</summary>
    public static void Run(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        if (!tool.WaitForExit(TimeSpan.FromSeconds(60)))
            tool.Kill();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands} failed.");
    }
}
