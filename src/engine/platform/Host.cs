namespace SixthSlice.Engine.Platform;

/// <summary>All that the engine takes from the machine it runs on; the defaults describe a silent one with no desktop.</summary>
public sealed record Host
{
    /// <summary>The host in use, set once before the game starts.</summary>
    public static Host Current { get; set; } = new();

    /// <summary>Where the player's files are kept.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "sixth-slice-" + Path.GetRandomFileName());

    /// <summary>Where the packaged resources are.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Answers every HTTP request; null sends them over the real network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Tells whether a network is reachable.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>Opens a web or mail link that the engine has already checked.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>The system's clipboard.</summary>
    public IClipboard Clipboard { get; init; } = new PrivateClipboard();

    /// <summary>Encrypts secrets; without one they are never written and last until the game ends.</summary>
    public ISecretProtector? SecretProtector { get; init; }

    /// <summary>What the machine says about itself.</summary>
    public DeviceFacts Facts { get; init; } = new();

    /// <summary>Plays a haptic.</summary>
    public Action<Haptic> Vibrate { get; init; } = _ => { };

    /// <summary>The loudspeaker; without one nothing is synthesised or played.</summary>
    public IAudioOutput? AudioOutput { get; init; }
}
