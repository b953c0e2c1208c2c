namespace SixthSlice.Tests.Game.Meta;

public class HomeTextTests
{
    [GameTheory]
    [MemberData(nameof(Languages.Names), MemberType = typeof(Languages))]
    public void The_home_page_the_shop_and_the_offers_fit_their_texts(string language)
    {
        using var game = TestGame.LaunchToHome(Saves.At(level: 6, cakes: 8).With(save => save.language = language));
        game.Until(nameof(PopupStarterPackSaleOff)).Settle();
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
}
