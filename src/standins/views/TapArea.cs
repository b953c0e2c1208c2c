namespace SixthSlice.StandIns.Views;

/// <summary>Makes its node a plain button that dips while it is held.</summary>
internal sealed class TapArea(Action onTap, float heldScale = 0.94f) : Component, IPressHandler
{
    public void OnPress() => Node.Scale = heldScale;

    public void OnRelease(bool isClick)
    {
        Node.Scale = 1;
        if (isClick)
            onTap();
    }

    protected override void Awake()
    {
        if (Node.Get<Graphic>() is { } graphic)
            graphic.BlocksPointer = true;
    }
}
