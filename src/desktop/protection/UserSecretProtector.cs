using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace SixthSlice.Desktop.Protection;

/// <summary>Encrypts secrets with keys in a folder that only this user can open; Windows also encrypts the keys.</summary>
public sealed class UserSecretProtector(string keyFolder) : ISecretProtector
{
    private const string Application = "SixthSlice";
    private const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // Made at first use: loading the library and its keys is too slow for a start that may need no secret.
    private IDataProtector Protector => field ??= CreateProtector();

    /// <inheritdoc/>
    public string Protect(string secret) => Protector.Protect(secret);

    /// <inheritdoc/>
    public string? Unprotect(string sealedSecret)
    {
        try
        {
            return Protector.Unprotect(sealedSecret);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private IDataProtector CreateProtector()
    {
        var folder = Directory.CreateDirectory(keyFolder);
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = UserOnly;

        return DataProtectionProvider.Create(folder, Configure).CreateProtector(nameof(Secrets));
    }

    private static void Configure(IDataProtectionBuilder builder)
    {
        builder.SetApplicationName(Application);
        if (OperatingSystem.IsWindows())
            builder.ProtectKeysWithDpapi();
    }
}
