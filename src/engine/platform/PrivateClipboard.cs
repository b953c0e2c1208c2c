namespace SixthSlice.Engine.Platform;

/// <summary>A clipboard that only the game sees, for when there is no desktop.</summary>
internal sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
