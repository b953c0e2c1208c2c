namespace SixthSlice.Game.Core.Save.Storage;

/// <summary>Holds the way in which records are stored.</summary>
public sealed class SaveManager
{
    /// <summary>The one manager.</summary>
    public static SaveManager Instance { get; } = new();

    /// <summary>The way of storing.</summary>
    public JSONSerializationFileSave Method { get; } = new();
}
