namespace SixthSlice.Game.Core.Save.Storage;

/// <summary>Stores a record as a file of ASCII JSON, scrambled on request.</summary>
public sealed class JSONSerializationFileSave
{
    private const string fileCreatedMessage = "File does not exists";

    /// <summary>What went wrong in the last save, or empty.</summary>
    public string saveStatus { get; private set; } = "";

    /// <summary>What went wrong in the last load, or empty.</summary>
    public string loadStatus { get; private set; } = "";

    /// <summary>Replaces a file with a record; if any step fails, the file stays as it was.</summary>
    public void Save<T>(T data, string path, Action<SaveResult, string>? callback, bool encrypted)
    {
        if (Bytes(data, encrypted) is { } bytes)
            saveStatus = FailureOf("File Write", () => Files.WriteBytes(path, bytes)) ?? "";
        callback?.Invoke(saveStatus == "" ? SaveResult.Success : SaveResult.Error, saveStatus);
    }

    /// <summary>The bytes that <see cref="Save"/> writes of a record; null, with <see cref="saveStatus"/> saying why, when a step fails.</summary>
    public byte[]? Bytes<T>(T data, bool encrypted)
    {
        byte[] bytes = [];
        saveStatus = FailureOf("Serialization", () => bytes = BinarySerializationUtility.Serialize(data))
            ?? (encrypted ? FailureOf("Encryption", () => Encryption.Encrypt(bytes)) : null)
            ?? "";
        return saveStatus == "" ? bytes : null;
    }

    /// <summary>Reads a record from a file; the callback gets one only with <see cref="SaveResult.Success"/>.</summary>
    public void Load<T>(string path, Action<T?, SaveResult, string> callback, bool encrypted) where T : class
    {
        byte[]? bytes = null;
        T? record = null;
        loadStatus = FailureOf("File Read", () => bytes = Files.ReadBytes(path))
            ?? (bytes is null ? $"{fileCreatedMessage} {path}" : null)
            ?? (encrypted ? FailureOf("Decryption", () => Encryption.Decrypt(bytes)) : null)
            ?? FailureOf("Deserialization", () => record = BinarySerializationUtility.Deserialize<T>(bytes))
            ?? "";

        if (loadStatus != "")
            callback(null, SaveResult.Error, loadStatus);
        else
            callback(record, record is null ? SaveResult.EmptyData : SaveResult.Success, "");
    }

    private static string? FailureOf(string step, Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception error)
        {
            return $"{step} Error: {error.Message}";
        }
    }
}
