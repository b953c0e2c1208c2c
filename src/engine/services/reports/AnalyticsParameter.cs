namespace SixthSlice.Engine.Services;

/// <summary>A named text, whole number or fraction that goes with an analytics event.</summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>A text parameter.</summary>
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    /// <summary>A whole-number parameter.</summary>
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    /// <summary>A fractional parameter.</summary>
    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    /// <summary>The parameter's name.</summary>
    public string Name { get; }

    /// <summary>A <see cref="string"/>, <see cref="long"/> or <see cref="double"/>.</summary>
    public object Value { get; }
}
