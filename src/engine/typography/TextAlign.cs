namespace SixthSlice.Engine.Typography;

/// <summary>Where each line stands between the sides of its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
