namespace SixthSlice.Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>The file that keeps the identifier, in the data folder.</summary>
    public const string IdFile = "device-id";

    private static readonly Lazy<string> StoredId = new(ReadOrCreateId);

    /// <summary>A random identifier that is made at the first start and then kept in the data folder.</summary>
    public static string Id => StoredId.Value;

    /// <inheritdoc cref="DeviceFacts.Model"/>
    public static string Model => Host.Current.Facts.Model;

    /// <inheritdoc cref="DeviceFacts.Platform"/>
    public static string Platform => Host.Current.Facts.Platform;

    /// <inheritdoc cref="DeviceFacts.OperatingSystem"/>
    public static string OperatingSystem => Host.Current.Facts.OperatingSystem;

    /// <inheritdoc cref="DeviceFacts.ProductName"/>
    public static string ProductName => Host.Current.Facts.ProductName;

    /// <inheritdoc cref="DeviceFacts.PackageId"/>
    public static string PackageId => Host.Current.Facts.PackageId;

    /// <inheritdoc cref="DeviceFacts.AppVersion"/>
    public static string AppVersion => Host.Current.Facts.AppVersion;

    /// <inheritdoc cref="DeviceFacts.Culture"/>
    public static string Culture => Host.Current.Facts.Culture;

    /// <inheritdoc cref="DeviceFacts.Language"/>
    public static string Language => Host.Current.Facts.Language;

    /// <summary>The English name of the system's language; "Unknown" for one that the game does not speak.</summary>
    public static string LanguageName => Language switch
    {
        "en" => "English",
        "fr" => "French",
        "ja" => "Japanese",
        "vi" => "Vietnamese",
        "zh" => "Chinese",
        "ko" => "Korean",
        "ru" => "Russian",
        "it" => "Italian",
        "es" => "Spanish",
        "pt" => "Portuguese",
        "de" => "German",
        _ => "Unknown",
    };

    /// <summary>The country of the player's culture, or null when it names none.</summary>
    public static Region? Region => Region.OfCulture(Culture);

    /// <summary>Whether a network is reachable.</summary>
    public static bool IsOnline => Host.Current.IsOnline();

    /// <summary>The text on the clipboard.</summary>
    public static string Clipboard
    {
        get => Host.Current.Clipboard.Text;
        set => Host.Current.Clipboard.Text = value;
    }

    /// <summary>
    /// Opens a web, mail or store link just as it is written; anything else could start a program, and is ignored.
    /// </summary>
    public static void OpenUrl(string? url)
    {
        // The link's canonical form would differ: "market://details?id=" gains a slash before its query.
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto" or "market")
            Host.Current.OpenLink(url!);
    }

    /// <summary>Plays a haptic, on a machine that can.</summary>
    public static void Vibrate(Haptic haptic) => Host.Current.Vibrate(haptic);

    private static string ReadOrCreateId()
    {
        if (Guid.TryParse(Files.ReadText(IdFile), out var stored))
            return stored.ToString("N");

        var id = Guid.NewGuid().ToString("N");
        Files.WriteText(IdFile, id);
        return id;
    }
}
