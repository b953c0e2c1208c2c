/*
 * Checks in many languages that the texts of the home screen, the shop and the offers fit their
 * places. The first test walks through the screens and gathers the texts reported as clipped; the
 * second measures the captions of the side icons against their discs and the screen's edges.
 */
namespace SixthSlice.Tests.Game.Meta;

public class HomeTextTests
{
    [GameTheory]
    [MemberData(nameof(Languages.Names), MemberType = typeof(Languages))]
    public void The_home_page_the_shop_and_the_offers_fit_their_texts(string language)
    {
        using var game = TestGame.LaunchToHome(Saves.At(level: 6, cakes: 8).With(save => save.language = language));
        game.Until(nameof(PopupStarterPackSaleOff)).Settle();
        // Clipped tells of what is on screen at the moment, so it is read again after each step
        // and the results are added up for one check at the end.
        var clipped = new List<string>(game.State.Clipped);

        game.Dismiss().Wait(0.5f);
        clipped.AddRange(game.State.Clipped);
        PopupSpecial.Show(true);
        game.Settle();
        clipped.AddRange(game.State.Clipped);
        game.Dismiss().Tap("PackStreak").Settle();
        clipped.AddRange(game.State.Clipped);
        game.Dismiss().Tap("tab_shop").Wait(0.6f);
        clipped.AddRange(game.State.Clipped);

        // The top bar cuts a long player name short on purpose.
        clipped.RemoveAll(text => text == DataGameSave.data.Name);
        Assert.Empty(clipped);
    }

    // A side icon's caption wraps within its disc before it reaches past the disc's sides; only a single word too long
    // for the disc may take more room, and no caption comes near the screen's edge or under the least size.
    [GameTheory]
    [MemberData(nameof(Names))]
    public void The_side_captions_wrap_within_their_discs_and_keep_off_the_screens_edge(LanguageSupport language)
    {
        const float edgeMargin = 36;
        const float tolerance = 1;
        const float leastSize = 30;
        using var game = TestGame.LaunchToHome(Saves.At(level: 6, cakes: 8).With(save => save.language = language.ToString()));
        game.Until(nameof(PopupStarterPackSaleOff)).Settle().Dismiss().Wait(0.5f);

        var entries = Stage.FindAll<IconButton>().Where(entry => entry.Node.IsActiveInHierarchy).ToList();
        // Without this the loop would pass on an empty list and prove nothing.
        Assert.NotEmpty(entries);
        foreach (var entry in entries)
        {
            var disc = entry.Face.Children[0].WorldRect;
            // Only filled, visible captions directly under the entry count; labels deeper inside
            // it are left out.
            foreach (var caption in entry.Node.GetAllInChildren<Caption>().Where(caption => caption.Node.Parent == entry.Node && caption.Node.IsActiveInHierarchy && !caption.IsEmpty))
            {
                // The text's rectangle is moved into world space, where the disc and the screen's
                // edges are compared with it.
                var text = caption.TextRect.Transformed(caption.Node.WorldMatrix);
                var name = $"{entry.Node.Name}'s \"{caption.PlainText}\" at {text}";
                Assert.True(caption.FontSize >= leastSize, $"{name} shrinks to {caption.FontSize}.");
                Assert.True(text.Min.X >= Screen.Rect.Min.X + edgeMargin && text.Max.X <= Screen.Rect.Max.X - edgeMargin, $"{name} nears the screen's edge.");
                // With a disc 200 wide, a caption of two words may measure up to 201. A caption
                // without a space can't wrap, so it may be wider, but the edge and size checks
                // above still hold for it.
                Assert.True(text.Size.X <= disc.Size.X + tolerance || !caption.PlainText.Contains(' ', StringComparison.Ordinal), $"{name} runs wider than its disc {disc}.");
            }
        }
    }

    /// <summary>
    /// None is left out because it names no language to launch the game in.
    /// </summary>
    public static TheoryData<LanguageSupport> Names() =>
        [.. Enum.GetValues<LanguageSupport>().Where(language => language != LanguageSupport.None)];
}
