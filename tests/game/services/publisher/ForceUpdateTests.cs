/*
 * Checks when the update popup appears, which buttons it offers, which link it opens and which
 * language it uses. Demanding builds an install whose gateway settings carry the versions and the
 * store link, and each popup test boots the game from it.
 */
namespace SixthSlice.Tests.Publisher;

public class ForceUpdateTests
{
    private const string DefaultStore = "market://details?id=com.sixthslice.game";

    /// <summary>
    /// Parts compare as numbers, so 1.0.9 comes before 1.0.10, and only the parts both strings have
    /// count, so 2.0 equals 2.0.1. Empty or non-numeric text does not throw; here it orders below
    /// 1.0.0.
    /// </summary>
    [Theory]
    [InlineData("1.0.9", "1.0.10", -1)]
    [InlineData("1.3.0", "1.2.7", 1)]
    [InlineData("2.0", "2.0.1", 0)]
    [InlineData("", "1.0.0", -1)]
    [InlineData("1.x", "1.0.0", -1)]
    public void Versions_compare_by_the_numbers_that_both_have(string a, string b, int order) =>
        Assert.Equal(order, CorePopupForceUpdate.CompareVersion(a, b));

    /// <summary>
    /// An empty minimum leaves the update optional, while a minimum of 1.0.1 takes Decline away.
    /// </summary>
    [GameTheory]
    [InlineData("1.0", "1.0.0", new string[0])]
    [InlineData("", "1.3.0", new[] { "Update", "Decline" })]
    [InlineData("1.0.1", "1.3.0", new[] { "Update" })]
    public void The_popup_offers_what_the_versions_allow(string minimum, string target, string[] buttons)
    {
        using var game = TestGame.Boot(Demanding(minimum, target));

        game.Wait(2);

        Assert.Equal(buttons, game.State.Buttons);
    }

    [GameTheory]
    [InlineData("https://store.example/app", "https://store.example/app")]
    [InlineData("", DefaultStore)]
    [InlineData("/bin/sh", DefaultStore)]
    public void Update_opens_only_a_store_link_and_leaves_the_popup_open(string url, string opened)
    {
        using var game = TestGame.Boot(Demanding("", "2", url));

        game.Tap("Update");
        Assert.Equal(opened, (string)Assert.Single(game.Records("links")).Data["url"]!);

        // Tapping Decline works only because the popup stayed open after Update.
        game.Tap("Decline");
        Assert.Empty(game.State.Buttons);
    }

    [GameTheory]
    [InlineData("vi", "Cập nhật")]
    [InlineData("fi", "Update")]
    public void The_popup_speaks_the_language_of_the_system(string language, string update)
    {
        using var game = TestGame.Boot(Demanding("", "2"));
        // Finnish falls back to the English text.
        Host.Current = Host.Current with { Facts = new DeviceFacts { Language = language } };

        game.Wait(2);

        Assert.Contains(update, game.State.Texts);
        Assert.Empty(game.State.Clipped);
    }

    private static Install Demanding(string minimum, string target, string url = "") => Saves.Fresh.WithSettings("ab-gateway", new
    {
        configs = new[]
        {
            new { name = "q_core_popupUpdate_minVersion_android", value = minimum },
            new { name = "q_core_popupUpdate_targetVersion_android", value = target },
            new { name = "q_core_popupUpdate_url_store_android", value = url },
        },
    });
}
