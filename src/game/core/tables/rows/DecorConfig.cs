namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One table, plate or effect skin.</summary>
public sealed class DecorConfig
{
    /// <summary>The skin's number.</summary>
    public int Code;

    /// <summary>The name of its mesh and thumbnail.</summary>
    public string Name = "";

    /// <summary>The name of its shape.</summary>
    public string ShapeId = "";

    /// <summary>The name of a table's material.</summary>
    public string Texture = "";

    /// <summary>The name of the texture of a table's cells.</summary>
    public string Color = "";

    /// <summary>Its price in coins.</summary>
    public int Price;
}
