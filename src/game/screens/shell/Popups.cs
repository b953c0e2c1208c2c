namespace SixthSlice.Game.Screens.Shell;

/// <summary>
/// The parts that every popup has, and the one stack of open popups. A popup is built once per scene, and stays
/// active but invisible while it is closed.
/// </summary>
public abstract partial class Popups : Component
{
    private const float PopInSeconds = 0.4f;
    private const float PopInDelay = 0.1f;
    private const float PopInStagger = 0.04f;

    /// <summary>The open popups, the top one last. While it is not empty, the game counts as paused.</summary>
    public static List<Popups> Stacks { get; } = [];

    /// <summary>Makes the next opening or closing leave the stack alone; whichever comes first clears it.</summary>
    public static bool StackIgnore { get; set; }

    /// <summary>The whole popup.</summary>
    public Group Root { get; } = new() { Alpha = 0, IsInteractable = false, BlocksPointer = false };

    /// <summary>The dimmer behind the panel, which swallows the pointer.</summary>
    public Image Background { get; } = new Image { Color = Theme.Dim, BlocksPointer = true }.Named(nameof(Background)).Fill().Hidden();

    /// <summary>What the animations scale and fade; as large as the screen.</summary>
    public Group Panel { get; } = new Group().Named(nameof(Panel)).Fill().Hidden();

    /// <summary>Whether the popup is on screen, its opening and closing animations included.</summary>
    public bool IsOpen => Root.BlocksPointer;

    /// <summary>Whether the closing animation is running.</summary>
    public bool IsClosing { get; private protected set; }

    /// <summary>What pops in, one after another, at every opening.</summary>
    protected List<SceneObject> ListObject { get; } = [];

    /// <summary>Forgets every popup and frees the buttons, as a new scene needs it.</summary>
    public static void ResetStack()
    {
        Stacks.Clear();
        StackIgnore = false;
        GameStatics.IsAnimating = false;
    }

    /// <summary>Opens the popup. It also runs again whenever the popup above this one closes.</summary>
    public virtual void Appear()
    {
        Node.BringToFront();
        SetShown(true);
        if (!TakeStackIgnore())
        {
            Stacks.Remove(this);
            Stacks.Add(this);
        }
        for (var i = 0; i < ListObject.Count; i++)
            ListObject[i].Tween().Scale(from: 0, to: 1, PopInSeconds).Ease(Ease.OutBack).Delay(PopInDelay + PopInStagger * i);
    }

    /// <summary>Closes the popup.</summary>
    public virtual void Disappear() => LeaveStack();

    /// <summary>Hides the popup at once.</summary>
    public virtual void Disable() => LeaveStack();

    /// <summary>A hook for popups with several steps; no popup has any, and nothing calls it.</summary>
    public virtual void NextStep(object value) { }

    /// <summary>Puts the parts together around the popup's own layout.</summary>
    internal void Assemble() => this.And(Root).Fill().With(new Node("Sheet").Fill().And(_cover).With(Background, Panel.With(Build())));

    /// <summary>Gets the popup ready for a <c>Show</c>, as opposed to a re-opening.</summary>
    internal virtual void PrepareToShow() { }

    /// <summary>Lays out what is on the panel.</summary>
    protected abstract SceneObject Build();

    /// <summary>Lists an object of the layout as one that pops in.</summary>
    protected T PopsIn<T>(T item) where T : SceneObject
    {
        ListObject.Add(item);
        return item;
    }

    /// <summary>Turns invisible and leaves the stack, re-opening the popup below, unless <see cref="StackIgnore"/> is set.</summary>
    protected void LeaveStack()
    {
        SetShown(false);
        if (TakeStackIgnore())
            return;

        Stacks.Remove(this);
        if (Stacks is [.., { IsClosing: false } top])
        {
            StackIgnore = true;
            top.Appear();
        }
    }

    private static bool TakeStackIgnore()
    {
        var wasSet = StackIgnore;
        StackIgnore = false;
        return wasSet;
    }

    private void SetShown(bool isShown)
    {
        Root.Alpha = isShown ? 1 : 0;
        Root.IsInteractable = isShown;
        Root.BlocksPointer = isShown;
        TrackShown(isShown);
    }
}
