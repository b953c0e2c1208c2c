/*
 * Applies keys and typed text to the field's runes and caret. An edit changes _runes first, then
 * moves the caret, whose clamp needs the new count, and last calls Commit, which updates the label
 * and the placeholder before raising Changed.
 */
using System.Text;

namespace SixthSlice.Engine.Typography;

public sealed partial class TextField
{
    private void Obey(Key key)
    {
        if (!IsFocused)
            return;

        switch (key)
        {
            case Key.Backspace:
                // With the caret at 0 this asks for index -1, which RemoveAt ignores.
                RemoveAt(_caretIndex - 1);
                break;
            case Key.Delete:
                RemoveAt(_caretIndex);
                break;
            case Key.Paste:
                Insert(Host.Current.Clipboard.Text);
                break;
            case Key.Enter when _isMultiline:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape or Key.Tab:
                EndEdit();
                break;
            default:
                MoveCaret(CaretAfter(key));
                break;
        }
    }

    private int CaretAfter(Key key) => key switch
    {
        Key.Left => _caretIndex - 1,
        Key.Right => _caretIndex + 1,
        Key.Home => 0,
        Key.End => _runes.Count,
        Key.Up => IndexNear(CaretPoint(_caretIndex) + new Vector2(0, CaretHeight)),
        Key.Down => IndexNear(CaretPoint(_caretIndex) - new Vector2(0, CaretHeight)),
        _ => _caretIndex,
    };

    private void Insert(string text)
    {
        if (!IsFocused)
            return;

        // With a limit of 10 and 8 runes present, "abcde" is cut to "ab"; with no room left,
        // nothing is taken.
        var fitting = Printable(text).Take(CharacterLimit - _runes.Count).ToList();
        _runes.InsertRange(_caretIndex, fitting);
        MoveCaret(_caretIndex + fitting.Count);
        Commit();
    }

    private void RemoveAt(int index)
    {
        if (index < 0 || index >= _runes.Count)
            return;

        _runes.RemoveAt(index);
        MoveCaret(index);
        Commit();
    }

    /// <summary>
    /// Line endings are replaced before control characters are dropped, so in a field of one line a
    /// break becomes a space and does not join two words.
    /// </summary>
    private IEnumerable<Rune> Printable(string text) => text
        .ReplaceLineEndings(_isMultiline ? "\n" : " ")
        .EnumerateRunes()
        .Where(rune => rune.Value == '\n' || !Rune.IsControl(rune));

    private void MoveCaret(int index)
    {
        _caretIndex = Math.Clamp(index, 0, _runes.Count);
        // Restarts the blink, so the caret shows right after a move.
        _caretMovedAt = Time.RealNow;
    }

    private void Commit()
    {
        var text = string.Concat(_runes);
        if (text == Text)
            return;

        _text = text;
        // One dot for each rune keeps caret indexes valid in a masked label.
        _label.Text = IsMasked ? new string('•', _runes.Count) : text;
        _placeholder.SetActive(text.Length == 0);
        Changed?.Invoke(text);
    }
}
