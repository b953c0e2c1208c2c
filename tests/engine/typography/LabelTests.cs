/*
 * Checks which markup a label takes as tags, how it fits and wraps text, and when it rasterises
 * anew. The wrapping tests compare a wrapped label with one whose line breaks are written out,
 * which spares them knowing the font's measures. The drawing tests put a label on a canvas and
 * call Drawn, where getting the same texture object again means that nothing was rasterised.
 */
namespace SixthSlice.Tests.Engine.Typography;

public class LabelTests
{
    private const string Inline = "<b>x</b>";
    private static readonly TextStyle Style = new() { Size = 60 };

    /// <summary>
    /// A tag has to be well formed to vanish: #12 is no whole colour and big is no size, so both
    /// stay visible. A sprite with an unregistered name leaves nothing behind, &lt;br&gt; and \r\n
    /// each become one \n, and a closing tag vanishes even without its opening one.
    /// </summary>
    [GameFact]
    public void Known_tags_vanish_and_anything_else_is_shown_as_written()
    {
        (string Written, string Read)[] cases =
        [
            ("<color=#1EA235>5</color>/<b>9</b>", "5/9"),
            ("<indent=5%><u><link=\"https://a.test/?b=c\">Site</link></u></indent>", "Site"),
            ("<sprite=\"nothing\" index=0> 50<br><size=80%>a</size>", " 50\na"),
            ("1 < 2 > 0 <", "1 < 2 > 0 <"),
            ("<color=#12>x<size=big><></>", "<color=#12>x<size=big><></>"),
            ("stray</color>\r\nend", "stray\nend"),
        ];

        Assert.All(cases, text => Assert.Equal(text.Read, new Label(text.Written, Style).PlainText));
        Assert.Equal("<b>Eve</b>", new Label("<b>Eve</b>", Style) { IsRich = false }.PlainText);
    }

    [GameFact]
    public void A_text_shrinks_to_fit_and_is_clipped_only_below_its_least_size()
    {
        var label = new Label("Congratulations", Style);
        var natural = label.PreferredSize;

        Assert.Equal(60, label.Sized(natural.X, natural.Y).FontSize);
        // Three quarters of the width asks for a size of 60 * 0.75 = 45; the range leaves a little
        // room below for rounding.
        Assert.InRange(label.Sized(natural.X * 0.75f, natural.Y).FontSize, 43, 45);
        Assert.False(label.IsClipped);
        // This width would ask for a size of 27, which is below the least size, so the text is cut
        // instead.
        Assert.True(label.Sized(natural.X * 0.45f, natural.Y).IsClipped);
        Assert.True(label.Sized(1, 1).IsClipped);
    }

    /// <summary>
    /// At size 60 three full-width characters take about 180 of the 190 units, so six of them need
    /// two lines. A full stop may not open a line, so it takes the character before it along, and a
    /// third line is needed.
    /// </summary>
    [GameTheory]
    [InlineData("cake cake cake", 3)]
    [InlineData("一二三四五六", 2)]
    [InlineData("一二三。四五", 3)]
    [InlineData("가나 다라 마바", 3)]
    public void Lines_break_where_the_script_allows(string text, int lines)
    {
        var wrapped = new Label(text, Style with { Wrap = true }).Sized(190, 0);
        // As many one-letter lines as expected give the height to compare with, whatever the line
        // height is.
        var stacked = new Label(string.Join('\n', Enumerable.Repeat('a', lines)), Style);

        Assert.Equal(stacked.PreferredSize.Y, wrapped.PreferredSize.Y, tolerance: 0.1f);
    }

    /// <summary>
    /// The first two texts are both too wide at full size. 無料ギフト！ can break between its two words,
    /// while ケーキマッチ is a single word and so shrinks on one line.
    /// </summary>
    [GameTheory]
    [InlineData("無料ギフト！", 250, "無料\nギフト！")]
    [InlineData("ケーキマッチ", 250, "ケーキマッチ")]
    [InlineData("一二三。四五", 190, "一二\n三。\n四五")]
    [InlineData("Free gifts!", 250, "Free\ngifts!")]
    public void A_wrapped_text_is_set_as_if_its_lines_were_written_out(string text, float width, string written)
    {
        const float height = 300;
        var wrapped = new Label(text, Style with { Wrap = true }).Sized(width, height);
        var expected = new Label(written, Style).Sized(width, height);

        // Centred lines start as far left as the widest one, and as high as their count; a trailing space counts for neither.
        Assert.Equal(expected.FontSize, wrapped.FontSize);
        Assert.Equal(expected.TextRect.Min.X, wrapped.TextRect.Min.X, tolerance: 0.1f);
        Assert.Equal(expected.TextRect.Min.Y, wrapped.TextRect.Min.Y, tolerance: 0.1f);
    }

    [GameFact]
    public void A_text_is_rasterised_again_only_when_it_or_the_window_changes()
    {
        var label = new Label("1200", Style).Sized(400, 100);
        Stage.Add(new Canvas().With(label));
        var first = Drawn().Single();
        Assert.Contains(first.Pixels, channel => channel == 255);

        // The interpolation makes a new string with the same characters, so the label must compare
        // contents and not references.
        label.Text = $"{1200}";
        label.Color = Color.Gray.WithAlpha(0.5f);
        label.At(30, 40).Scaled(1.3f);
        Assert.Same(first, Drawn().Single());

        // Back to a scale of 1, so that only the window's size accounts for the sharper texture.
        label.Scaled(1);
        Screen.Resize(1080, 1920);
        var sharper = Drawn().Single();
        // The one pixel allows for rounding up: a width of 50.3 gives 51 pixels, and twice that
        // width gives 101, which is 2 * 51 - 1.
        Assert.InRange(sharper.Width, 2 * first.Width - 1, 2 * first.Width);

        label.Text = "1201";
        Assert.NotEqual(sharper.Pixels, Drawn().Single().Pixels);
    }

    [GameFact]
    public void A_text_written_in_place_allocates_nothing_and_redraws_only_when_it_reads_otherwise()
    {
        var label = new Label("", Style).Sized(900, 100);
        Stage.Add(new Canvas().With(label));
        // These rounds let buffers grow before allocations are counted. The last one says 2:02,
        // just as the counted loop does, so the texture taken next has to stay valid.
        for (var seconds = 0; seconds < 3; seconds++)
            label.Say($"{Inline} {seconds}:{seconds:D2} left");
        var first = Drawn().Single();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            label.Say($"{Inline} {2}:{2:D2} left");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(first, Drawn().Single());
        Assert.Equal("<b>x</b> 2:02 left", label.Text);

        // Longer than anything said so far, so the buffer has to grow without losing text.
        label.Say($"{Inline} {3}:{3:D2} left, and then some more words than the buffer has ever held");
        Assert.Equal("<b>x</b> 3:03 left, and then some more words than the buffer has ever held", label.Text);
        Assert.Equal("x 3:03 left, and then some more words than the buffer has ever held", label.PlainText);
        // The same words arrive first through Text and then through Say; changing between the two
        // ways must not bring back what was said earlier.
        label.Text = "plain";
        label.Say($"plain");
        Assert.Equal("plain", label.Text);
    }

    [GameFact]
    public void An_inline_picture_takes_room_and_is_drawn()
    {
        // With a height of 1 the picture is as high as the text size, 60, and at 20 to 10 it is
        // 120 wide. That is the 120 added to the width below.
        InlineSprites.Register("Coin", new Sprite(20, 10, _ => { }), height: 1);
        var label = Stage.Add(new Canvas()).Node.AddChild(new Label("<sprite=\"Coin\" index=0>5", Style));

        Assert.Equal(new Label("5", Style).PreferredSize.X + 120, label.PreferredSize.X, tolerance: 0.1f);
        Assert.Equal(2, Drawn().Count);
    }

    [GameFact]
    public void Only_a_click_on_a_link_reports_it()
    {
        List<string> clicked = [];
        var label = new Label("Please read <link=\"policy\">the policy</link>", Style).Sized(900, 100);
        Stage.Add(new Canvas().With(label.And(new LinkHandler(clicked.Add))));

        // The text is centred, so the left click meets the plain words and the right one the link.
        Gestures.Click(-200, 0);
        Gestures.Click(200, 0);

        Assert.Equal(["policy"], clicked);
    }

    /// <summary>
    /// Draws the stage into a fresh list and returns the texture of each command, in drawing order.
    /// The textures are not copied, so callers can compare them by identity.
    /// </summary>
    private static List<Texture> Drawn()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return [.. list.Commands.ToArray().Select(command => command.Texture!)];
    }
}
