namespace SixthSlice.Game.Meta.Chests;

/// <summary>The kinds of chest; each also says how many gifts it holds.</summary>
public enum TypeChest
{
    Copper = 1,
    Silver = 2,
    Gold = 3,
}
