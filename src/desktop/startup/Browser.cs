using System.ComponentModel;
using System.Diagnostics;

namespace SixthSlice.Desktop.Startup;

/// <summary>The player's web browser and mail program.</summary>
internal static class Browser
{
    /// <summary>Hands a link to the desktop; on one that has no program for it, nothing happens.</summary>
    public static void Open(string link)
    {
        try
        {
            Process.Start(new ProcessStartInfo(link) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"No program could open {link}.");
        }
    }
}
