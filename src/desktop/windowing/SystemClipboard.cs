/*
 * Reads and writes text through SDL, decoding what it returns into a managed string before freeing
 * SDL's memory.
 */
using System.Runtime.InteropServices;

namespace SixthSlice.Desktop.Windowing;

/// <summary>The clipboard that the desktop's programs share.</summary>
internal sealed class SystemClipboard : IClipboard
{
    /// <inheritdoc/>
    public string Text
    {
        get
        {
            var memory = Sdl.GetClipboardText();
            var text = Marshal.PtrToStringUTF8(memory);
            Sdl.Free(memory);
            // A null pointer decodes to null, which becomes empty text here.
            return text ?? "";
        }
        set => Sdl.SetClipboardText(value);
    }
}
