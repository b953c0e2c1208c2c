using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SixthSlice.Drive;

/// <summary>An X server without a monitor, on a display number that it picks itself.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    /// <summary>Starts a server whose screen has a size in pixels, and waits until it takes connections.</summary>
    public VirtualScreen(int width, int height)
    {
        // Should this process be killed, the server ends by itself soon after its last client has gone.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-terminate", "20"];
        try
        {
            _server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception error)
        {
            throw new DriveException("There is no display, and Xvfb is not installed.", error);
        }

        _server.BeginErrorReadLine();
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new DriveException("Xvfb did not start."));
    }

    /// <summary>Whether a window has nowhere else to open.</summary>
    public static bool IsNeeded => OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY");

    /// <summary>The value of DISPLAY that leads to it.</summary>
    public string Display { get; }

    /// <summary>Has the windows of this process open on it.</summary>
    public void MakeCurrent()
    {
        // Native libraries do not see the runtime's own copy of the environment.
        Environment.SetEnvironmentVariable("DISPLAY", Display);
        _ = SetNativeVariable("DISPLAY", Display, overwrite: 1);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
