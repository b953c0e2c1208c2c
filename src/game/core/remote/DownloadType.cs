namespace SixthSlice.Game.Core.Remote;

/// <summary>The kinds of downloaded file.</summary>
public enum DownloadType
{
    Song,
    Config,
}
