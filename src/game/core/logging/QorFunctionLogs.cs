namespace SixthSlice.Game.Core.Logging;

/// <summary>What a line of the log is about; each category but the first can be switched off.</summary>
public enum QorFunctionLogs
{
    All,
    System,
    DataGame,
    Services,
    IAP,
    Ads,
    Game,
}
