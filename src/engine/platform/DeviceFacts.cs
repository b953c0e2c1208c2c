using System.Globalization;
using System.Runtime.InteropServices;

namespace SixthSlice.Engine.Platform;

/// <summary>What a machine says about itself; the defaults are the same everywhere, so that runs repeat.</summary>
public sealed record DeviceFacts
{
    /// <summary>The kind of machine, such as "Desktop X64".</summary>
    public string Model { get; init; } = "Desktop";

    /// <summary>The family of the operating system, such as "Linux".</summary>
    public string Platform { get; init; } = "Headless";

    /// <summary>The operating system with its version.</summary>
    public string OperatingSystem { get; init; } = "Headless 1.0";

    /// <summary>The name of the game.</summary>
    public string ProductName { get; init; } = "Sixth Slice";

    /// <summary>The identifier that stores and services know the game by.</summary>
    public string PackageId { get; init; } = "com.sixthslice.game";

    /// <summary>The version of the game, such as "1.0.0".</summary>
    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The player's culture, such as "en-US"; it may lack the region or be empty.</summary>
    public string Culture { get; init; } = "en-US";

    /// <summary>The two-letter code of the language that the system is shown in.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Reads the facts of the machine that the game is running on.</summary>
    public static DeviceFacts Detect() => new()
    {
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
        Platform = System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux",
        OperatingSystem = RuntimeInformation.OSDescription,
        Culture = NameOf(CultureInfo.CurrentCulture),
        Language = NameOf(CultureInfo.CurrentUICulture).Split('-')[0] is { Length: 2 } language ? language : "en",
    };

    // Without globalisation data every culture is nameless, but a Unix locale such as "cs_CZ.UTF-8" still tells.
    private static string NameOf(CultureInfo culture)
    {
        if (culture.Name.Length > 0)
            return culture.Name;

        var locale = (Environment.GetEnvironmentVariable("LANG") ?? "").Split('.', '@')[0];
        return locale.Contains('_') ? locale.Replace('_', '-') : "";
    }
}
