namespace SixthSlice.Engine.Storage;

/// <summary>Named texts that are only ever stored encrypted.</summary>
public static class Secrets
{
    /// <summary>The folder of the data folder that holds them.</summary>
    public const string Folder = "secrets";

    private static readonly Dictionary<string, string?> Known = [];

    /// <summary>A secret, which may be empty; null when it was never set or can no longer be decrypted.</summary>
    public static string? Get(string name)
    {
        if (!Known.TryGetValue(name, out var secret))
            Known[name] = secret = Read(name);

        return secret;
    }

    /// <summary>Stores a secret, or forgets it when given null.</summary>
    public static void Set(string name, string? secret)
    {
        if (Known.TryGetValue(name, out var known) && known == secret)
            return;

        if (secret is null)
            Files.Delete(FileOf(name));
        else if (Host.Current.SecretProtector is { } protector)
            Files.WriteText(FileOf(name), protector.Protect(secret));

        Known[name] = secret;
    }

    private static string? Read(string name) =>
        Files.ReadText(FileOf(name)) is { } stored ? Host.Current.SecretProtector?.Unprotect(stored) : null;

    private static string FileOf(string name) => $"{Folder}/{name}";
}
