namespace SixthSlice.Game.Core.Save.Storage;

/// <summary>Stores and loads records; every callback has run by the time its call returns.</summary>
public static class QorDataGameSaveControllers
{
    /// <inheritdoc cref="JSONSerializationFileSave.Save"/>
    public static void Save<T>(T data, string path, Action<SaveResult, string>? callback, bool encrypted) =>
        SaveManager.Instance.Method.Save(data, path, callback, encrypted);

    /// <inheritdoc cref="JSONSerializationFileSave.Load"/>
    public static void Load<T>(string path, Action<T?, SaveResult, string> callback, bool encrypted) where T : class =>
        SaveManager.Instance.Method.Load(path, callback, encrypted);
}
