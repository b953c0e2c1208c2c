/*
 * Checks that a secret reaches the disk only in protected form, and that one which cannot be read
 * counts as missing, not as empty. Both tests put a UserSecretProtector with its keys in the
 * temporary folder into Host.Current, then compare what Secrets does with the files below it.
 */
using SixthSlice.Desktop.Protection;

namespace SixthSlice.Tests.Desktop;

public sealed class SecretTests : TemporaryHost
{
    private static string KeyFolder => Files.PathOf("keys");

    [GameFact]
    public void A_secret_is_never_on_disk_in_the_clear_and_its_keys_are_private()
    {
        Host.Current = Host.Current with { SecretProtector = new UserSecretProtector(KeyFolder) };

        Secrets.Set("token", "open-sesame");

        var files = Directory.GetFiles(Files.Folder, "*", SearchOption.AllDirectories);
        Assert.All(files, file => Assert.DoesNotContain("open-sesame", File.ReadAllText(file)));
        // A second protector, given nothing but the key folder, must open the secret, so the keys
        // cannot live in memory alone.
        Assert.Equal("open-sesame", new UserSecretProtector(KeyFolder).Unprotect(Files.ReadText("secrets/token")!));
        if (!OperatingSystem.IsWindows())
            Assert.False(File.GetUnixFileMode(KeyFolder).HasFlag(UnixFileMode.OtherRead));
    }

    [GameFact]
    public void An_empty_secret_differs_from_a_missing_a_damaged_or_a_foreign_one()
    {
        Files.WriteText("secrets/empty", new UserSecretProtector(KeyFolder).Protect(""));
        Files.WriteText("secrets/damaged", "not base 64!");
        Files.WriteText("secrets/foreign", new UserSecretProtector(Files.PathOf("other-keys")).Protect("x"));
        Host.Current = Host.Current with { SecretProtector = new UserSecretProtector(KeyFolder) };

        Assert.Equal("", Secrets.Get("empty"));
        Assert.All(["missing", "damaged", "foreign"], name => Assert.Null(Secrets.Get(name)));
    }
}
