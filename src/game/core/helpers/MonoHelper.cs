using System.Globalization;

namespace SixthSlice.Game.Core.Helpers;

/// <summary>Delays, picks and small calculations that screens all over the game share.</summary>
public static partial class MonoHelper
{
    private const string InterfaceLayer = "UI";
    private const string Ellipsis = "...";

    private static readonly List<Graphic> Hits = [];

    /// <summary>A routine that runs a callback after some seconds of game time.</summary>
    public static IEnumerator<Wait> DoSomeThing(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }

    /// <summary>A routine that runs a callback after some frames; after none, at once.</summary>
    public static IEnumerator<Wait> DoSomeThingAfterFrame(int frameWait, Action? callback)
    {
        for (var frame = 0; frame < frameWait; frame++)
            yield return Wait.NextFrame;

        callback?.Invoke();
    }

    /// <summary>Whether anything on the interface's layer would take a press at a point of the screen.</summary>
    public static bool IsRaycastHitUI(Vector2 position)
    {
        Hits.Clear();
        Canvas.AllAt(position, Hits);
        return Hits.Exists(static hit => LayerOf(hit.Node) == InterfaceLayer);
    }

    /// <summary>An index drawn in proportion to its weight; 0 when every weight is 0.</summary>
    public static int RandomList(IReadOnlyList<int> weights)
    {
        // Summed wide, since weights that each fit in a whole number need not fit together.
        var draw = (double)Dice.Value * weights.Sum(weight => Math.Max(weight, 0L));
        var (picked, runningSum) = (0, 0L);
        for (var index = 0; index < weights.Count && runningSum <= draw; index++)
        {
            if (weights[index] <= 0)
                continue;

            picked = index;
            runningSum += weights[index];
        }

        return picked;
    }

    /// <summary>The size of a bar that is filled to a fraction, and never shorter than its rounded ends.</summary>
    public static Vector2 Fill(SceneObject bar, float min, float max, float value) =>
        new(Math.Clamp(max * value, min, max), bar.Node.Size.Y);

    /// <summary>A text with each word capitalised, as the player's culture does it.</summary>
    public static string ToTitleCase(string text) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text);

    /// <summary>A text cut to a length of at least 3, ending in "..." if it was longer.</summary>
    public static string LimitStringLength(string input, int maxLength)
    {
        if (input.Length <= maxLength)
            return input;

        var kept = input[..(maxLength - Ellipsis.Length)];
        return (kept is [.. var whole, var last] && char.IsHighSurrogate(last) ? whole : kept) + Ellipsis;
    }

    // What is on a canvas belongs to the interface, unless it or something above it was put on another layer.
    private static string LayerOf(Node? node) => node is null ? InterfaceLayer : node.Layer ?? LayerOf(node.Parent);
}
