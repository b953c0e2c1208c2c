namespace SixthSlice.Engine.Motion;

/// <summary>How a tween goes on after one pass.</summary>
public enum Loop
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Back the way it came.</summary>
    Yoyo,

    /// <summary>Onwards from the end, by the same amount again.</summary>
    Incremental,
}
