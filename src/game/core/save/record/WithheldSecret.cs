using Newtonsoft.Json;

namespace SixthSlice.Game.Core.Save.Record;

/// <summary>Writes a member as null, yet still reads it, so that a secret found in an old file can be moved to safety.</summary>
public sealed class WithheldSecret : JsonConverter<string>
{
    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) => writer.WriteNull();

    public override string? ReadJson(JsonReader reader, Type type, string? old, bool hasOld, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
