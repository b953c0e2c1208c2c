using System.Text;

namespace SixthSlice.Game.Online.Backend;

public sealed partial class NetworkManager
{
    private const float CloudWait = 2;

    /// <summary>Keeps a copy of the progress, the JSON text of the cloud part of the save, on the backend.</summary>
    public void PushDatagameSave(string payload, Action? completed, Action? failed)
    {
        var encoded = Convert.ToBase64String(Encoding.UTF8.GetBytes(payload));
        if (string.IsNullOrEmpty(Save.PlayerId))
        {
            failed?.Invoke();
            HideIndicator();
            return;
        }

        ShowIndicator(LocalizeManager.Text("processing"));
        var request = new PushSaveRequest
        {
            playerId = Save.PlayerId,
            deviceId = Device.Id,
            gameId = GameId,
            fbToken = Save.IdFb,
            dataGameSave = encoded,
            dataGameRaw = payload,
            platform = Device.Platform,
        };
        Post(Url("Player/update-player-data-game-save-v3"), request, CloudWait, ShortTimeout, _ =>
        {
            HideIndicator();
            completed?.Invoke();
        }, _ =>
        {
            HideIndicator();
            failed?.Invoke();
        });
    }

    /// <summary>Fetches the copy of the progress; a reply without a readable copy counts as a failure.</summary>
    public void PullDataGameSave(Action<string>? completed, Action? failed)
    {
        if (string.IsNullOrEmpty(Save.PlayerId))
        {
            failed?.Invoke();
            HideIndicator();
            return;
        }

        ShowIndicator();
        var request = new PullSaveRequest { playerId = Save.PlayerId, deviceId = Device.Id, gameId = GameId, fbToken = Save.IdFb };
        Post(Url("Player/get-player-data-game-save-v3"), request, CloudWait, ShortTimeout, text =>
        {
            HideIndicator();
            if (DecodePayload(text) is { } payload)
                completed?.Invoke(payload);
            else
                failed?.Invoke();
        }, _ =>
        {
            HideIndicator();
            failed?.Invoke();
        });
    }

    /// <summary>The payload of a pull reply; null when the reply holds none, or one that is not Base64 of UTF-8 text.</summary>
    internal static string? DecodePayload(string reply)
    {
        if (ReadObject(reply) is not { } answer || TextOf(answer, "dataGameSave") is not { Length: > 0 } encoded)
            return null;

        var bytes = new byte[encoded.Length];
        if (!Convert.TryFromBase64String(encoded, bytes, out var length) || length == 0)
            return null;
        try
        {
            return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(bytes, 0, length);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
