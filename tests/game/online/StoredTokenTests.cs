using System.Text;
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Online;

public sealed class StoredTokenTests
{
    [GameFact]
    public void A_stored_token_with_a_line_break_no_longer_keeps_the_game_off_the_backend()
    {
        using var game = TestGame.LaunchToHome(Saves.PastTutorial.Mangling(DataGameSave.DATA_LOCAL_NAME, bytes => WithToken(bytes, "line\nbreak")));

        game.Until(() => DataGameSave.data.PlayerId is { Length: > 0 }, "the player check");

        Assert.StartsWith("stand-in-token-", DataGameSave.data.AccessToken);
    }

    // The test saves leave the token out, as the game does; an earlier version wrote it into the file.
    private static byte[] WithToken(byte[] save, string token)
    {
        Encryption.Decrypt(save);
        var record = JObject.Parse(Encoding.ASCII.GetString(save));
        record[nameof(DataGameInit.AccessToken)] = token;
        var bytes = Encoding.ASCII.GetBytes(Json.Write(record));
        Encryption.Encrypt(bytes);
        return bytes;
    }
}
