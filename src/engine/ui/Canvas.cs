namespace SixthSlice.Engine.UI;

/// <summary>
/// A flat layer that draws the graphics below it in tree order. An outermost canvas is as large as the
/// <see cref="Screen"/>; one inside another keeps its rectangle, and lifts its part of the tree to its own order.
/// </summary>
public sealed class Canvas : DrawLayer
{
    /// <summary>Makes a canvas with its place among the layers.</summary>
    public Canvas(int order = 0) => Order = order;

    /// <summary>The graphic that a press at a point would land on, or null.</summary>
    public static Graphic? TopmostAt(Vector2 point) => HitTest(point, all: null);

    /// <summary>Every graphic under a point that takes the pointer, topmost first.</summary>
    public static void AllAt(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        HitTest(point, hits);
    }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        list.Clip = Screen.Rect;
        list.Fade = EdgeFade.None;
        Draw(Node, list, Node.Parent is { } parent ? Look.Of(parent) : Look.Plain);
    }

    /// <inheritdoc/>
    protected override void Awake() => FitScreen();

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        base.OnEnable();
        Screen.Resized += FitScreen;
        FitScreen();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        Screen.Resized -= FitScreen;
    }

    private static Graphic? HitTest(Vector2 point, List<Graphic>? all)
    {
        if (!Screen.Rect.Contains(point))
            return null;
        var layers = InOrder();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is Canvas canvas && Group.LetsPointerReach(canvas.Node) && HitTest(canvas.Node, point, all) is { } hit)
                return hit;
        }
        return null;
    }

    private static Graphic? HitTest(Node node, Vector2 point, List<Graphic>? all)
    {
        if (node.Get<Group>() is { BlocksPointer: false } || (node.Get<Mask>() is { IsRunning: true } && !node.WorldRect.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsPartOfParent(node.Children[i]) && HitTest(node.Children[i], point, all) is { } hit)
                return hit;
        }
        if (node.Get<Graphic>() is not { IsRunning: true, BlocksPointer: true } graphic || !graphic.Covers(point))
            return null;
        all?.Add(graphic);
        return all is null ? graphic : null;
    }

    private static bool IsPartOfParent(Node child) => child.IsActive && child.Get<Canvas>() is not { IsRunning: true };

    private static void Draw(Node node, DrawList list, Look inherited)
    {
        var look = inherited.Through(node);
        if (look.Alpha <= 0)
            return;

        var outerClip = list.Clip;
        var drawsChildren = true;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                graphic.Draw(list, look);
                drawsChildren &= !graphic.DrawsOwnChildren;
            }
        }
        var outerFade = list.Fade;
        if (node.Get<Mask>() is { IsRunning: true } mask)
        {
            list.Clip = outerClip.Intersect(node.WorldRect);
            if (mask.Fade != default)
                list.Fade = new EdgeFade(node.WorldRect, mask.Fade.Left, mask.Fade.Top, mask.Fade.Right, mask.Fade.Bottom);
        }
        if (drawsChildren && !list.Clip.IsEmpty)
            DrawChildren(node, list, look);
        list.Clip = outerClip;
        list.Fade = outerFade;
    }

    private static void DrawChildren(Node node, DrawList list, Look look)
    {
        foreach (var child in node.Children)
        {
            if (IsPartOfParent(child))
                Draw(child, list, look);
        }
    }

    private void FitScreen()
    {
        if (Node.Parent?.GetInParents<Canvas>() is null)
            Node.Size = Screen.Size;
    }
}
