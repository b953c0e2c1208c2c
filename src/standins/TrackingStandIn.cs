namespace SixthSlice.StandIns;

/// <summary>A system that never asks about tracking, and so has no status to report.</summary>
internal sealed class TrackingStandIn : ITrackingAuthorization
{
    public void Watch(Action<TrackingStatus> report) { }
}
