/*
 * Mirrors the memory layout of SDL's event union, which PollEvent fills in place; the offsets and
 * the size must therefore match SDL's, and Kind must be read before any other field.
 */
using System.Runtime.InteropServices;

namespace SixthSlice.Desktop.Windowing;

/// <summary>One event from the window system; its fields overlap, and <see cref="Kind"/> tells which ones count.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    private const int TextCapacity = 32;

    [FieldOffset(0)] public EventKind Kind;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
    /// <summary>
    /// Shares its bytes with X, as Modifiers does with Y, so a key event read as a mouse event
    /// would give a nonsense position.
    /// </summary>
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(12)] private fixed byte _text[TextCapacity];

    public enum EventKind : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        SizeChanged = 6,
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
        Close = 14,
    }

    /// <summary>What was typed.</summary>
    public string Text
    {
        get
        {
            // The text is UTF-8 ended by a zero byte, so at most 31 of the 32 bytes are text. The
            // pointer is never null, hence the exclamation mark.
            fixed (byte* text = _text)
                return Marshal.PtrToStringUTF8((nint)text)!;
        }
    }
}
