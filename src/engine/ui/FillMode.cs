namespace SixthSlice.Engine.UI;

/// <summary>The way in which an image fills up.</summary>
public enum FillMode
{
    /// <summary>From left to right. A sliced picture keeps its round ends; any other is cut off.</summary>
    Rightwards,

    /// <summary>From the bottom up.</summary>
    Upwards,

    /// <summary>Round like a clock's hand, from twelve.</summary>
    Clockwise,
}
