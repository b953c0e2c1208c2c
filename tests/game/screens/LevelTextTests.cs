/*
 * Walks the main display and the popups in each language and gathers the texts that do not fit.
 * Collect is called after each stop and adds to two lists: the clipped texts, and the name of the
 * popup on top. The first must end empty. In the first test the second list must match the
 * expected sequence, which proves that each popup was really open when its texts were read.
 */
using SixthSlice.Tests.Board;

namespace SixthSlice.Tests.Game.Screens;

public class LevelTextTests
{
    private const int NewKind = 7;

    private readonly List<string> _clipped = [];
    private readonly List<string> _seen = [];

    [GameTheory]
    [MemberData(nameof(Languages.Names), MemberType = typeof(Languages))]
    public void The_display_and_the_popups_of_a_classic_game_fit_their_texts(string language)
    {
        using var game = TestGame.Launch(Table.Full.With(save =>
        {
            save.language = language;
            (save.isRemoveAds, save.amountSkipTicket) = (false, 1);
            (save.saveScore, save.score, save.nextScore) = (3000, 4215, 5000);
        }));

        // A full table leads straight to this popup. Each Close then goes one stage on: the tools
        // offer, the game over popup, and at last the bare display.
        game.Until(nameof(PopupOutOfMove)).Settle();
        Collect(game);
        game.Tap("Close").Settle();
        Collect(game);
        game.Tap("Close").Settle();
        Collect(game);
        game.Tap("Close").Settle();
        Collect(game);

        PopupNewCake.Show(NewKind);
        // Two readings of one popup, as its later controls are not yet there after half a second;
        // hence its name appears twice in the expected list.
        Collect(game.Wait(0.5f));
        Collect(game.Wait(3.5f));
        game.Tap("Claim").Until(nameof(PopupSpecialCake)).Settle();
        Collect(game);
        game.Tap("PopupSpecialCake/Decline").Settle();

        PopupTurbo.Show();
        Collect(game.Settle());
        game.Tap("try_free").Settle();
        // Shown again because using up the free try changes what the popup offers.
        PopupTurbo.Show();
        Collect(game.Settle());
        game.Tap("PopupTurbo/Decline").Settle();

        PopupLevelUp.Show();
        Collect(game.Wait(0.6f));
        game.Until("PopupGift").Dismiss();

        // The replacement popup needs the kind waiting to enter play, which a finished new cake
        // would otherwise have stored.
        MainUI.Instance!.SaveTempCakeUsing(NewKind);
        PopupReplaceCake.Show();
        Collect(game.Settle());
        game.Tap("Confirm").Wait(2);

        PopupEliminated.Show(NewKind);
        Collect(game.Settle());
        game.Dismiss();

        PopupBreakAds.Show();
        Collect(game.Wait(0.5f));

        // Distinct reports a text once although several stops may have found it clipped.
        Assert.Equal([], _clipped.Distinct());
        string[] popups =
        [
            nameof(PopupOutOfMove), nameof(PopupUseTools), nameof(PopupGameOver), "", nameof(PopupNewCake), nameof(PopupNewCake),
            nameof(PopupSpecialCake), nameof(PopupTurbo), nameof(PopupTurbo), nameof(PopupLevelUp), nameof(PopupReplaceCake),
            nameof(PopupEliminated), nameof(PopupBreakAds),
        ];
        // The empty name stands for the stop without a popup, after the game over popup was
        // closed.
        Assert.Equal(popups, _seen);
    }

    [GameTheory]
    [MemberData(nameof(Languages.Names), MemberType = typeof(Languages))]
    public void The_tips_of_a_beginner_and_the_open_bonus_level_fit_their_texts(string language)
    {
        using var game = TestGame.Launch(Saves.At(level: 1, cakes: 3)
            .With(save => (save.language, save.TimeShowBonusLevel) = (language, 90))
            .WithPreference(IconBonusLevel.OfferedKey, true));

        Collect(game.Wait(1));
        foreach (var button in new[] { "Hammer", "Shuffle", "Switch", "Turbo", "Profile", "BonusLevel" })
            Collect(game.Tap(button).Wait(0.3f));
        game.Dismiss();

        Assert.Equal([], _clipped.Distinct());
        // Proves that the bonus level's countdown was showing at the end, so its text was among
        // those tested.
        Assert.Contains(game.State.Texts, text => text.StartsWith(LocalizeManager.Text("end_in")));
    }

    // The weekly contest's ring belongs to the contest, and is left out here.
    private void Collect(Driver game)
    {
        var state = ((TestGame)game).State;
        var ring = MainUI.Instance!.ContestProgress!.Node.GetAllInChildren<Label>().Select(label => label.PlainText);
        _clipped.AddRange(state.Clipped.Except(ring));
        // Only the topmost popup is noted; an empty string records that none was open.
        _seen.Add(state.Popups.LastOrDefault() ?? "");
    }
}
