namespace SixthSlice.Engine.Layout;

/// <summary>A direction on the canvas; its value is the index of that part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
