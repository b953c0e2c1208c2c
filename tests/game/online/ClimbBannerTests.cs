namespace SixthSlice.Tests.Online;

public class ClimbBannerTests
{
    [GameFact]
    public void The_climb_banner_comes_and_goes_under_the_counter_without_covering_a_button_of_the_home_screen()
    {
        using var game = TestGame.LaunchToHome(Saves.MidGame);
        game.Dismiss().Settle();
        var home = HomeUIManger.Instance!;
        var banner = home.Node.GetAllInChildren<LeaderboardScroller>(includeInactive: true).Single();
        // The showcase's tap area reaches below the plate into bare wall; what shows of the cake stays clear.
        var buttons = home.Node.GetAllInChildren<ButtonCustom>()
            .Where(button => button.Node.GetInParents<LeaderboardScroller>() is null && button.Node.Name != "Showcase").ToList();
        var screen = home.Node.WorldRect;
        var counterLip = screen.Max.Y - HomeBackdrop.CounterShare * screen.Height - HomeBackdrop.CounterLipDepth;
        var framesShown = 0;

        for (var step = 0; step < 15 * 60 && (framesShown == 0 || banner.Node.IsActiveInHierarchy); step++)
        {
            game.Step(1);
            if (!banner.Node.IsActiveInHierarchy)
                continue;
            framesShown++;
            // The card and each piece on it: the list's rows stay within the list's own frame.
            var pieces = banner.Node.Children.Select(piece => piece.WorldRect).Append(banner.Node.WorldRect).ToList();
            var covered = buttons.Where(button => button.Node.IsActiveInHierarchy
                && pieces.Any(piece => !piece.Intersect(button.Node.WorldRect).IsEmpty));
            Assert.Empty(covered.Select(button => $"{button.Node.Name} at frame {step}"));
            Assert.True(pieces.Max(piece => piece.Max.Y) < counterLip, $"The banner reaches over the counter's lip at frame {step}");
        }

        Assert.InRange(framesShown, 60, 15 * 60 - 1);
    }
}
