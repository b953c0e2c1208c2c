namespace SixthSlice.Game.Online.Backend;

// The bodies of the backend's requests. The backend reads keys by these names and in this order, so neither changes.

/// <summary>Creates the player, or tells the backend that a known one is back.</summary>
public sealed class CheckPlayerRequest
{
    public string playerId = "";
    public string? playerName;
    public string? gameId;
    public string? deviceId;
    public string? countryCode;
    public string? platform;
    public string? gameVersion;
    public string? osVersion;
    public string oldLeaderboardId = "";
}

/// <summary>The app's or the system's version.</summary>
public sealed class UpdateVersionRequest
{
    public string? playerId;
    public string? version;
}

/// <summary>The player's belongings, as JSON text.</summary>
public sealed class UpdateResourceRequest
{
    public string playerId = "";
    public string? resource;
}

/// <summary>A copy of the progress to keep in the cloud.</summary>
public sealed class PushSaveRequest
{
    public string? playerId;
    public string? deviceId;
    public string? gameId;
    public string? fbToken;
    public string? dataGameSave;
    public string? dataGameRaw;
    public string? platform;
}

/// <summary>Asks for the copy kept in the cloud.</summary>
public sealed class PullSaveRequest
{
    public string? playerId;
    public string? deviceId;
    public string? gameId;
    public string? fbToken;
}

/// <summary>Asks for the newest version of the app.</summary>
public sealed class GameVersionRequest
{
    public string? tag;
    public string? gameId;
}

/// <summary>Names the player, for the claims.</summary>
public sealed class PlayerIdRequest
{
    public string playerId = "";
}

/// <summary>A score for the overall board.</summary>
public sealed class LeaderboardScoreRequest
{
    public int score;
    public string? playerId;
    public string? gameId;
    public string processId = "";
    public string? tag;
}

/// <summary>A new display name.</summary>
public sealed class UpdateNameRequest
{
    public string? playerId;
    public string? name;
}

/// <summary>The player's name, country and picture.</summary>
public sealed class UpdateProfileRequest
{
    public string? playerId;
    public string? playerName;
    public string? countryCode;
    public string? avatarUrl;
    public string? fbToken;
}

/// <summary>Asks for a board of a period.</summary>
public sealed class LeaderboardPeriodRequest
{
    public string? playerId;
    public string? gameId;
    public string? tag;
}
