namespace SixthSlice.Game.Core.Settings;

/// <summary>The countries in which consent is asked for.</summary>
public enum GDPROptional
{
    None,
    AllCountries,
    Euro,
    VNUS,
}
