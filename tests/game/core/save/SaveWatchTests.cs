/*
 * Checks when a changed record counts as changed and how many writes follow from it. The first
 * tests use ChangeWatch alone: MarkWritten takes a record as the state on disk, and HasChanged
 * compares a later state with it. The others run the game, change Save, step frames and read the
 * result through OnDisk, with CountWrites listening for finished writes. Writes end on another
 * thread, so tests that need a settled disk call Files.FinishWriting with a time limit.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Core;

public sealed class SaveWatchTests : CoreTest
{
    [GameFact]
    public void Any_change_of_anything_the_file_holds_is_seen_however_deep()
    {
        var record = Filled();
        var watch = new ChangeWatch<DataGameInit>();
        watch.MarkWritten(record);
        var json = JObject.Parse(Json.Write(record));
        var leaves = json.Descendants().OfType<JValue>().Where(leaf => leaf.Type != JTokenType.Null).ToList();
        // Guards the test itself: a record with few filled members would pass while checking
        // almost nothing.
        Assert.True(leaves.Count > 180, $"Only {leaves.Count} values to change.");

        var unseen = new List<string>();
        foreach (var leaf in leaves)
        {
            var original = leaf.Value;
            // One leaf is changed, a whole record is read from the altered JSON, and the leaf is
            // put back, so each record differs from the first in one value only.
            leaf.Value = Changed(leaf);
            var changed = Json.Read<DataGameInit>(json.ToString(Newtonsoft.Json.Formatting.None))!;
            leaf.Value = original;

            // A value that does not reach the file, as a read-only one, has nothing to be seen.
            if (Json.Write(changed) == Json.Write(record))
                continue;
            // A new watch for each leaf, so that no state from an earlier look can hide or cause a
            // result.
            var look = new ChangeWatch<DataGameInit>();
            look.MarkWritten(record);
            if (!look.HasChanged(changed))
                unseen.Add(leaf.Path);
        }

        Assert.Empty(unseen);
        // The counterpart: the untouched record must not be reported, or a watch that always says
        // yes would pass.
        Assert.False(watch.HasChanged(record));
    }

    [GameFact]
    public void Seconds_that_tick_alone_are_no_change_but_a_second_set_by_the_game_is()
    {
        var record = Filled();
        var watch = new ChangeWatch<DataGameInit>();
        watch.MarkWritten(record);

        // Ten seconds at 60 frames each. One value counts up and the other down, and neither may
        // be reported even when the drift has grown to whole seconds.
        for (var frame = 0; frame < 600; frame++)
        {
            record.TimePlay += 1f / 60;
            record.DarkModeTimeTry -= 1f / 60;
            Assert.False(watch.HasChanged(record));
        }

        record.turboTime = 30;
        Assert.True(watch.HasChanged(record));
        // The value now moves by a normal tick again, but it still stems from the jump to 30,
        // which has not been written.
        record.turboTime -= 1f / 60;
        Assert.True(watch.HasChanged(record), "A jump stays a change until it is written.");
        watch.MarkWritten(record);
        Assert.False(watch.HasChanged(record));
    }

    [GameFact]
    public void Looking_for_a_change_allocates_nothing()
    {
        var record = Filled();
        var watch = new ChangeWatch<DataGameInit>();
        watch.MarkWritten(record);
        // The first look may allocate once, for instance while code is compiled, so it is made
        // before the measuring starts.
        watch.HasChanged(record);

        // Counts this thread's allocations only, so work on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            watch.HasChanged(record);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [GameFact]
    public void A_burst_of_changes_is_one_write_and_a_still_frame_none()
    {
        Start();
        // Lets the writes that follow the start pass before counting begins.
        Game.Wait(1);
        var writes = CountWrites();

        for (var grant = 0; grant < 20; grant++)
        {
            Save.coin += 100;
            Save.Hammer++;
            Save.ListTableHave.Add(grant);
            // Twenty explicit saves within one frame must still end as a single write, and that
            // write must hold the last grant.
            DataGameSave.SaveToLocal();
        }

        Game.Step();
        Assert.Single(writes);
        Assert.Equal(Save.coin, OnDisk().coin);

        Game.Wait(2);
        Assert.Single(writes);
    }

    [GameFact]
    public void A_change_in_the_frame_after_a_write_is_handed_over_at_the_end_of_its_own_frame()
    {
        Start();
        Game.Wait(1);

        Save.musicVolume = 0;
        Game.Step();
        // Changed right after the frame that handed over the first write. If the change were held
        // back for a later frame, the single Step below would not be enough.
        Save.soundVolume = 0;
        Game.Step();

        Assert.True(Files.FinishWriting(WriterLimit));
        Assert.Equal((0, 0), (OnDisk().musicVolume, OnDisk().soundVolume));
    }

    [GameFact]
    public void The_changes_of_many_frames_during_one_write_are_one_write_more_with_the_newest_of_them()
    {
        Start();
        Game.Wait(1);
        Assert.True(Files.FinishWriting(WriterLimit));
        var writes = CountWrites();
        using var writing = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var file = Files.PathOf(SaveFile);
        // Runs on the writer's thread. Once the first write has set the event, later ones pass
        // straight through, and the time limit keeps a failed test from hanging the writer for
        // good.
        Action<string, TimeSpan> hold = (path, _) =>
        {
            // The writer tells of a write before it takes its next turn, so holding it here holds the writer.
            if (path != file || writing.IsSet)
                return;
            writing.Set();
            release.Wait(WriterLimit);
        };
        Files.Written += hold;

        Save.Shuffle++;
        Game.Step();
        // Waits until the writer is really held. Without this the next changes could slip into the
        // first write and the count would vary.
        Assert.True(writing.Wait(WriterLimit));
        // Six more changes arrive while the writer stands still. Together with the first that
        // makes seven changes but two writes: the held one and one with the final value.
        for (var frame = 0; frame < 6; frame++)
        {
            Save.Shuffle++;
            Game.Step();
        }
        release.Set();

        Assert.True(Files.FinishWriting(WriterLimit));
        // Unhooked only after the writer has finished, when no call to it can be running.
        Files.Written -= hold;
        Assert.Equal(2, writes.Count);
        Assert.Equal(Save.Shuffle, OnDisk().Shuffle);
    }

    [GameFact]
    public void A_change_is_on_the_disk_when_its_frame_is_over_and_a_quit_waits_for_it()
    {
        Start();
        Game.Wait(1);

        Save.musicVolume = 0;
        Save.ListDailyDealBought.Add(4);
        Game.Step();
        // Read without FinishWriting on purpose: the frame alone must have brought the change to
        // the disk.
        Assert.Equal(0, OnDisk().musicVolume);
        Assert.Equal([4], OnDisk().ListDailyDealBought);

        Save.Coin = 1234;
        Game.Quit();
        Assert.Equal((1234, false), (OnDisk().coin, OnDisk().IsPlaying));
    }

    /// <summary>
    /// An upper bound that is reached only when something is stuck; a normal wait ends as soon as
    /// the writer is done.
    /// </summary>
    private static readonly TimeSpan WriterLimit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Returns the live list, which goes on filling, so call it before the changes that are to be
    /// counted. Writes of other files are left out.
    /// </summary>
    private static List<string> CountWrites()
    {
        List<string> writes = [];
        var file = Files.PathOf(SaveFile);
        Files.Written += (path, _) =>
        {
            if (path == file)
            {
                // The event is raised on the writer's thread, hence the lock around the list.
                lock (writes)
                    writes.Add(path);
            }
        };
        return writes;
    }

    // What the disk holds, not what is on its way there.
    private static DataGameInit OnDisk()
    {
        var bytes = File.ReadAllBytes(Files.PathOf(SaveFile));
        // Decrypt changes the bytes in place. Reading them as ASCII afterwards loses nothing,
        // because the save escapes every other character.
        Encryption.Decrypt(bytes);
        return Json.Read<DataGameInit>(System.Text.Encoding.ASCII.GetString(bytes))!;
    }

    /// <summary>
    /// Gives a value of the same kind that surely differs. The largest int goes to 0, since one
    /// more would not fit the member when read back, and 2.5 is far beyond the tick of a single
    /// frame.
    /// </summary>
    private static object Changed(JValue leaf) => leaf.Type switch
    {
        JTokenType.Integer => (long)leaf == int.MaxValue ? 0L : (long)leaf + 1,
        JTokenType.Float => (double)leaf + 2.5,
        JTokenType.Boolean => !(bool)leaf,
        _ => (string?)leaf + "x",
    };

    // A record with something in every list and every small record, so that their insides are changed too.
    private static DataGameInit Filled()
    {
        // Texts are filled in as well, because the test skips null leaves and would leave those
        // members unchecked. A new member that starts as null or empty belongs here too.
        var record = new DataGameInit
        {
            Unlockedcake = [1, 2, 3],
            ListTableHave = [0, 3],
            ListEffectHave = [0],
            ListPlateHave = [0],
            roomBasic = [1],
            DailyQuest = [new QuestData { type = 1, value = 2 }],
            DailyQuestClaim = [5],
            ListQuestComplete = [6],
            ListQuestClaimOnemore = [7],
            XmasRewardClaimed = [8],
            ListIdFreePassClaimed = [9],
            ListIdVipPassClaimed = [10],
            ListDailyDealBought = [11],
            NewCake = [12],
            CurrentSaveUnless = [[1, 1, 2, -1, -1, -1], null],
            CurrentSaveSpawnSlot = [new CakeMatrix { center = [2, -1], up = [3], down = [4], left = [5], right = [6] }],
            Mails = [new MailBoxData { mailboxid = "m", mailboxname = "n", mailboxmessage = "t", itemname = "i", version = "1" }],
            ListDailyDeal = [new DailyDealConfig { ID = 3, Item = new ItemConfig(4, 5), ProductName = "p", Note = "n" }],
            playFabLoginCustomID = "a",
            playFabToken = "b",
            LastOSVersion = "c",
            LastGameVersion = "d",
            PlayerId = "e",
            ProcessId = "f",
            leadboardId = "h",
            VersionNeedUpdate = "i",
            ValentinePlayDaySave = "j",
            lastLoginStr = "k",
            DailyResetTime = "l",
        };
        // The record creates this array itself with empty places; filling one is enough to bring
        // the members of its entries into the JSON.
        record.weeklyContest[0] = new WeeklyContestData { goalValue = 3, isCompleted = true };
        return record;
    }
}
