namespace SixthSlice.Game.Core.Save.Storage;

/// <summary>The ways of storing a save.</summary>
public enum SupportedSaveMethods
{
    JSONSerializationFileSave,
}
