namespace SixthSlice.Game.Services.Publisher.Warehouse;

/// <summary>What makes resource flows alike, so that they are summed.</summary>
public readonly record struct ResourceInfo(FlowType FlowType, string ItemType, string ItemId, string Currency);
