namespace SixthSlice.Tests.Game.Meta;

public class HomeTests
{
    private static DataGameInit Save => DataGameSave.data;

    [GameTheory]
    [InlineData(6, 0, 1, true)]
    [InlineData(6, 1, 1, false)]
    [InlineData(5, 0, 0, false)]
    public void Playing_with_six_cakes_puts_the_special_cake_on_sale_until_its_showings_run_out(int cakes, int shown, int claimed, bool isOnSale)
    {
        using var game = TestGame.LaunchToHome(Saves.At(level: 5, cakes).With(save =>
            (save.CountSaleSpecialCake, save.AmountClaimSpecialCake, save.isStarterPack) = (shown, claimed, true)));
        game.Dismiss().Tap("play").Until(nameof(SceneName.Gameplay));

        Assert.Equal(isOnSale ? shown + 1 : shown, Save.CountSaleSpecialCake);
    }

    [GameFact]
    public void The_bakery_tab_hides_the_top_bar_and_leaving_it_brings_the_bar_back()
    {
        using var game = TestGame.LaunchToHome(Saves.MidGame.With(save => save.isStarterPack = true));
        game.Dismiss().Tap("tab_bakery").Wait(0.5f);
        Assert.DoesNotContain("Settings", game.State.Buttons);

        game.Tap("tab_home").Wait(0.1f);
        Assert.DoesNotContain("Settings", game.State.Buttons);
        game.Wait(0.6f);
        Assert.Contains("Settings", game.State.Buttons);
        Assert.Equal(HomeUIManger.HomeTab, GameStatics.IsHomeFrom);
    }

    [GameFact]
    public void The_coin_plus_of_the_top_bar_opens_the_shop_page_at_its_coins()
    {
        using var game = TestGame.LaunchToHome(Saves.MidGame.With(save => save.isStarterPack = true));
        game.Dismiss().Tap("AddCoins").Settle().Wait(0.6f);

        Assert.True(ShopManager.Instance.IsShow);
        Assert.True(ShopManager.Instance.Offset > 0);
        Assert.Equal(ShopManager.Instance.SectionOffset(TypeShop.coin), ShopManager.Instance.Offset, precision: 0);

        game.Tap("tab_home").Wait(0.5f).Tap("tab_shop").Wait(0.5f);
        Assert.Equal(ShopManager.Instance.SectionOffset(TypeShop.main), ShopManager.Instance.Offset, precision: 0);
    }
}
