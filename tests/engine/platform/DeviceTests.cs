/*
 * Checks Device and Region at their borders with the system: which links are passed on to be
 * opened, where the device id comes from and how culture names become countries. The link test
 * puts a recording delegate into Host.Current, so nothing is really opened.
 */
namespace SixthSlice.Tests.Platform;

public sealed class DeviceTests : TemporaryHost
{
    [GameFact]
    public void Only_web_mail_and_store_links_are_opened_and_each_as_it_was_written()
    {
        string[] safe =
        [
            "https://example.com/a?b=c", "http://example.com", "HTTPS://Example.com/Path",
            "market://details?id=com.sixthslice.game", "mailto:a@example.com?subject=Hi%20there%0aBye",
        ];
        string?[] ignored = [null, "", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "--help", @"C:\game.exe"];
        var opened = new List<string>();
        Host.Current = Host.Current with { OpenLink = opened.Add };

        // The refused links go first and the good ones after them, so a refusal must neither throw
        // nor stop later links. Comparing the text also shows that case and escapes are left
        // untouched.
        foreach (var link in ignored.Concat(safe))
            Device.OpenUrl(link);

        Assert.Equal(safe, opened);
    }

    [GameFact]
    public void A_stored_device_id_is_kept()
    {
        var stored = Guid.NewGuid().ToString("N");
        Files.WriteText("device-id", stored);

        Assert.Equal(stored, Device.Id);
    }

    [GameFact]
    public void A_culture_gives_its_region_in_English()
    {
        Assert.Equal(new Region("CZ", "Czechia"), Region.OfCulture("cs-CZ"));
        Assert.Equal(new Region("CN", "China"), Region.OfCulture("zh-Hans-CN"));
        Assert.Equal("Vietnam", Region.Find("vn")?.EnglishName);
        // None of these names a country: "de" is a language alone, and 419 is the number of a
        // whole area, Latin America.
        Assert.All(["", "de", "es-419"], culture => Assert.Null(Region.OfCulture(culture)));
    }
}
