using System.Text;

namespace SixthSlice.Engine.Typography;

/// <summary>A rectangle that the player types in. It draws only the text and the caret, and no frame.</summary>
public sealed partial class TextField : Component, IPressHandler
{
    private static Live<TextField> _focused;

    private readonly List<Rune> _runes = [];
    private int _caretIndex;

    /// <summary>Raised when the field gains the focus.</summary>
    public event Action? Selected;

    /// <summary>Raised with the new text whenever it changes.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised with the text when the field loses the focus, ahead of the press that took it away.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that takes the keyboard, or null.</summary>
    public static TextField? Focused => _focused.Value;

    /// <summary>Whether this field takes the keyboard.</summary>
    public bool IsFocused => Focused == this;

    /// <summary>How many characters the player may enter.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>What stands in the field.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _runes.Clear();
            _runes.AddRange(Printable(value));
            _caretIndex = _runes.Count;
            Commit();
        }
    }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused)
            return;

        Focused?.EndEdit();
        _focused = this;
        MoveCaret(_runes.Count);
        Selected?.Invoke();
    }

    /// <summary>Gives the keyboard up.</summary>
    public void EndEdit()
    {
        if (!IsFocused)
            return;

        _focused = null;
        EditEnded?.Invoke(Text);
    }

    /// <inheritdoc/>
    public void OnPress()
    {
    }

    /// <inheritdoc/>
    public void OnRelease(bool isClick)
    {
        if (!isClick || !Group.AllowsInteraction(Node))
            return;

        Focus();
        MoveCaret(IndexNear(_label.Node.ToLocal(new Vector3(Pointer.Position, 0)).AsVector2()));
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Pointer.Pressing += EndEditIfElsewhere;
        Keyboard.TextTyped += Insert;
        Keyboard.KeyPressed += Obey;
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Pointer.Pressing -= EndEditIfElsewhere;
        Keyboard.TextTyped -= Insert;
        Keyboard.KeyPressed -= Obey;
        EndEdit();
    }

    private void EndEditIfElsewhere(Graphic? pressed)
    {
        if (pressed is null || !pressed.Node.IsUnder(Node))
            EndEdit();
    }
}
