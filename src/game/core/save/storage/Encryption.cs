namespace SixthSlice.Game.Core.Save.Storage;

/// <summary>Scrambles the save so that it does not invite editing. There is no key: this hides, it does not protect.</summary>
public static class Encryption
{
    // Every save ever written depends on these two.
    private const byte Addend = 0x6B;
    private const byte Subtrahend = 0x1D;

    /// <summary>Scrambles bytes in place.</summary>
    public static void Encrypt(Span<byte> bytes) => Shift(bytes, direction: 1);

    /// <summary>Unscrambles bytes in place.</summary>
    public static void Decrypt(Span<byte> bytes) => Shift(bytes, direction: -1);

    private static void Shift(Span<byte> bytes, int direction)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            var offset = unchecked(i * (i + Addend) + bytes.Length - Subtrahend);
            bytes[i] = unchecked((byte)(bytes[i] + direction * offset));
        }
    }
}
