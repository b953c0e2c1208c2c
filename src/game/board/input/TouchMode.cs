namespace SixthSlice.Game.Board.Input;

/// <summary>What a press on a plate means.</summary>
public enum TouchMode
{
    Normal,
    Hammer,
    Switch,
    SupperHammer,
}
