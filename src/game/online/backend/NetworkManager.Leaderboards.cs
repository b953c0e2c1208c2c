/*
 * Sends the player's score to the backend and fetches the overall, daily, weekly and monthly
 * boards. The four getters go through GetBoard, which posts the request and hands the reply to
 * OnBoard; UpdateLeaderboard posts its own request but ends in OnBoard too. UpdateScore stands
 * apart: its reply becomes Save.ProcessId, which ScoreRequest sends along with later score and
 * overall requests. Apart from the test tool's early exits, a player without an id, or a remote
 * switch that is off, stops each of them before anything is posted.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Game.Online.Backend;

public sealed partial class NetworkManager
{
    private const string ScoreTag = "score";
    private const float BoardWait = 2;

    /// <summary>
    /// The minimum value lets the first upload of a session pass the time gate.
    /// </summary>
    private DateTime _lastUpdateScore = DateTime.MinValue;

    /// <summary>Whether a score upload is in flight.</summary>
    public bool isCheckingUpdateScore { get; private set; }

    private static bool CanUseBoards => !string.IsNullOrEmpty(Save.PlayerId) && GameRemoteConfigValues.leaderboard_online;

    /// <summary>Sends the run's score, one upload at a time and at most once per configured number of minutes.</summary>
    public void UpdateScore(int score)
    {
        var now = Clock.UtcNow;
        // A score turned away here is dropped, not queued: with a countdown of 5, an upload at
        // 12:00 shuts out scores until 12:05.
        if (QorSDKSettings.Load().TestTool || !CanUseBoards || isCheckingUpdateScore
            || now - _lastUpdateScore < TimeSpan.FromMinutes(GameRemoteConfigValues.countdown_update_score))
            return;

        // Flag and time are set before the post, so a call made meanwhile is turned away. The time
        // is not put back on failure, so a failed upload uses up the wait as well.
        isCheckingUpdateScore = true;
        _lastUpdateScore = now;
        Post(Url("PlayerLeaderboard/update-leaderboard-score-v3"), ScoreRequest(score), BoardWait, ShortTimeout, text =>
        {
            // The whole reply text is taken as the process id, without parsing.
            Save.ProcessId = text;
            DataGameSave.SaveToLocal();
            isCheckingUpdateScore = false;
            HideIndicator();
        }, _ =>
        {
            isCheckingUpdateScore = false;
            HideIndicator();
        });
    }

    /// <summary>Sends the best score to the overall board and hands over the rows around the player.</summary>
    public void UpdateLeaderboard(int score, Action<JArray>? onBoard, Action? onFail, bool showsIndicator)
    {
        if (QorSDKSettings.Load().TestTool)
            return;
        if (!CanUseBoards)
        {
            onFail?.Invoke();
            HideIndicator();
            return;
        }
        if (showsIndicator)
            ShowIndicator(LocalizeManager.Text("processing"));
        var request = ScoreRequest(Save.leaderBoardScore);
        Post(Url("PlayerLeaderboard/update-leaderboard-overall-v3"), request, BoardWait, ShortTimeout,
            text => OnBoard(text, isOverall: true, onBoard, onTop: null, onFail, hidesFirst: false), _ => Fail(onFail));
    }

    /// <summary>The overall board, and its top three.</summary>
    public void GetPlayerLeaderboared(Action<JArray>? onBoard, Action<JArray>? onTop, Action? onFail) =>
        GetBoard("PlayerLeaderboard/get-leaderboard-overall-v3", ScoreRequest(Save.leaderBoardScore), isOverall: true, onBoard, onTop, onFail);

    /// <summary>Today's board, and its top three.</summary>
    public void GetDailyPlayerLeaderboared(Action<JArray>? onBoard, Action<JArray>? onTop, Action? onFail) =>
        GetBoard("PlayerLeaderboard/get-daily-leaderboard-v3", PeriodRequest(), isOverall: false, onBoard, onTop, onFail);

    /// <summary>This week's board, and its top three.</summary>
    public void GetWeeklyPlayerLeaderboared(Action<JArray>? onBoard, Action<JArray>? onTop, Action? onFail) =>
        GetBoard("PlayerLeaderboard/get-weekly-leaderboard-v3", PeriodRequest(), isOverall: false, onBoard, onTop, onFail);

    /// <summary>This month's board, and its top three.</summary>
    public void GetMonthlyPlayerLeaderboared(Action<JArray>? onBoard, Action<JArray>? onTop, Action? onFail) =>
        GetBoard("PlayerLeaderboard/get-monthly-leaderboard-v3", PeriodRequest(), isOverall: false, onBoard, onTop, onFail);

    private void GetBoard(string path, object request, bool isOverall, Action<JArray>? onBoard, Action<JArray>? onTop, Action? onFail)
    {
        // Here the failure callback runs before the method returns, not later as with a failed
        // request.
        if (!CanUseBoards)
        {
            onFail?.Invoke();
            HideIndicator();
            return;
        }
        ShowIndicator();
        Post(Url(path), request, BoardWait, ShortTimeout,
            text => OnBoard(text, isOverall, onBoard, onTop, onFail, hidesFirst: isOverall), _ => Fail(onFail));
    }

    private static void OnBoard(string text, bool isOverall, Action<JArray>? onBoard, Action<JArray>? onTop, Action? onFail, bool hidesFirst)
    {
        // An answered request still counts as failed when its text is no JSON object or lacks a
        // "leaderboard" array.
        if (ReadObject(text) is not { } reply || reply["leaderboard"] is not JArray rows)
        {
            Fail(onFail);
            return;
        }

        var oldId = TextOf(reply, "oldLeaderboardId");
        // An overall reply replaces the saved id, while a period reply only fills an empty one.
        // With "A" saved and "B" sent, overall stores "B" and daily keeps "A"; an empty id from
        // the backend overwrites nothing.
        var takesId = isOverall ? string.IsNullOrEmpty(Save.leadboardId) || !string.IsNullOrEmpty(oldId) : string.IsNullOrEmpty(Save.leadboardId);
        if (takesId && !string.IsNullOrEmpty(oldId))
        {
            Save.leadboardId = oldId;
            DataGameSave.SaveToLocal();
        }

        if (hidesFirst)
            HideIndicator();
        onBoard?.Invoke(rows);
        // Runs after the rows are delivered; a reply without "top" gives an empty array, not a
        // failure.
        if (onTop is not null)
            onTop(reply["top"] as JArray ?? []);
        HideIndicator();
    }

    private static void Fail(Action? onFail)
    {
        onFail?.Invoke();
        HideIndicator();
    }

    private LeaderboardScoreRequest ScoreRequest(int score) => new()
    {
        score = score,
        playerId = Save.PlayerId,
        gameId = GameId,
        processId = Save.ProcessId ?? "",
        tag = ScoreTag,
    };

    /// <summary>
    /// Carries no score or process id, unlike the overall request.
    /// </summary>
    private LeaderboardPeriodRequest PeriodRequest() => new() { playerId = Save.PlayerId, gameId = GameId, tag = ScoreTag };
}
