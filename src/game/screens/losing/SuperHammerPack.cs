namespace SixthSlice.Game.Screens.Losing;

/// <summary>The store prices of the pack of super hammers that the out-of-moves popup offers.</summary>
public sealed class SuperHammerPack
{
    /// <summary>The packaged asset that these settings are read from.</summary>
    public const string AssetPath = "Setting/SuperHammerPack";

    /// <summary>The everyday price.</summary>
    public string Price = "$2.99";

    /// <summary>The price while the pack is on sale.</summary>
    public string SalePrice = "$1.49";

    /// <summary>The packaged prices, read once.</summary>
    public static SuperHammerPack Prices => field ??= Resources.LoadSettings<SuperHammerPack>(AssetPath)!;
}
