/*
 * Builds the mailbox reply, which is the same for every player and is made afresh on each request.
 * Each row carries at most one item, so a mail with several items takes several rows with the same
 * id and name. The gift is three such rows, and only its first holds the message.
 */
namespace SixthSlice.StandIns.Web.Backend;

public sealed partial class BackendStandIn
{
    private const int AnyVersion = 1;
    /// <summary>
    /// Marks a row that only carries text; it goes with an empty item name and a quantity of 0.
    /// </summary>
    private const int TextRow = -1;
    private const int Coins = 0;
    private const int Hammers = 2;
    private const int Shuffles = 4;

    // Every player finds the same two mails: a welcome, and a small gift to try the tools with.
    private static string Mails() => Json.Write(new object[]
    {
        Mail("welcome", "Welcome to Sixth Slice!",
            "Hello, baker! Slide plates onto the table, let matching slices hop together and serve every cake that gets its sixth slice. Have fun!",
            TextRow, "", 0),
        Mail("starter-gift", "A gift from the bakery",
            "Here is a little something to start with: coins, hammers and a shuffle. Tap Claim to take them.",
            Coins, "coin", 300),
        Mail("starter-gift", "A gift from the bakery", "", Hammers, "hammer", 2),
        Mail("starter-gift", "A gift from the bakery", "", Shuffles, "shuffle", 1),
    });

    /// <summary>
    /// The property names become the keys of the reply, so renaming one changes what the client
    /// receives. The claimed and archived flags are constants: no state is read here.
    /// </summary>
    private static object Mail(string id, string name, string message, int item, string itemName, int quantity) => new
    {
        mailboxid = id,
        mailboxname = name,
        mailboxmessage = message,
        itemid = item,
        itemname = itemName,
        itemquantity = quantity,
        isClaimed = false,
        isArchive = false,
        version = Device.AppVersion,
        mailboxtype = AnyVersion,
        checkVersion = true,
    };
}
