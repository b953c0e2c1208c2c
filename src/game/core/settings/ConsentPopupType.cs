namespace SixthSlice.Game.Core.Settings;

/// <summary>The dialog that asks for consent.</summary>
public enum ConsentPopupType
{
    None,
    GDPR,
    CMP,
}
