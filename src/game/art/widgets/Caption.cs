namespace SixthSlice.Game.Art.Widgets;

/// <summary>A label that says the text of a key in the player's language. Without a key, its text is set by code.</summary>
public sealed class Caption : Label
{
    private string? _translation;

    /// <summary>Makes a label for a key of the language table, or for none.</summary>
    public Caption(string key, TextStyle style) : base("", style) => Key = key;

    /// <summary>The key that is shown.</summary>
    public string Key
    {
        get;
        set
        {
            field = value;
            if (value.Length > 0)
                Text = _translation = LocalizeManager.Text(value);
        }
    }

    /// <summary>Shows a text that needs no translation.</summary>
    public Caption Saying(string text)
    {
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
        Localization.Changed += Translate;
        Translate();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Localization.Changed -= Translate;

    private void Translate()
    {
        // A text that code has set since is not ours to replace.
        if (Text == _translation)
            Text = _translation = LocalizeManager.Text(Key);
    }
}
