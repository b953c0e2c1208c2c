namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>That the player came, so many days after installing.</summary>
public sealed class DwhRetentionLog(int day, DateTime installDate) : DwhMessage(DwhConstants.RetentionPath)
{
    public int Day { get; } = day;
    public string LocalDate { get; } = QTime.DateToString(installDate);
}
