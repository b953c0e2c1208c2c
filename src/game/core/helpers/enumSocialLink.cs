namespace SixthSlice.Game.Core.Helpers;

/// <summary>The social networks on which the game has a page.</summary>
public enum enumSocialLink
{
    Facebook,
    Twitter,
    Discord,
    Youtube,
    Instagram,
}
