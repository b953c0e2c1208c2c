namespace SixthSlice.Game.Meta.Weekly;

/// <summary>What a day of the contest week is to the player.</summary>
public enum WeeklyStatus
{
    /// <summary>To come, or passed and done with.</summary>
    Block,

    /// <summary>Today.</summary>
    Current,

    /// <summary>Passed without its goal; an ad or a ticket completes it.</summary>
    Ads,

    /// <summary>A day before today.</summary>
    Daybefore,
}

/// <summary>What the contest's main button does.</summary>
public enum TypeButtonWeekly
{
    /// <summary>Goes on playing.</summary>
    Continue,

    /// <summary>Neither button shows.</summary>
    WatchAds,

    /// <summary>Claims the next chest.</summary>
    Claim,
}
