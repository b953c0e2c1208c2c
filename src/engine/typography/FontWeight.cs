namespace SixthSlice.Engine.Typography;

/// <summary>The weights in which the typeface comes, lightest first.</summary>
public enum FontWeight
{
    Bold,
    ExtraBold,
    Black,
}
