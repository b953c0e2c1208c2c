using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SixthSlice.Drive.Playfields;

/// <summary>The slot values of a waiting plate, and of its second half if it is a double one.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed record WaitingPlate(int[] Center, int[]? Up, int[]? Right);
