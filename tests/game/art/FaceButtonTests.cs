/*
 * Checks how a button makes room for a long label in a launched game. Each case names a text and
 * which remedy it calls for, widening or wrapping; in all of them the label must stay unclipped
 * and no smaller than its style allows.
 */
namespace SixthSlice.Tests.Game.Art;

public class FaceButtonTests
{
    private const float Width = 270;

    [GameTheory]
    [InlineData("Free", false, false)]
    [InlineData("Бесплатно", true, false)]
    [InlineData("Удалить прочит.", false, true)]
    public void A_long_label_wraps_or_widens_its_button_a_little_before_it_shrinks(string text, bool widens, bool wraps)
    {
        using var game = TestGame.Launch(Saves.PastTutorial);
        var button = Kit.Button("", null, icon: Signs.Play).Sized(Width, 100);
        // The text comes after the button was made and sized, so the fit has to follow later
        // changes.
        button.Label.Saying(text);
        Stage.Add(new Canvas(CanvasOrder.SystemDialog).With(button));
        game.Step(2);

        var width = button.Node.Rect.Width;
        Assert.InRange(width, Width, Width * (1 + FaceButton.MostGrowth) + 0.5f);
        // A whole unit is asked for, so that the rounding allowed above does not pass for growth.
        Assert.Equal(widens, width > Width + 1);
        Assert.Equal(wraps, button.Label.Style.Wrap);
        Assert.False(button.Label.IsClipped);
        Assert.True(button.Label.FontSize >= button.Label.Style.MinSize, $"{text} shrank to {button.Label.FontSize}.");
    }
}
