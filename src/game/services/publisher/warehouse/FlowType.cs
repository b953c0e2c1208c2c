namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>Whether a resource was gained or spent.</summary>
public enum FlowType
{
    Source,
    Sink,
}
