namespace SixthSlice.Engine.Storage;

/// <summary>Encrypts text with a key that only this user can read.</summary>
public interface ISecretProtector
{
    /// <summary>Encrypts a secret.</summary>
    string Protect(string secret);

    /// <summary>Decrypts a secret; null when it is damaged or its key is gone.</summary>
    string? Unprotect(string sealedSecret);
}
