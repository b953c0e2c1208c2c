namespace SixthSlice.Game.Core.Tables.Rows;

/// <summary>One kind of cake.</summary>
public sealed class CakeInfo
{
    /// <summary>The kind, as plates hold it.</summary>
    public int id;

    /// <summary>The number of its model under "Cake/".</summary>
    public int prefab_id;

    /// <summary>Its working name.</summary>
    public string name = "";

    /// <summary>The base score of a completed plate.</summary>
    public int score;

    /// <summary>Its shelf in the bakery, 0 to 2; 2 is for special cakes.</summary>
    public int cake_type;

    /// <summary>The decoration of that shelf.</summary>
    public int type_special;
}
