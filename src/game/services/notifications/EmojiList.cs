namespace SixthSlice.Game.Services.Notifications;

/// <summary>The character of each emoji.</summary>
public static class EmojiList
{
    /// <summary>The emoji as a text; empty for none.</summary>
    public static string Of(NotiEmoji emoji) => emoji switch
    {
        NotiEmoji.GrinningFace => "\U0001F600",
        NotiEmoji.FaceWithTearsOfJoy => "\U0001F602",
        NotiEmoji.WinkingFace => "\U0001F609",
        NotiEmoji.CryingFace => "\U0001F622",
        NotiEmoji.LoudlyCryingFace => "\U0001F62D",
        NotiEmoji.Skull => "\U0001F480",
        NotiEmoji.Alien => "\U0001F47D",
        NotiEmoji.Man => "\U0001F468",
        NotiEmoji.Woman => "\U0001F469",
        NotiEmoji.BabyAngel => "\U0001F47C",
        NotiEmoji.SantaClaus => "\U0001F385",
        NotiEmoji.MrsClaus => "\U0001F936",
        NotiEmoji.Mage => "\U0001F9D9",
        NotiEmoji.FlexedBiceps => "\U0001F4AA",
        NotiEmoji.BackhandIndexPointingLeft => "\U0001F448",
        NotiEmoji.BackhandIndexPointingUp => "\U0001F446",
        NotiEmoji.VictoryHand => "\U0000270C",
        NotiEmoji.ThumbsUp => "\U0001F44D",
        NotiEmoji.OncomingFist => "\U0001F44A",
        NotiEmoji.KissMark => "\U0001F48B",
        NotiEmoji.RedHeart => "\U00002764",
        NotiEmoji.Zzz => "\U0001F4A4",
        NotiEmoji.Bomb => "\U0001F4A3",
        NotiEmoji.GemStone => "\U0001F48E",
        NotiEmoji.BirthdayCake => "\U0001F382",
        NotiEmoji.GlobeWithMeridians => "\U0001F310",
        NotiEmoji.House => "\U0001F3E0",
        NotiEmoji.Castle => "\U0001F3F0",
        NotiEmoji.Automobile => "\U0001F697",
        NotiEmoji.GlowingStar => "\U0001F31F",
        NotiEmoji.Sparkles => "\U00002728",
        NotiEmoji.PartyPopper => "\U0001F389",
        NotiEmoji.WrappedGift => "\U0001F381",
        NotiEmoji.Trophy => "\U0001F3C6",
        NotiEmoji.MilitaryMedal => "\U0001F396",
        NotiEmoji.SportsMedal => "\U0001F3C5",
        NotiEmoji.MoneyBag => "\U0001F4B0",
        NotiEmoji.HeavyDollarSign => "\U0001F4B2",
        NotiEmoji.HotBeverageCoffee => "\U00002615",
        NotiEmoji.Rosette => "\U0001F3F5",
        NotiEmoji.Exclamation => "\U0000203C",
        NotiEmoji.Moneybags => "\U0001F4B0",
        NotiEmoji.Diamond => "\U0001F48E",
        _ => "",
    };
}
