using Newtonsoft.Json;

namespace SixthSlice.Game.Services.Publisher.Experiments;

/// <summary>A named value, as the gateway is told it.</summary>
public sealed record ConfigObject([property: JsonProperty("name")] string Name, [property: JsonProperty("value")] object? Value);
