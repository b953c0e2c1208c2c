namespace SixthSlice.Game.Art.Widgets;

/// <summary>A label that says the text of a key in the player's language. Without a key, its text is set by code.</summary>
public sealed class Caption : Label
{
    // The captions on screen follow a change of language. They are listed rather than subscribed one by one, so that
    // showing and hiding a caption, as a ring that takes turns between two texts does, allocates nothing.
    private static readonly List<Caption> Shown = [];

    private string? _translation;
    private int _shownAt;

    static Caption() => Localization.Changed += TranslateShown;

    /// <summary>Makes a label for a key of the language table, or for none.</summary>
    public Caption(string key, TextStyle style) : base("", style) => Key = key;

    /// <summary>The key that is shown.</summary>
    public string Key
    {
        get;
        set
        {
            field = value;
            if (value.Length == 0)
                return;
            IsRich = true;
            Text = _translation = LocalizeManager.Text(value);
        }
    }

    /// <summary>Shows a text of the game's own that needs no translation; its tags are obeyed.</summary>
    public Caption Saying(string text)
    {
        IsRich = true;
        Text = text;
        return this;
    }

    /// <summary>
    /// Shows what a player or a server wrote, a name or a mail, exactly as it was written: a tag in it is letters like any
    /// other, so that nobody can set the size, the lines, the links or the pictures of someone else's screen.
    /// </summary>
    public Caption Quoting(string text)
    {
        IsRich = false;
        Text = text;
        return this;
    }

    /// <summary>Gives the letters another colour.</summary>
    public Caption Colored(Color color)
    {
        Style = Style with { Color = color };
        return this;
    }

    /// <summary>Moves the text to one side of its box.</summary>
    public Caption Aligned(TextAlign align)
    {
        Style = Style with { Align = align };
        return this;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _shownAt = Shown.Count;
        Shown.Add(this);
        Translate();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        var last = Shown[^1];
        Shown[_shownAt] = last;
        last._shownAt = _shownAt;
        Shown.RemoveAt(Shown.Count - 1);
    }

    private static void TranslateShown()
    {
        foreach (var caption in Shown)
            caption.Translate();
    }

    private void Translate()
    {
        // A text that code has set since is not ours to replace.
        if (Reads(_translation))
            Text = _translation = LocalizeManager.Text(Key);
    }
}
