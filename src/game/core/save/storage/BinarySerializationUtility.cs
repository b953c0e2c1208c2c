using System.Text;

namespace SixthSlice.Game.Core.Save.Storage;

/// <summary>Turns records into the bytes of their JSON, which is kept to 7-bit ASCII by escapes, and back.</summary>
public static class BinarySerializationUtility
{
    /// <summary>The bytes of a record.</summary>
    public static byte[] Serialize<T>(T record) => Json.WriteAsciiBytes(record);

    /// <summary>The record in some bytes; null when they hold none.</summary>
    public static T? Deserialize<T>(ReadOnlySpan<byte> bytes) => Json.Read<T>(Encoding.ASCII.GetString(bytes));
}
