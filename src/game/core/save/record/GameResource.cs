namespace SixthSlice.Game.Core.Save.Record;

/// <summary>An amount of one resource, as the backend counts it.</summary>
public sealed class GameResource
{
    /// <summary>The resource.</summary>
    public int id;

    /// <summary>The amount.</summary>
    public int value;
}
