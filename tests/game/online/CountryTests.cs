/*
 * Checks that a stored country wins over the device's region, and that a culture without a region,
 * such as fr alone, leaves the country empty.
 */
namespace SixthSlice.Tests.Online;

public sealed class CountryTests : OnlineTest
{
    [GameTheory]
    [InlineData("fr-FR", "", "FR")]
    [InlineData("fr-FR", "VN", "VN")]
    [InlineData("fr", "", "")]
    [InlineData("", "", "")]
    public void A_player_without_a_country_takes_the_one_of_the_device_region(string culture, string stored, string country)
    {
        Host.Current = Host.Current with { Facts = new DeviceFacts { Culture = culture } };
        Save.countryCode = stored;

        IPDetech.DetechCulture();

        Assert.Equal(country, Save.countryCode);
    }
}
