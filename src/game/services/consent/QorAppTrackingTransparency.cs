namespace SixthSlice.Game.Services.Consent;

/// <summary>The place of the system's question about tracking across apps, which no system that we run on asks.</summary>
public sealed class QorAppTrackingTransparency : Singleton<QorAppTrackingTransparency>
{
    /// <summary>Would ask the question; here it does nothing and never answers.</summary>
    public void RequestPopupATT(Action<TrackingStatus>? done) { }
}
