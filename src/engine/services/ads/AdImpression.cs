namespace SixthSlice.Engine.Services;

/// <summary>One view of an ad; the revenue is in US dollars, and some networks leave it out.</summary>
public sealed record AdImpression(
    string Network, string AdUnit, string InstanceName, string Country, string Placement, double? Revenue, string EncryptedCpm);
