namespace SixthSlice.Drive.Playfields;

/// <summary>A kind of board or pile as the driver sees it: it reads the game, and moves only by the pointer.</summary>
public abstract class Playfield
{
    private static readonly Playfield[] Kinds = [new CakeBoard(), new PropPile()];

    /// <summary>The playfield of the current scene, if it has one.</summary>
    public static Playfield? Current => Array.Find(Kinds, kind => kind.IsShowing);

    /// <summary>Whether the current scene has this playfield.</summary>
    public abstract bool IsShowing { get; }

    /// <summary>Whether a move or a flight is running.</summary>
    public abstract bool IsBusy { get; }

    /// <summary>Whether the game on it is won or lost.</summary>
    public abstract bool IsOver { get; }

    /// <summary>For each cell, the six slot values of its plate or null.</summary>
    public virtual int[]?[] Board => [];

    /// <summary>For each entry of <see cref="Board"/>, the pixel at which a tap reaches it, or null while it is hidden.</summary>
    public virtual int[]?[] Points => [];

    /// <summary>For each spawn slot, its plate or null.</summary>
    public virtual WaitingPlate?[] Waiting => [];

    /// <summary>Makes one sensible move, drawing on the driver's dice only; false when there is none.</summary>
    public abstract bool MakeMove(Driver driver);

    /// <summary>Drags a waiting plate onto a cell.</summary>
    public virtual void Place(Driver driver, int slot, int cell) =>
        throw new DriveException("There are no plates to place here.");
}
