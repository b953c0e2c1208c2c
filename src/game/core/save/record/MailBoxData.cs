namespace SixthSlice.Game.Core.Save.Record;

/// <summary>One message of the mailbox; the backend uses the same names.</summary>
public sealed partial class MailBoxData
{
    /// <summary>The message's id.</summary>
    public string? mailboxid;

    /// <summary>Its title.</summary>
    public string? mailboxname;

    /// <summary>Its text.</summary>
    public string? mailboxmessage;

    /// <summary>The kind of item enclosed; negative for a plain message.</summary>
    public int itemid;

    /// <summary>The name of that item.</summary>
    public string? itemname;

    /// <summary>How many are enclosed.</summary>
    public int itemquantity;

    /// <summary>Whether the item has been taken.</summary>
    public bool isClaimed;

    /// <summary>Whether the message has been put away.</summary>
    public bool isArchive;

    /// <summary>The game version that the message is about.</summary>
    public string? version;

    /// <summary>The kind of message.</summary>
    public int mailboxtype;

    /// <summary>Whether the message depends on <see cref="version"/>.</summary>
    public bool checkVersion;
}
