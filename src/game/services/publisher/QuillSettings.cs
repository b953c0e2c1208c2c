namespace SixthSlice.Game.Services.Publisher;

/// <summary>Where the publisher's servers are. An empty origin switches its requests off.</summary>
public sealed record QuillSettings(string? WarehouseOrigin, string? GatewayOrigin)
{
    /// <summary>The packaged asset that these settings are read from.</summary>
    public const string AssetPath = "QuillSettings";

    /// <summary>The packaged settings with the player's overrides.</summary>
    public static QuillSettings Current { get; } = Resources.LoadSettings<QuillSettings>(AssetPath)!;

    /// <summary>The address of a path of the data warehouse; empty when there is no warehouse.</summary>
    public string WarehouseUrl(string path) => Join(WarehouseOrigin, path);

    /// <summary>The address of a path of the A/B-test gateway; empty when there is no gateway.</summary>
    public string GatewayUrl(string path) => Join(GatewayOrigin, path);

    private static string Join(string? origin, string path) =>
        string.IsNullOrWhiteSpace(origin) ? "" : origin.TrimEnd('/') + path;
}
