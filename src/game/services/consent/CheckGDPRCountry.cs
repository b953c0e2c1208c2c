namespace SixthSlice.Game.Services.Consent;

/// <summary>Decides whether the player's country is one in which our own consent popup is shown.</summary>
public static class CheckGDPRCountry
{
    /// <summary>The calling code of every country and territory, by English name.</summary>
    public static IReadOnlyDictionary<string, string> countryCodesMapping => field ??= ReadCallingCodes();

    /// <summary>The members of the European Union and the United Kingdom.</summary>
    public static IReadOnlyDictionary<string, string> countryCodesMappingEURO => field ??= Only(
        "Austria", "Belgium", "Bulgaria", "Croatia", "Cyprus", "Czechia", "Denmark", "Estonia", "Finland", "France",
        "Germany", "Greece", "Hungary", "Ireland", "Italy", "Latvia", "Lithuania", "Luxembourg", "Malta", "Netherlands",
        "Poland", "Portugal", "Romania", "Slovakia", "Slovenia", "Spain", "Sweden", "United Kingdom");

    /// <summary>The United States and Vietnam.</summary>
    public static IReadOnlyDictionary<string, string> countryCodesMappingVNUS => field ??= Only("United States", "Vietnam");

    /// <summary>Whether the settings ask for our own popup in the device's region.</summary>
    public static bool CheckCountryForGDPR()
    {
        var region = RegionIdentifier.GetCurrentRegion();
        var settings = QorSDKSettings.Load();
        if (region is null || settings.ConsentPopupType != ConsentPopupType.GDPR)
            return false;

        return settings.ShowGDPR switch
        {
            GDPROptional.AllCountries => countryCodesMapping.ContainsKey(region.EnglishName),
            GDPROptional.Euro => countryCodesMappingEURO.ContainsKey(region.EnglishName),
            GDPROptional.VNUS => countryCodesMappingVNUS.ContainsKey(region.EnglishName),
            _ => false,
        };
    }

    // The table is kept by region code, so that its names are always spelt as the device spells them.
    private static SortedDictionary<string, string> ReadCallingCodes()
    {
        var byRegion = Json.Read<Dictionary<string, string>>(Resources.LoadText("Consent/calling-codes")) ?? [];
        var known = Region.All.Where(region => byRegion.ContainsKey(region.Code));
        return new(known.ToDictionary(region => region.EnglishName, region => byRegion[region.Code]));
    }

    private static Dictionary<string, string> Only(params string[] names) =>
        names.ToDictionary(name => name, name => countryCodesMapping[name]);
}
