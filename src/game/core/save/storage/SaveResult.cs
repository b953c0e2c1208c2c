namespace SixthSlice.Game.Core.Save.Storage;

/// <summary>How a save or a load ended.</summary>
public enum SaveResult
{
    Success,
    Error,
    EmptyData,
}
