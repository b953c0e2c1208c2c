namespace SixthSlice.Game.Art.Widgets;

/// <summary>
/// The widgets that every screen is put together from. A <c>key</c> is a key of the language table, and also names a
/// button; each widget comes with a fitting size, which <c>Sized</c> changes.
/// </summary>
public static partial class Kit
{
    private const float StandInNoteSize = 34;

    // The note's height in sizes of its text: room for two whole lines, so that a note that wraps keeps its size rather
    // than shrinks to stay on one.
    private const float StandInNoteHeight = 3;

    /// <summary>One line in white with a cocoa outline: titles and numbers on colour.</summary>
    public static Caption Title(string key = "", float size = 64) => Line(key, Theme.Outlined(size));

    /// <summary>One line in heavy cocoa: names and numbers on cream.</summary>
    public static Caption Heading(string key = "", float size = 52) => Line(key, Theme.Heading(size));

    /// <summary>Sentences in cocoa on cream, with room for three lines.</summary>
    public static Caption Body(string key = "", float size = 46) => new Caption(key, Theme.Body(size)).Sized(Widgets.Dialog.ContentWidth, size * 4);

    /// <summary>Sentences in outlined white, for a dimmed scene, with room for two lines.</summary>
    public static Caption Announcement(string key = "", float size = 52) =>
        new Caption(key, Theme.Outlined(size) with { Wrap = true }).Sized(900, size * 3);

    /// <summary>The small quiet line by which a stand-in for an outside service says on screen what it is.</summary>
    public static Caption StandInNote(string key, float width = Widgets.Dialog.ContentWidth) =>
        new Caption(key, Theme.Body(StandInNoteSize) with { Color = Theme.Latte }).Named("StandInNote").Sized(width, StandInNoteSize * StandInNoteHeight);

    /// <summary>A picture fitted into a square.</summary>
    public static Image Picture(Sprite? sprite, float size) => new Image(sprite).Sized(size);

    /// <summary>A sunken area on cream.</summary>
    public static Image Well(float width, float height) => new Image(Skins.Well).Sized(width, height);

    /// <summary>A raised tile, cream unless another tone is given.</summary>
    public static Image Tile(Tone? tone = null) => new Image(Skins.Tile(tone ?? Tone.Cream)).Sized(Widgets.Dialog.ContentWidth, 160);

    /// <summary>Children side by side; the row is as large as they are.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<SceneObject?> children) =>
        new StackLayout(Axis.Horizontal, spacing) { FitsContent = true }.With(children);

    /// <summary>Children from the top down; the column is as large as they are.</summary>
    public static StackLayout Column(float spacing, params IEnumerable<SceneObject?> children) =>
        new StackLayout(Axis.Vertical, spacing) { FitsContent = true }.With(children);

    /// <summary>Empty room in a row or a column, or a box to place things in freely.</summary>
    public static Node Box(float width, float height) => new Node("Box").Sized(width, height);

    /// <summary>A card with a ribbon title and, unless <paramref name="onClose"/> is null, a close button; as tall as its rows.</summary>
    public static Dialog Dialog(string title, Action? onClose, params IEnumerable<SceneObject?> rows) => new(title, onClose, rows);

    /// <summary>A title ribbon.</summary>
    public static Ribbon Ribbon(string key = "", Tone? tone = null) => new(key, tone ?? Tone.Strawberry);

    /// <summary>A large icon that floats in front of turning rays and sparkles.</summary>
    public static Node Hero(Sprite sprite, float size = 320) => Hero(Picture(sprite, size).And(new WavyAnimation { Offset = 12, Duration = 1.2f }));

    /// <summary>Anything with a size, in front of turning rays and sparkles.</summary>
    public static Node Hero(SceneObject subject)
    {
        var size = subject.Node.Size;
        return Box(size.X, size.Y + 40).Named("Hero").With(Rays(1.75f * size.Y), subject, new Twinkles(0.62f * size.Y));
    }

    private const float RaysDetail = 0.7f;
    private const float GlowDetail = 0.3f;
    private const float GlowShare = 0.8f;

    /// <summary>Turning rays over a glow, honey unless another colour is given.</summary>
    public static Node Rays(float size, Color? color = null) => new Node("Rays").OverlayingAnything().With(
        new Image(Skins.Rays) { Color = (color ?? Theme.Honey).WithAlpha(0.75f), Detail = RaysDetail }.Sized(size).And(new TurnAroundAnimation(seconds: -16)),
        new Image(Skins.Glow) { Color = (color ?? Theme.Honey).Lighter(0.55f), Detail = GlowDetail }.Sized(GlowShare * size));

    /// <summary>The pictures of <see cref="Rays"/> of a size, for a screen to paint ahead.</summary>
    public static PictureAhead[] RaysAhead(float size) =>
        [new(Skins.Rays, new Vector2(size), RaysDetail), new(Skins.Glow, new Vector2(GlowShare * size), GlowDetail)];

    /// <summary>A glossy pill in a sunken track.</summary>
    public static ProgressBar Bar(Tone? tone = null) => new(tone ?? Tone.Pistachio);

    /// <summary>A pill with a number, and an icon over its left end.</summary>
    public static Counter Counter(Sprite icon) => new(icon);

    /// <summary>A short text on a small pill: "new", a price, a countdown.</summary>
    public static Tag Tag(string key = "", Tone? tone = null) => new(key, Skins.Pill(tone ?? Tone.Cocoa), new Vector2(200, 60), textSize: 36);

    /// <summary>A short text on a tilted starburst: a discount, a multiplier.</summary>
    public static Tag Sticker(string key = "", Tone? tone = null) =>
        new Tag(key, Skins.Burst(tone ?? Tone.Cherry), new Vector2(170), textSize: 50).Turned(12).Overlaying();

    /// <summary>The red, beating mark of something that waits for the player, on its parent's upper right corner.</summary>
    public static Image Badge() => Picture(Skins.Disc(Tone.Cherry), 54).Named("Badge").Pinned(Anchor.TopRight, -14, -14).Overlaying()
        .And(new ScaleAnimation { EndValue = new Vector3(1.15f), Duration = 0.5f, Ease = Ease.InOutSine })
        .With(Picture(Signs.Exclaim, 36).At(0, 2));

    /// <summary>A speech bubble that points down, or up.</summary>
    public static Bubble Bubble(string key = "", bool pointsUp = false) => new(key, pointsUp);

    /// <summary>A tip in a speech bubble that stands beside what it points at, its tail on the given side.</summary>
    public static Bubble Bubble(string key, Vector2 tail) => new(key, tail);

    /// <summary>A canvas of wallpaper behind everything else in a scene, which also papers the window beside the screen.</summary>
    public static Canvas Backdrop(Livery livery) =>
        new Canvas(CanvasOrder.Backdrop).With(new Image(Skins.Wall(livery)).Fill()).And(new Surroundings(Skins.Wall(livery)));

    private static Caption Line(string key, TextStyle style) => new Caption(key, style).Sized(Widgets.Dialog.ContentWidth, style.Size * 1.45f);
}
