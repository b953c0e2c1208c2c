/*
 * Takes the player's save through starts, saves and reloads of the game and checks what lies on
 * disk afterwards, including the copies set aside beside it. A typical test puts a file or a
 * setting in place, calls Start, then compares the live record in Save with the stored one. That
 * preparation has to come first, because Start is what reads the file. The tests of Repair and of
 * the scrambler need no running game and call the code directly. Paths are relative names under
 * Files, so a test can plant an obstacle or an older copy next to the save.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Core;

public sealed class SaveFileTests : CoreTest
{
    [GameFact]
    public void A_first_start_writes_a_new_player_in_the_format_of_the_file()
    {
        Start();

        var text = ReadSave();
        var keys = JObject.Parse(text).Properties().Select(member => member.Name).ToArray();
        // The number of members is pinned, so adding or dropping a field of the record fails here
        // until the count is changed on purpose.
        Assert.Equal(158, keys.Length);
        Assert.StartsWith("""{"coin":0,"musicVolume":1,"soundVolume":1,"isBatterySaver":false,""", text);
        // The raw string stands for its middle line alone, up to the last comma, so this also pins
        // the order of neighbouring members and the ".0" on a whole float.
        Assert.Contains("""
            "DarkModeTimeTry":9999999.0,"isAllowVibration":true,"lastLogin":{"dayLogin":15,"monthLogin":1,"yearLogin":2030,
            """, text);
        Assert.Contains("\"weeklyStartTimeN\":\"2030-01-15T12:00:00Z\",\"weeklyContest\":[null,null,", text);
        Assert.Equal(
            "amountSkipTicket hammer shuffle switchCake ChapterEvent LevelChapterEvent "
            + "CoinPiggy AmountSkipTicket Coin TotalSeasonPassTicket",
            string.Join(' ', keys[^10..]));
        Assert.Equal([1, 2], Save.Unlockedcake);
        // The next midnight after the test clock's 15 January 2030, 12:00, written month first.
        Assert.Equal("01/16/2030 00:00:00", Save.DailyResetTime);
        Assert.Matches(@"^Player\d{8}$", Save.Name);
        Assert.Equal(1, QorConstants.Get_Session_Playgame);
    }

    [GameFact]
    public void A_damaged_record_owes_no_stock_and_sells_no_tool_below_its_first_price()
    {
        // The anonymous object's member names become the JSON keys, which lets the test feed in
        // values that no normal play produces.
        var record = Json.Read<DataGameInit>(Json.Write(new
        {
            coin = -5,
            Hammer = int.MinValue,
            Shuffle = -1,
            SwitchCake = -1,
            superhammer = -3,
            amountSkipTicket = -1,
            coinPiggy = -9,
            AmountTicket = -1,
            HammerPrice = -100,
            SupperHammerPrice = 0,
        }))!;

        record.Repair();

        Assert.All(
            [record.coin, record.hammer, record.shuffle, record.switchCake, record.superhammer, record.amountSkipTicket,
                record.coinPiggy, record.AmountTicket], amount => Assert.Equal(0, amount));
        // Both -100 and 0 lie below the first price, so each is raised to it: 100 for the hammer,
        // 200 for the super hammer.
        Assert.Equal((100, 200), (record.HammerPrice, record.SupperHammerPrice));
    }

    [GameFact]
    public void A_damaged_record_starts_each_mode_no_lower_than_a_new_player_does()
    {
        var record = Json.Read<DataGameInit>(Json.Write(new
        {
            LevelMiniGame = -7,
            LevelEvent = -9,
            ClaimLevelEvent = int.MinValue,
            levelBonus = -3,
            SeasonPassValentineLevel = 0,
        }))!;

        record.Repair();

        // The floor differs by mode: LevelMiniGame and SeasonPassValentineLevel begin at 1, the
        // other three at 0.
        Assert.Equal((1, 0, 0, 0, 1), (record.LevelMiniGame, record.LevelEvent, record.ClaimLevelEvent, record.levelBonus, record.SeasonPassValentineLevel));
    }

    [GameFact]
    public void The_scrambler_never_changes()
    {
        // Encrypt works in place and keeps the length: these ten characters become the ten bytes
        // of the hex text. A different result would make the saves that players already have
        // unreadable.
        var bytes = "{\"coin\":7}"u8.ToArray();
        Encryption.Encrypt(bytes);
        Assert.Equal("687B2AA6128BB545BC7E", Convert.ToHexString(bytes));
    }

    [GameFact]
    public void A_record_comes_back_whole_and_the_file_stays_ASCII()
    {
        Start();
        (Save.Name, Save.Coin, Save.hammer, Save.turboTime) = ("Zoë 🍰 ケーキ", 420, 3, 12.5f);
        // Null entries and -1 cells are part of the board's saved state, so both lists carry a
        // null to prove that it survives beside real entries.
        Save.CurrentSaveUnless = [null, [1, 1, 2, -1, -1, -1]];
        Save.CurrentSaveSpawnSlot = [new CakeMatrix { center = [2, -1, -1, -1, -1, -1] }, null];
        DataGameSave.SaveToLocal();
        // Taken before CheckInit reads the file again, so the comparison spans the whole trip
        // through the disk.
        var before = Json.Write(Save);

        DataGameSave.CheckInit();

        Assert.Equal(before, Json.Write(Save));
        Assert.True(Ascii.IsValid(ReadSave()));
    }

    /// <summary>
    /// The four cases are no text at all, a JSON null, a text cut off halfway, and sound JSON whose
    /// value has the wrong type.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"coin":500,"musicVol""")]
    [InlineData("""{"coin":"plenty"}""")]
    public void A_damaged_save_is_set_aside_and_never_over_an_earlier_one(string json)
    {
        // With the name .bad already taken, the damaged file has to go to .bad2 and the earlier
        // copy must keep its content.
        Files.WriteText($"{SaveFile}.bad", "earlier");
        WriteSave(json);
        // Compared as raw bytes, because the copy must be the file exactly as it lay on disk.
        var damaged = Files.ReadBytes(SaveFile);

        Start();

        Assert.Equal("earlier", Files.ReadText($"{SaveFile}.bad"));
        Assert.Equal(damaged, Files.ReadBytes($"{SaveFile}.bad2"));
        Assert.Equal([0, 3], StoredSave().ListTableHave);
    }

    [GameFact]
    public void A_scrambled_save_is_kept_when_scrambling_is_switched_off()
    {
        // Has to precede Start, which reads the file under this setting. The scrambled text then
        // fails to read as JSON, so it is set aside and a new player with 0 coins is written in
        // plain text.
        Override(SaveSettingsData.DATA_NAME_RUNTIME, new { encryptData = false });
        Start("""{"coin":500}""");

        Assert.True(Files.Exists($"{SaveFile}.bad"));
        Assert.StartsWith("""{"coin":0,""", Files.ReadText(SaveFile));
    }

    [GameFact]
    public void A_failed_write_leaves_the_file_as_it_was_and_the_next_one_tries_again()
    {
        Start("""{"coin":500}""");
        SaveResult? result = null;
        // The outcome is read on the next line, so the callback has to run before Save returns.
        QorDataGameSaveControllers.Save(new Unwritable(), SaveFile, (outcome, _) => result = outcome, encrypted: true);
        Assert.Equal(SaveResult.Error, result);

        // A directory under the temporary name keeps a file of that name from being created, so
        // the write fails while the real save still holds 500.
        var obstacle = Directory.CreateDirectory(Files.PathOf($"{SaveFile}.tmp"));
        Save.Coin = 600;
        Game.Step(2);
        Assert.Equal(500, StoredSave().coin);

        obstacle.Delete();
        // The coins are not touched again, so 600 can reach the disk only if the failed write is
        // retried without a new change.
        Game.Step(70);
        Assert.Equal(600, StoredSave().coin);
    }

    /// <summary>
    /// The cases are no members at all, nulls and unreadable times, and lists that are too short or
    /// hold null.
    /// </summary>
    [GameTheory]
    [InlineData("{}")]
    [InlineData("""{"lastLogin":null,"lastLoginStr":"soon","DailyResetTime":"never","weeklyStartTimeN":null,"Name":null}""")]
    [InlineData("""{"Cakeusing":[1],"weeklyContest":[],"DailyQuest":[null],"NewCake":null,"IsSale":true,"TimeShowSaleN":"?"}""")]
    public void A_partial_save_plays(string json)
    {
        Start(json);

        Assert.Equal([1, 2], Save.Unlockedcake);
        // Always six places: the saved [1] is filled up with the second unlocked kind and then
        // with -1.
        Assert.Equal([1, 2, -1, -1, -1, -1], Save.Cakeusing);
        // Single throws unless the list has exactly one entry, so this checks the length as well
        // as the value.
        Assert.Equal((0, 0), (Save.ListEffectHave.Single(), Save.ListPlateHave.Single()));
        Assert.Equal((1, 0, 0), (Save.amountSkipTicket, DataGameSave.GetValueWeekly(0), DataGameSave.GetQuestValue(1)));
        Assert.Equal(January(16, 0).UtcDateTime, DataGameSave._resetTime);
        Assert.False(Files.Exists($"{SaveFile}.bad"));
    }

    [GameFact]
    public void An_old_plain_file_is_read_and_left_in_place()
    {
        const string old = """
            {"coin":77,"Name":"Zoë","lastestCake":6,"Unlockedcake":[1,2],"ListTableHave":[0],"CoinPiggy":9999}
            """;
        Files.WriteText("datagame", old);

        Start();

        // The piggy bank's 9999 is cut down to 1600.
        Assert.Equal((77, "Zoë", 1600), (Save.coin, Save.Name, Save.coinPiggy));
        // The file lists only 1 and 2, but its lastestCake of 6 brings in the kinds below it, 3, 4
        // and 5.
        Assert.Equal([1, 2, 3, 4, 5], Save.Unlockedcake);
        Assert.Equal([0, 3], Save.ListTableHave);
        Assert.Equal(old, Files.ReadText("datagame"));
        Assert.Equal([1, 2, 3, 4, 5], StoredSave().Unlockedcake);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clear_token_moves_to_protected_storage(bool isOldFile)
    {
        const string json = """{"AccessToken":"open-sesame"}""";
        if (isOldFile)
            Files.WriteText("datagame", json);
        // Start gets no save of its own in the old-file case, so that "datagame" is the only
        // source.
        Start(isOldFile ? null : json);

        // The token is blanked in the very file it came from, even the old one. The reload below
        // therefore has to find it outside the file.
        Assert.Contains("\"AccessToken\":null", isOldFile ? Files.ReadText("datagame") : ReadSave());
        DataGameSave.CheckInit();
        Assert.Equal("open-sesame", Save.AccessToken);

        Save.AccessToken = "renewed";
        DataGameSave.SaveToLocal();
        DataGameSave.CheckInit();
        Assert.Equal("renewed", Save.AccessToken);
        Assert.DoesNotContain("renewed", ReadSave());
    }

    [GameFact]
    public void Times_are_written_alike_in_every_culture_and_older_local_ones_still_read()
    {
        // InvariantCulture itself is read-only, so the pattern is changed on a clone.
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;

        // There is no month 20, so this text reads only with the day first.
        Start("""{"DailyResetTime":"20/01/2030 00:00:00"}""");
        DataGameSave.SaveToLocal();

        Assert.Equal(("01/20/2030 00:00:00", "01/15/2030 12:00:00"), (StoredSave().DailyResetTime, StoredSave().lastLoginStr));
    }

    [GameFact]
    public void Losing_the_focus_and_quitting_both_save()
    {
        Start();
        Save.Coin = 5;
        Game.Focus(false);
        // IsPlaying tells the two saves apart: losing the focus leaves it true, quitting stores
        // false.
        Assert.Equal((5, true), (StoredSave().coin, StoredSave().IsPlaying));

        Save.Coin = 6;
        Game.Quit();
        Assert.Equal((6, false), (StoredSave().coin, StoredSave().IsPlaying));
    }

    private sealed class Unwritable
    {
        /// <summary>
        /// The serializer reads this getter and gets the exception, which makes the save fail while
        /// the record is being turned into text.
        /// </summary>
        public int Member => throw new InvalidOperationException();
    }
}
