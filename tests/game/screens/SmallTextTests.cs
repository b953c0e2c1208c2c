namespace SixthSlice.Tests.Screens;

/// <summary>The small lines of a card have room for their whole size in every language, so they never shrink under the
/// least size of the game's text.</summary>
public sealed class SmallTextTests
{
    private const float LeastSize = 30;

    [GameTheory]
    [MemberData(nameof(Languages))]
    public void The_store_note_and_the_days_goal_keep_their_whole_size(LanguageSupport language)
    {
        using var game = TestGame.Launch(Saves.MidGame);
        LocalizeManager.Instance.SetLanguage(language.ToString());
        PopupWeeklyContest.Show();
        game.Wait(1).Settle();
        var goal = PopupWeeklyContest.Instance!.Node.GetAllInChildren<Caption>().Single(caption => caption.Key == "weekly_goal");
        var note = Kit.StandInNote("standin_store_notice");
        PopupWeeklyContest.Instance.Node.AddChild(note);
        game.Wait(0.1f);

        Assert.All([goal, note], caption => Assert.True(caption.FontSize >= Math.Max(LeastSize, caption.Style.Size),
            $"\"{caption.PlainText}\" is set at {caption.FontSize} of {caption.Style.Size}."));
    }

    public static TheoryData<LanguageSupport> Languages() =>
        [.. Enum.GetValues<LanguageSupport>().Where(language => language != LanguageSupport.None)];
}
