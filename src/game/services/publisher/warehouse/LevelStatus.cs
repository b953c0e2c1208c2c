namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>How a level ended.</summary>
public enum LevelStatus
{
    Fail,
    Pass,
}
