namespace SixthSlice.Game.Services.AppServices;

/// <summary>What a download from cloud storage would hand back.</summary>
public sealed record DownloadData;
