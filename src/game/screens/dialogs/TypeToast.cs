namespace SixthSlice.Game.Screens.Dialogs;

/// <summary>The icons that a toast can carry.</summary>
public enum TypeToast
{
    bonus,
    halloween,
    quest,
}
