namespace SixthSlice.Engine.Services;

/// <summary>Hears from the attribution service where the player came from.</summary>
public interface IConversionListener
{
    /// <summary>The install has been attributed.</summary>
    void onConversionDataSuccess(string data);

    /// <summary>The install could not be attributed.</summary>
    void onConversionDataFail(string error);

    /// <summary>This start has been attributed to a link.</summary>
    void onAppOpenAttribution(string data);

    /// <summary>This start could not be attributed.</summary>
    void onAppOpenAttributionFailure(string error);
}
