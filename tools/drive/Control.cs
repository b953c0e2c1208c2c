namespace SixthSlice.Drive;

/// <summary>Something on the screen that takes a press, known by the name of its node.</summary>
public sealed class Control(Component handler)
{
    /// <summary>Where in a rectangle to try, from the middle outwards: a backdrop is free only near its edges.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];

    /// <summary>The name of its node.</summary>
    public string Name => Node.Name;

    /// <summary>Where its middle is on the screen.</summary>
    public Vector2 Center => Node.WorldRect.Center;

    /// <summary>Whether a tap can be made to land on it now, after scrolling if need be.</summary>
    public bool IsReachable => Reacts && (FreePoint is not null || NextScroll() is not null);

    /// <summary>A point at which a press lands on it; null when it is covered or out of view.</summary>
    public Vector2? FreePoint => FindPoint(Node, point => Pointer.HandlerFor<IPressHandler>(Canvas.TopmostAt(point)) == handler);

    /// <summary>What keeps a tap from it, as the end of a sentence.</summary>
    public string Obstacle =>
        !IsShown ? "is hidden"
        : !Reacts ? "is switched off"
        : Canvas.TopmostAt(Center) is { } cover ? $"is covered by {cover.Node}"
        : "is out of reach";

    private Node Node => handler.Node;

    private bool IsShown => handler.IsRunning && Look.Of(Node).Alpha > 0 && !Node.WorldRect.IsEmpty;

    private bool Reacts => IsShown && Group.AllowsInteraction(Node) && GameView.TakesClicks(handler);

    /// <summary>Every control that can be tapped now, in tree order.</summary>
    public static List<Control> Reachable() => [.. All().Where(control => control.IsReachable)];

    /// <summary>The names of the controls that can be tapped now.</summary>
    public static IEnumerable<string> Names() => Reachable().Select(control => control.Name);

    /// <summary>
    /// The active control named "Name" or "Parent/Name", below <paramref name="within"/> if given; of several, the first
    /// that is easiest to tap.
    /// </summary>
    public static Control? Find(string name, Node? within = null)
    {
        var path = name.Split('/');
        var matches = All().Where(control => IsNamed(control.Node, path[^1]) && IsBelow(control.Node, path[..^1]))
            .Where(control => within is null || control.Node.IsUnder(within)).ToList();
        return matches.Find(control => control.Reacts && control.FreePoint is not null)
               ?? matches.Find(control => control.IsReachable)
               ?? matches.Find(control => control.IsShown)
               ?? matches.FirstOrDefault();
    }

    /// <summary>The outermost view that has to scroll to show it, where to turn the wheel, and how far it has to go.</summary>
    public (ScrollView View, Vector2 Point, float Distance)? NextScroll()
    {
        foreach (var view in ViewsAround(Node).Reverse())
        {
            var distance = view.OffsetShowing(Node) - view.Offset;
            if (MathF.Abs(distance) > 1 && FindPoint(view.Node, point => TakesWheel(view, point)) is { } point)
                return (view, point, distance);
        }
        return null;
    }

    private static IEnumerable<Control> All() =>
        Stage.FindAll<IPressHandler>().OfType<Component>().Select(handler => new Control(handler));

    private static bool IsNamed(Node node, string name) => node.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    // The parents need not be direct ones, so that a path outlives a change of layout.
    private static bool IsBelow(Node node, ReadOnlySpan<string> parents) =>
        parents.IsEmpty || (node.Parent is { } parent && IsBelow(parent, IsNamed(parent, parents[^1]) ? parents[..^1] : parents));

    private static IEnumerable<ScrollView> ViewsAround(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Get<ScrollView>() is { IsManual: true } view)
                yield return view;
        }
    }

    private static bool TakesWheel(ScrollView view, Vector2 point) =>
        Pointer.HandlerFor<IWheelHandler>(Canvas.TopmostAt(point)) == view;

    private static Vector2? FindPoint(Node node, Func<Vector2, bool> accepts)
    {
        var rect = node.WorldRect.Intersect(Screen.Rect);
        if (rect.IsEmpty)
            return null;

        foreach (var point in Probes.SelectMany(y => Probes, (y, x) => rect.Min + rect.Size * new Vector2(x, y)))
        {
            if (accepts(point))
                return point;
        }
        return null;
    }
}
