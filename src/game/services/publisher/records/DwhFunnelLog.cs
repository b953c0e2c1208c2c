namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>That a step of a funnel was reached.</summary>
public sealed class DwhFunnelLog : DwhMessage
{
    /// <summary>Makes the record, and notes when the step was reached.</summary>
    public DwhFunnelLog(string? funnelName, string? action, int priority) : base(DwhConstants.FunnelPath)
    {
        Action = Cut(action, 200);
        FunnelName = Cut(funnelName, 200);
        Priority = priority;

        QData.Instance.Save(FormattableString.Invariant($"{funnelName}{priority}"), Clock.UtcNow);
        var entered = QData.Instance.GetOrSet($"{funnelName}0", Clock.UtcNow - Clock.LocalNow.TimeOfDay);
        FunnelDay = QTime.DateToString(TimeZoneInfo.ConvertTimeFromUtc(entered, Clock.Zone));
    }

    public string Action { get; }
    public string FunnelName { get; }
    public int Priority { get; }

    /// <summary>The local day on which the player entered the funnel.</summary>
    public string FunnelDay { get; }
}
