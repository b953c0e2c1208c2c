using Newtonsoft.Json;

namespace SixthSlice.Game.Core.Settings;

/// <summary>Lets a settings file name a picture by its resource path.</summary>
public sealed class SpriteByPath : JsonConverter<Sprite>
{
    public override bool CanWrite => false;

    public override Sprite? ReadJson(JsonReader reader, Type type, Sprite? old, bool hasOld, JsonSerializer serializer) =>
        Resources.Load<Sprite>(serializer.Deserialize<string>(reader));

    public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
