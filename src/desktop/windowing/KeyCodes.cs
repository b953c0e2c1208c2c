namespace SixthSlice.Desktop.Windowing;

/// <summary>SDL's key codes, as the game's keys.</summary>
internal static class KeyCodes
{
    private const int Unprintable = 1 << 30;
    private const ushort ControlOrCommand = 0x0CC0;

    /// <summary>The key for a code and the modifiers held with it; null for one that the game has no name for.</summary>
    public static Key? ToKey(int code, ushort modifiers) => code switch
    {
        'v' when (modifiers & ControlOrCommand) != 0 => Key.Paste,
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        >= '0' and <= '9' => Key.Digit0 + (code - '0'),
        ' ' => Key.Space,
        '\r' or (Unprintable | 88) => Key.Enter,
        '\e' => Key.Escape,
        '\b' => Key.Backspace,
        '\x7F' => Key.Delete,
        '\t' => Key.Tab,
        Unprintable | 74 => Key.Home,
        Unprintable | 77 => Key.End,
        Unprintable | 79 => Key.Right,
        Unprintable | 80 => Key.Left,
        Unprintable | 81 => Key.Down,
        Unprintable | 82 => Key.Up,
        _ => null,
    };
}
