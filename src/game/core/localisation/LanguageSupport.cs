namespace SixthSlice.Game.Core.Localisation;

/// <summary>The languages of the game, under the names that saves hold.</summary>
public enum LanguageSupport
{
    English,
    French,
    Japanese,
    Vietnamese,
    Chinese,
    Korean,
    Russian,
    Italian,
    Espanish,
    Portuguese,
    Germen,
    None,
}
