namespace SixthSlice.Game.Screens.Shell;

/// <summary>Which of two things on the canvases is drawn over the other.</summary>
internal static class DrawOrder
{
    /// <summary>Whether <paramref name="upper"/> is drawn after <paramref name="lower"/>: on a later canvas, or later in the same one.</summary>
    public static bool IsDrawnOver(Node upper, Node lower)
    {
        var (upperLayer, lowerLayer) = (LayerOrder(upper), LayerOrder(lower));
        if (upperLayer != lowerLayer)
            return upperLayer > lowerLayer;
        return IsLaterInTree(upper, lower);
    }

    private static int LayerOrder(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Canvas>() is { } canvas)
                return canvas.Order;
        }
        return 0;
    }

    // Lifts both to the children of the parent that they share, and compares their places there.
    private static bool IsLaterInTree(Node upper, Node lower)
    {
        var (upperDepth, lowerDepth) = (Depth(upper), Depth(lower));
        for (; upperDepth > lowerDepth; upperDepth--)
            upper = upper.Parent!;
        for (; lowerDepth > upperDepth; lowerDepth--)
            lower = lower.Parent!;
        if (upper == lower)
            return false;
        while (upper.Parent != lower.Parent)
            (upper, lower) = (upper.Parent!, lower.Parent!);
        return upper.SiblingIndex > lower.SiblingIndex;
    }

    private static int Depth(Node node)
    {
        var depth = 0;
        for (var at = node.Parent; at is not null; at = at.Parent)
            depth++;
        return depth;
    }
}
