namespace SixthSlice.Game.Services.Consent;

/// <summary>The preference keys of the consent step.</summary>
public static class ConsentKeys
{
    /// <summary>Above 0 once our own popup has been answered.</summary>
    public const string OwnPopupAsked = "GDPR";

    /// <summary>The answer to our own popup.</summary>
    public const string OwnPopupAnswer = "GDPR_Consent";

    /// <summary>Above 0 if the consent form is marked as asked.</summary>
    public const string FormAsked = "CMP";

    /// <summary>Set after the consent form, which keeps the real answer itself.</summary>
    public const string FormAnswer = "GoogleAd_Consent";
}
