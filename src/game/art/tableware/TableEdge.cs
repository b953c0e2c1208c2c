namespace SixthSlice.Game.Art.Tableware;

/// <summary>How the edge of a table is worked.</summary>
public enum TableEdge
{
    Rounded,
    Scalloped,
    Framed,
    Chamfered,
}
