namespace SixthSlice.Game.Core.Save.Record;

/// <summary>The UTC moment of the last save.</summary>
public sealed class DateLogin
{
    /// <summary>The day of the month.</summary>
    public int dayLogin;

    /// <summary>The month.</summary>
    public int monthLogin;

    /// <summary>The year.</summary>
    public int yearLogin;

    /// <summary>Whole seconds since 1 January of year 1.</summary>
    public long Timeoff;
}
