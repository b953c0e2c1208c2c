/*
 * Reports the total that ResourceCounter gathered for one ResourceInfo, so Amount may cover many
 * calls that shared flow type, item and currency.
 */
namespace SixthSlice.Game.Services.Publisher.Records;

/// <summary>The sum of like resource flows.</summary>
public sealed class DwhResourceLog(ResourceInfo flow, long amount) : DwhMessage(DwhConstants.ResourcePath)
{
    public string FlowType { get; } = flow.FlowType.ToString();
    public string ItemType { get; } = Cut(flow.ItemType, 50);
    public string ItemId { get; } = Cut(flow.ItemId, 50);
    public string Currency { get; } = Cut(flow.Currency, 50);
    public long Amount { get; } = amount;
}
