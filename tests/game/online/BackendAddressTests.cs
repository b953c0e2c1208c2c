/*
 * Writes an address into the network settings, loads them and checks that it comes back unchanged,
 * with a message in the error log only when it is no http or https address.
 */
namespace SixthSlice.Tests.Online;

public sealed class BackendAddressTests
{
    [GameTheory]
    [InlineData("file:///etc/", true)]
    [InlineData("javascript:alert(1)", true)]
    [InlineData("12345", true)]
    [InlineData("backend.example/", true)]
    [InlineData("http://127.0.0.1:9/", false)]
    public void A_backend_address_that_is_no_web_address_is_told_in_the_log(string address, bool isTold)
    {
        using var game = TestGame.StartEngine();
        var log = new StringWriter();
        // Set before the load, because the message is read back from this writer.
        Console.SetError(log);
        Files.WriteText("settings/QorNetworkData.json", Json.Write(new { hostProduct = address }));

        Assert.Equal(address, NetworkDataConfig.Load().hostProduct);
        Assert.Equal(isTold, log.ToString().Contains($"The backend's address \"{address}\" is not an http or https address"));
    }
}
