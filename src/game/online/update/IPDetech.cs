namespace SixthSlice.Game.Online.Update;

/// <summary>Gives a player who has no country the one of the device's region.</summary>
public sealed class IPDetech : Singleton<IPDetech>
{
    /// <inheritdoc/>
    protected override void Start() => DetechCulture();

    /// <inheritdoc/>
    protected override void OnFocus(bool hasFocus) => DetechCulture();

    /// <summary>Takes the region of the device's culture while the save has no country; a culture without one leaves it empty.</summary>
    public static void DetechCulture()
    {
        if (DataGameSave.IsLoaded && DataGameSave.data.countryCode == "" && Device.Region is { } region)
            DataGameSave.data.countryCode = region.Code.ToUpperInvariant();
    }
}
