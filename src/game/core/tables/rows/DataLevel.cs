namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One level of the mini-game.</summary>
public sealed class DataLevel
{
    /// <summary>The level, from 1.</summary>
    public int Level;

    /// <summary>The packs that its props are drawn from.</summary>
    public List<int> ListPack = [];

    /// <summary>The amounts to collect.</summary>
    public List<int> Target = [];

    /// <summary>How many kinds of prop there are.</summary>
    public int ItemType;

    /// <summary>How many props there are.</summary>
    public int Amount;

    /// <summary>The seconds allowed.</summary>
    public int Time;

    /// <summary>How the props are laid out.</summary>
    public int Mode;

    /// <summary>The way they move.</summary>
    public int direction;

    /// <summary>The coins for winning.</summary>
    public int Reward;

    /// <summary>The coins that go into the piggy bank.</summary>
    public int Piggybank;

    /// <summary>The number of waves.</summary>
    public int Wave;
}
