namespace SixthSlice.Game.Board.Input;

/// <summary>The layers of the colliders that the board's input looks for.</summary>
public static class BoardLayers
{
    /// <summary>Plates.</summary>
    public const string Cake = "Cake";

    /// <summary>The places of a table.</summary>
    public const string Cell = "Cell";

    /// <summary>The sheet that a dragged plate glides on.</summary>
    public const string Floor = "Floor";

    /// <summary>Whatever keeps touches away from the table.</summary>
    public const string UI = "UI";
}
