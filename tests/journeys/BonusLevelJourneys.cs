using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

public class BonusLevelJourneys
{
    private static readonly Install Offered = Saves.MidGame
        .WithPreference(IconBonusLevel.OfferedKey, true)
        .With(save => save.TimeShowBonusLevel = 500);

    [Fact]
    public void A_won_bonus_level_pays_its_coins_and_returns_to_the_classic_board_untouched()
    {
        using var game = Launch(Offered);
        var classic = game.State.Waiting.Select(plate => Plates.Format(plate?.Center)).ToList();
        var coins = game.Save.coin;

        game.Tap("BonusLevel").Until("PopupLevelBonus").Tap("Play").Until("BonusLevel").Settle();
        Assert.Equal(SceneName.BonusLevel.ToString(), game.State.Scene);
        game.Play(80).Until("PopupResult").Settle();
        Assert.Equal(1, game.Save.levelBonus);

        game.Dismiss().Wait(3).Until("Gameplay").Settle();
        Assert.Equal(coins + 40, game.Save.coin);
        Assert.Equal(classic, game.State.Waiting.Select(plate => Plates.Format(plate?.Center)));
    }

    [Fact]
    public void A_lost_bonus_level_can_be_given_up()
    {
        using var game = Launch(Offered.With(save => save.levelBonus = 2).WithFile("settings/QorSDKSettings.json", "{\"TestTool\":true}"));

        game.Tap("BonusLevel").Until("PopupLevelBonus").Tap("Play").Until("BonusLevel").Settle();
        game.Place(slot: 0, cell: 0).Settle().Press(Key.L).Until("PopupResultFail").Settle();
        Assert.Equal(2, game.Save.levelBonus);

        game.Dismiss().Until("Gameplay");
        Assert.Equal("Gameplay", game.State.Scene);
    }
}
