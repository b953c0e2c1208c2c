using Newtonsoft.Json;

namespace SixthSlice.Game.Core.Settings;

/// <summary>The identity of this build: its intro, names, links, logs and testers' switches.</summary>
public sealed class QorSDKSettings
{
    /// <summary>The resource that holds the settings.</summary>
    public const string SETTING_RESOURCES_PATH = "QorSDK/QorSDKSettings";

    private static QorSDKSettings? _loaded;

    /// <summary>Whether the game starts with the intro in place of its loading view.</summary>
    public bool QorIntro = true;

    /// <summary>The seconds that the first scene stays.</summary>
    public float TimeLoadIntro = 5;

    /// <summary>The loading tips; with none, no tip is shown.</summary>
    public List<string> GameTips = [];

    /// <summary>The picture of the busy overlay.</summary>
    [JsonConverter(typeof(SpriteByPath))]
    public Sprite? IndicatorSprite;

    /// <summary>The dialog that asks for consent.</summary>
    public ConsentPopupType ConsentPopupType;

    /// <summary>The countries in which it is shown.</summary>
    public GDPROptional ShowGDPR;

    /// <summary>The picture of the consent popup.</summary>
    [JsonConverter(typeof(SpriteByPath))]
    public Sprite? GDPRAppIcon;

    /// <summary>Whether the consent popup has a close button.</summary>
    public bool GDPRXClose;

    /// <summary>Whether the studio is named.</summary>
    public bool StudioInfo;

    /// <summary>The game's name.</summary>
    public string StudioAppName = "";

    /// <summary>The game's logo.</summary>
    [JsonConverter(typeof(SpriteByPath))]
    public Sprite? StudioAppLogoSprite;

    /// <summary>The studio's name.</summary>
    public string StudioName = "";

    /// <summary>The studio's logo.</summary>
    [JsonConverter(typeof(SpriteByPath))]
    public Sprite? StudioLogoSprite;

    /// <summary>Whether the intro names the publisher.</summary>
    public bool PublisherInfo;

    /// <summary>The publisher's name.</summary>
    public string PublisherName = "";

    /// <summary>The publisher's logo.</summary>
    [JsonConverter(typeof(SpriteByPath))]
    public Sprite? PublisherLogoSprite;

    /// <summary>The publisher's website.</summary>
    public string PublisherWebsie = "";

    /// <summary>The game's store page.</summary>
    public string storePageLink = "";

    /// <summary>The game's page in the iOS store.</summary>
    public string appStoreLink = "";

    /// <summary>The publisher's page in the Android store.</summary>
    public string AndroidPublisherLink = "";

    /// <summary>The publisher's page in the iOS store.</summary>
    public string iOSPublisherLink = "";

    /// <summary>The game's Facebook page.</summary>
    public string FacebookLink = "";

    /// <summary>The game's Discord server.</summary>
    public string DiscordLink = "";

    /// <summary>The game's Twitter page.</summary>
    public string TwitterLink = "";

    /// <summary>The game's Instagram page.</summary>
    public string InstagramLink = "";

    /// <summary>The game's YouTube channel.</summary>
    public string YoutubeLink = "";

    /// <summary>The address that feedback goes to.</summary>
    public string EmailFeedback = "";

    /// <summary>The privacy policy's page.</summary>
    public string PrivacyPolicy = "";

    /// <summary>The page of the terms of use.</summary>
    public string TermsAndConditions = "";

    /// <summary>The studio's website.</summary>
    public string Website = "";

    /// <summary>A page that is fetched to see whether the internet answers; empty sends no request.</summary>
    public string ConnectivityProbeUrl = "";

    /// <summary>A service whose "/country/" gives the caller's country code; empty uses the device's.</summary>
    public string CountryServiceUrl = "";

    /// <summary>Whether anything is logged.</summary>
    public bool ShowDebugLogs = true;

    /// <summary>Whether the system's lines are logged.</summary>
    public bool ShowSystemLogs = true;

    /// <summary>Whether lines about the save and the tables are logged.</summary>
    public bool ShowDataGameLogs = true;

    /// <summary>Whether the services' lines are logged.</summary>
    public bool ShowServicesLogs = true;

    /// <summary>Whether lines about purchases are logged.</summary>
    public bool ShowIAPLogs = true;

    /// <summary>Whether lines about ads are logged.</summary>
    public bool ShowAdsLogs = true;

    /// <summary>Whether lines about play are logged.</summary>
    public bool ShowGameLogs = true;

    /// <summary>Whether the plain loading screen takes the intro's place; it starts neither ads nor the publisher.</summary>
    public bool PlainLoadingScreen;

    /// <summary>What must be typed into the settings popup's hidden panel to see the push token.</summary>
    public string? DiagnosticsCode;

    /// <summary>Whether the testers' tools are on.</summary>
    public bool TestTool;

    /// <summary>Whether maps are being tested.</summary>
    public bool TestMap;

    /// <summary>Whether rewarded videos succeed at once.</summary>
    public bool CheatAds;

    /// <summary>Whether the mini-game lets a designer jump to a level.</summary>
    public bool DesignLevel;

    /// <summary>The packaged settings, read once.</summary>
    public static QorSDKSettings Load() => _loaded ??= Resources.LoadSettings<QorSDKSettings>(SETTING_RESOURCES_PATH)!;
}
