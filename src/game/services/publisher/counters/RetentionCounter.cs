namespace SixthSlice.Game.Services.Publisher.Counters;

/// <summary>Reports the first start of an install, and the first start on each later day.</summary>
public sealed class RetentionCounter : IQInit
{
    /// <summary>The key of the module's last start.</summary>
    public const string LatestLoginDateKey = "LATEST_DATE";

    /// <inheritdoc cref="PlayerParams.FirstLoginDate"/>
    public static DateTime FirstLoginDate => PlayerParams.FirstLoginDate;

    /// <summary>The number of local calendar days since the first start.</summary>
    public static int Retention => Math.Max(0, (Clock.LocalNow.Date - FirstLoginDate.Date).Days);

    /// <summary>Whether today is a later day than that of the last start.</summary>
    public static bool RetentionChanged =>
        Clock.LocalNow.Date > QData.Instance.GetOrDefault(LatestLoginDateKey, FirstLoginDate).Date;

    /// <inheritdoc/>
    public IEnumerator<Wait> Init()
    {
        if (!QData.Instance.HasKey(LatestLoginDateKey) || RetentionChanged)
            MessageSender.EnqueueWhenReady(() => new DwhRetentionLog(Retention, FirstLoginDate));

        QData.Instance.Save(LatestLoginDateKey, Clock.LocalNow);
        yield return Wait.NextFrame;
    }
}
