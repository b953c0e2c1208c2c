/*
 * Checks text editing through clicks, typed text and key presses. Show puts a field in the middle
 * of a canvas and a PressRecorder below it. The recorder and the field's events write to the same
 * _log, which is how a test sees what came first.
 */
namespace SixthSlice.Tests.Engine.Typography;

public class TextFieldTests
{
    private readonly List<string> _log = [];

    [GameFact]
    public void The_edit_ends_before_the_click_that_ended_it()
    {
        var field = Show(isMultiline: false);
        field.Selected += () => _log.Add("selected");
        field.EditEnded += text => _log.Add($"ended {text}");

        // No field has the focus yet, so this text must not turn up in the edit.
        Keyboard.Type("unheard");
        Gestures.Click(0, 0);
        Keyboard.Type("Ada");
        // This click lands on the recorder. The edit has to end first, so that whatever the click
        // sets off finds the finished text.
        Gestures.Click(0, -400);

        Assert.Equal(["selected", "ended Ada", "click"], _log);
        Assert.Null(TextField.Focused);
    }

    [GameFact]
    public void Editing_works_at_the_caret_on_whole_characters_and_within_the_limit()
    {
        var field = Show(isMultiline: false);
        field.CharacterLimit = 6;
        // The cake is two chars in a string. Left puts the caret before the z, and Backspace must
        // remove both halves, leaving "az".
        field.Text = "a🎂z";
        field.Focus();
        // The line break becomes one space and the zero character is dropped, giving "b cdefg".
        // Beside "az" the limit of 6 leaves room for four characters, "b cd".
        Host.Current.Clipboard.Text = "b\r\nc\0defg";

        Keyboard.Press(Key.Left);
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Paste);
        Keyboard.Press(Key.Enter);
        Keyboard.Type("late");
        Frames.Step();

        Assert.Equal("ab cdz", field.Text);
        Assert.False(field.IsFocused);
    }

    [GameFact]
    public void A_field_of_many_lines_takes_line_breaks_and_lets_go_when_hidden()
    {
        var field = Show(isMultiline: true);
        field.Focus();

        Keyboard.Type("one");
        Keyboard.Press(Key.Enter);
        // After Enter the caret is at the start of the second line, so Up leads to the start of
        // the first.
        Keyboard.Press(Key.Up);
        Keyboard.Type(">");
        Frames.Step();
        field.SetActive(false);

        Assert.Equal(">one\n", field.Text);
        Assert.Null(TextField.Focused);
    }

    private TextField Show(bool isMultiline)
    {
        var field = new TextField(new TextStyle(), "Name", isMultiline).Sized(600, 200);
        Stage.Add(new Canvas().With(field, new PressRecorder(_log).Sized(200).At(0, -400)));
        Frames.Step();
        return field;
    }
}
