using Newtonsoft.Json;

namespace SixthSlice.Game.Services.Publisher.Experiments;

/// <summary>The gateway's reply.</summary>
public sealed record ReceiveConfig(
    [property: JsonProperty("runningABTesting")] string? RunningAbTesting,
    [property: JsonProperty("configs", Required = Required.Always)] List<ReceiveConfigObject> Configs);

/// <summary>One value of the gateway's reply, and whether it is under test.</summary>
public sealed record ReceiveConfigObject(
    [property: JsonProperty("name")] string Name,
    [property: JsonProperty("value")] object? Value,
    [property: JsonProperty("abTesting")] bool AbTesting);
