namespace SixthSlice.Drive;

/// <summary>
/// Finds the texts and pictures in view, controls included as what they are drawn with, that cover each other by accident:
/// not one inside the other, by more than a few units each way, and not marked in the kit as meant to lie over the other.
/// What a dimmed layer covers is out of the player's attention, and is left out.
/// </summary>
internal static class Overlaps
{
    /// <summary>How far two things may run into each other, each way, before an eye sees them collide.</summary>
    private const float Slack = 8;

    /// <summary>How opaque a flat layer over the whole screen must be to push what is under it out of attention.</summary>
    private const float DimmingAlpha = 0.3f;

    /// <summary>Every accidental overlap in view, as "what is drawn later over what it covers".</summary>
    public static List<string> Find()
    {
        var things = new List<Thing>();
        foreach (var layer in DrawLayer.InOrder())
        {
            if (layer is Canvas { IsRunning: true } canvas)
                Visit(canvas.Node, Screen.Rect, canvas.Node.Parent is { } parent ? Look.Of(parent).Alpha : 1, things);
        }

        var found = new List<string>();
        for (var later = 1; later < things.Count; later++)
        {
            for (var earlier = 0; earlier < later; earlier++)
            {
                if (Collide(things[later], things[earlier]))
                    found.Add($"{things[later]} over {things[earlier]}");
            }
        }
        return [.. found.Distinct()];
    }

    private static bool Collide(Thing a, Thing b)
    {
        var shared = a.Rect.Intersect(b.Rect);
        return shared.Width > Slack && shared.Height > Slack
            && !Encloses(a.Rect, b.Rect) && !Encloses(b.Rect, a.Rect)
            && !Overlay.IsMeant(a.Node, b.Node) && !Overlay.IsMeant(b.Node, a.Node);
    }

    private static bool Encloses(Rect outer, Rect inner)
    {
        var grown = outer.Grown(Slack);
        return grown.Contains(inner.Min) && grown.Contains(inner.Max);
    }

    // Walks a canvas in the order in which it draws, as far as the eye can see through fades and masks.
    private static void Visit(Node node, Rect view, float alpha, List<Thing> things)
    {
        if (node.Get<Group>() is { IsRunning: true } group)
            alpha *= Math.Clamp(group.Alpha, 0, 1);
        if (alpha <= 0 || node.WorldScale is { X: 0 } or { Y: 0 })
            return;

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true, Alpha: > 0 } graphic)
                Add(graphic, view, alpha, things);
        }
        if (node.Get<Mask>() is { IsRunning: true })
            view = view.Intersect(node.WorldRect);
        if (view.IsEmpty)
            return;
        foreach (var child in node.Children)
        {
            if (child.IsActive && child.Get<Canvas>() is not { IsRunning: true })
                Visit(child, view, alpha, things);
        }
    }

    private static void Add(Graphic graphic, Rect view, float alpha, List<Thing> things)
    {
        var node = graphic.Node;
        switch (graphic)
        {
            case Image { Sprite: null } flat when IsDimming(flat, alpha):
                things.Clear();
                return;
            case Image { Sprite: null } or HitArea or ParticleSystem:
                return;
            case Label label when label.PlainText.Trim().Length > 0:
                Keep(new Thing(node, Upright(label.TextRect).Intersect(view), $"{node} \"{label.PlainText}\""));
                return;
            case Label:
                return;
            case Image { Sprite: { } sprite } image when !image.Stretches && !sprite.IsFitted && sprite.Border == Vector2.Zero && !sprite.Tiles:
                Keep(new Thing(node, Upright(Fitted(node.Rect, sprite.Size)).Intersect(view), node.ToString()));
                return;
            default:
                Keep(new Thing(node, Upright(node.Rect).Intersect(view), node.ToString()));
                return;
        }

        // A turned node is measured upright about its middle: the box around a turning wheel or a tilted sticker would be
        // far larger than what is drawn.
        Rect Upright(Rect rect)
        {
            var scale = node.WorldScale;
            return Rect.Around(Vector2.Transform(rect.Center, node.WorldMatrix), rect.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
        }

        void Keep(Thing thing)
        {
            if (!thing.Rect.IsEmpty)
                things.Add(thing);
        }
    }

    private static bool IsDimming(Image flat, float alpha) =>
        flat.Alpha * alpha >= DimmingAlpha && Encloses(flat.Node.WorldRect, Screen.Rect.Grown(-Slack));

    private static Rect Fitted(Rect rect, Vector2 size) =>
        Rect.Around(rect.Center, size * MathF.Min(rect.Width / size.X, rect.Height / size.Y));

    private readonly record struct Thing(Node Node, Rect Rect, string Name)
    {
        public override string ToString() => Name;
    }
}
