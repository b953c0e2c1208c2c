/*
 * Plays a disk that refuses the save file and then takes it again. The test blocks the temporary
 * name with a folder, changes the coins, and lets time pass so that the game tries to write. It
 * then checks the notice on the stage, the lines in the log and the file itself.
 */
using System.Text;

namespace SixthSlice.Tests.Core;

public sealed class DiskRefusalTests
{
    private const string SaveFile = DataGameSave.DATA_LOCAL_NAME;

    [GameFact]
    public void A_save_that_the_disk_refuses_is_told_once_tried_again_and_kept_once_the_disk_takes_it()
    {
        var log = new StringWriter();
        Console.SetError(TextWriter.Synchronized(log));
        using var game = TestGame.Launch(Saves.PastTutorial);
        var notice = LocalizeManager.Text("toast_progress_not_saved");
        var temporary = Path.Combine(game.DataFolder, SaveFile + ".tmp");

        // A folder under the temporary name refuses every write of the save, as a full or broken disk would.
        Directory.CreateDirectory(temporary);
        DataGameSave.data.Coin += 50;
        game.Wait(0.5f);
        Assert.Contains(notice, game.State.Texts);

        DataGameSave.data.Coin += 50;
        // Long enough for the notice to leave the stage. The writes that fail after it must
        // neither show it again nor add a second line to the log.
        game.Wait(4);
        DataGameSave.data.Coin += 50;
        game.Wait(1);
        Assert.DoesNotContain(notice, game.State.Texts);
        Assert.Single(Lines(log), line => line.Contains("the disk refused the file") && line.Contains(SaveFile));

        Directory.Delete(temporary);
        // No coin changes here, so what reaches the disk comes from a new try and not from a new
        // change.
        game.Wait(1.5f);
        Assert.Equal(DataGameSave.data.Coin, OnDisk(game).Coin);
        Assert.Contains(Lines(log), line => line.Contains($"{SaveFile} is written again"));

        Directory.CreateDirectory(temporary);
        DataGameSave.data.Coin += 50;
        // Quitting is the last chance to write, so a refusal now is logged as a loss.
        game.Quit();
        Assert.Contains(Lines(log), line => line.StartsWith("The newest changes could not be kept") && line.Contains(SaveFile));
        Directory.Delete(temporary);
    }

    private static string[] Lines(StringWriter log) => log.ToString().Split('\n');

    private static DataGameInit OnDisk(TestGame game)
    {
        var bytes = File.ReadAllBytes(Path.Combine(game.DataFolder, SaveFile));
        // Decrypts the array in place, so the text below is read from the same bytes.
        if (DataGameSave.encrypt)
            Encryption.Decrypt(bytes);
        return Json.Read<DataGameInit>(Encoding.ASCII.GetString(bytes))!;
    }
}
