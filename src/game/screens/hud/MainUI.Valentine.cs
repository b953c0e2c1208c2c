namespace SixthSlice.Game.Screens.Hud;

// WAITING for the Valentine layer: a third factory beside ForShapedTable, which sets CanvasValentine and calls Assemble.
public sealed partial class MainUI
{
    /// <summary>The Valentine layer, which only that scene has; it fades while a tool is aimed.</summary>
    public Group? CanvasValentine { get; private set; }

    /// <summary>Whether this is the display of the Valentine game.</summary>
    public bool IsValentine => CanvasValentine is not null;

    /// <summary>How many of the kinds in play are dealt in the Valentine game.</summary>
    public int GetCakeRangeValentine() => 5; // WAITING

    /// <summary>Counts a plate that leaves a cell towards a heart.</summary>
    public void OnCompleteCake(int cellIndex, CakeController cake) { } // WAITING
}
