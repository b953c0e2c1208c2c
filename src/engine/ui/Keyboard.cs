namespace SixthSlice.Engine.UI;

/// <summary>The keyboard. The host queues keys and text, and the game sees them in order on the next frame.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, string? Text)> Queued = [];
    private static readonly HashSet<Key> PressedNow = [];

    /// <summary>Raised for every press of a key, repeats included.</summary>
    public static event Action<Key>? KeyPressed;

    /// <summary>Raised for every piece of typed text.</summary>
    public static event Action<string>? TextTyped;

    /// <summary>Whether a key went down in this frame.</summary>
    public static bool WasPressed(Key key) => PressedNow.Contains(key);

    /// <summary>Queues the press of a key.</summary>
    public static void Press(Key key) => Queued.Enqueue((key, null));

    /// <summary>Queues typed text.</summary>
    public static void Type(string text) => Queued.Enqueue((default, text));

    internal static void Step()
    {
        PressedNow.Clear();
        while (Queued.TryDequeue(out var next))
            Faults.Guard(next, Deliver);
    }

    private static void Deliver((Key Key, string? Text) input)
    {
        if (input.Text is not null)
        {
            TextTyped?.Invoke(input.Text);
            return;
        }
        PressedNow.Add(input.Key);
        KeyPressed?.Invoke(input.Key);
    }
}
