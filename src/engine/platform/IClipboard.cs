namespace SixthSlice.Engine.Platform;

/// <summary>A clipboard that holds text.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard; empty when there is none.</summary>
    string Text { get; set; }
}
