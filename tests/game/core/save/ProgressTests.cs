/*
 * Checks how progress is counted, saved and taken over from a cloud copy: quests, the season pass,
 * the next cake, a lost run and the sync. Tests start from a small save, call DataGameSave, and
 * look at Save in memory or at StoredSave on the disk. The disk follows a little later, hence the
 * short waits before StoredSave is read. GetDataToSync gives the copy that GetDataCloud takes
 * back, and the sync tests change that copy to see what arrives.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Core;

public sealed class ProgressTests : CoreTest
{
    [GameFact]
    public void Quests_count_from_level_four_and_are_announced_once()
    {
        Start("""{"level":3}""");
        // The lowest target of this type, so that reaching it completes one quest and no other
        // with a higher target.
        var quest = Tables._listQuestConfig.Where(row => row.TypeID == 1).MinBy(row => row.Target)!;
        // At level 3 the points are dropped, not held back for level 4.
        DataGameSave.AddQuestValue(1, quest.Target);
        Assert.Equal((0, false), (DataGameSave.GetQuestValue(1), DataGameSave.CheckHaveQuestComplete()));

        Save.level = 4;
        DataGameSave.AddQuestValue(1, quest.Target);
        // One point past the target must not list the quest a second time.
        DataGameSave.AddQuestValue(1, 1);
        Game.Wait(1.5f);
        Assert.Equal([quest.ID], Save.ListQuestComplete);
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "Quest completed!");
        Assert.True(DataGameSave.CheckHaveQuestComplete());

        DataGameSave.ClaimQuest(quest.ID);
        // A second claim changes nothing, so the stored list holds the ID once.
        DataGameSave.ClaimQuest(quest.ID);
        Assert.False(DataGameSave.CheckHaveQuestComplete());
        Game.Wait(0.25f);
        Assert.Equal([quest.ID], StoredSave().DailyQuestClaim);
    }

    [GameFact]
    public void Hearts_gain_one_pass_level_a_write_and_then_fill_only_a_VIP_bank()
    {
        Start();
        // Assigning Heart also spends it: 100 hearts pay for level 1, and the rest is what
        // remains.
        DataGameSave.Heart = 100;
        Assert.Equal((2, 100 - Tables.GetSeasonPassConfig(1)!.Heart), (Save.SeasonPassValentineLevel, DataGameSave.Heart));

        var last = Tables.GetSeasonPassConfigElementCount();
        // One level short of the end, with exactly the price of that level, reaches the last level
        // and completes the pass.
        Save.SeasonPassValentineLevel = last - 1;
        DataGameSave.Heart = Tables.GetSeasonPassConfig(last - 1)!.Heart;
        Assert.Equal((last, true), (Save.SeasonPassValentineLevel, Save.IsCompleteSeasonPass));

        // With the pass complete, 40 of the 45 hearts are taken and 5 remain. The bank gains 200
        // coins for them if the pass is premium, and nothing otherwise.
        DataGameSave.Heart = 45;
        Assert.Equal((5, 0), (DataGameSave.Heart, Save.SeasonPassTotalBonusBankCoin));
        Save.IsSeasonPassPremium = true;
        DataGameSave.Heart = 45;
        Assert.Equal((5, 200), (DataGameSave.Heart, Save.SeasonPassTotalBonusBankCoin));
    }

    [GameFact]
    public void The_next_cake_moves_past_those_owned_and_ends_in_the_endless_mode()
    {
        Start("""{"lastestCake":4,"Unlockedcake":[1,2,3,4,5]}""");
        // Cake 4 is owned and so is 5, so the start has already moved on to 6.
        Assert.Equal(6, Save.lastestCake);

        // With the free cakes all owned there is no next one: the index becomes -2 and the score
        // to reach 9000.
        Save.Unlockedcake = [.. GameConstant.FREE_CAKES];
        DataGameSave.UpdateLastCake();
        DataGameSave.OverGame();
        Assert.Equal((-2, 9000), (GameStatics.IndexNewCake, Save.nextScore));
    }

    [GameFact]
    public void A_lost_run_clears_the_board_and_the_prices_but_not_the_belongings()
    {
        Start("""
            {"coin":90,"level":3,"lastestCake":5,"score":800,"combo":2,
             "HammerPrice":169,"SupperHammerPrice":260,"CurrentSaveUnless":[[1]]}
            """);

        DataGameSave.OverGame();
        Game.Wait(0.25f);

        var saved = StoredSave();
        // The raised prices of 169 and 260 go back to 100 and 200 together with the score and the
        // combo.
        Assert.Equal((0, 0, 100, 200), (saved.score, saved.combo, saved.HammerPrice, saved.SupperHammerPrice));
        Assert.Null(saved.CurrentSaveUnless);
        Assert.Equal((90, 3, 5, 1), (saved.coin, saved.level, saved.lastestCake, saved.CountFail));
        Assert.Equal(Tables.GetCakeScoreUp(5), saved.nextScore);
    }

    [GameFact]
    public void Every_member_of_a_cloud_copy_arrives_and_is_saved()
    {
        Start();
        // Built from the game's own copy, so a member added to it later is tested without a change
        // here.
        var copy = JObject.Parse(DataGameSave.GetDataToSync());
        // A number of its own for each member, so that two members that are mixed up show in the
        // comparison.
        var number = 2;
        foreach (var member in copy.Properties().Where(member => member.Name != nameof(DataSaveSync.gameOverScore)))
            member.Value = Changed(member, number++);

        // A pull that is complete already announces nothing, which would change the lists that are compared.
        copy[nameof(DataSaveSync.level)] = 3;
        Assert.True(DataGameSave.GetDataCloud(copy.ToString()));
        DataGameSave.CheckInit();

        // The check may move the next cake past those now owned, so this member is compared with
        // what the save holds.
        copy[nameof(DataSaveSync.lastestCake)] = Save.lastestCake;
        Assert.Equal(Json.Write(copy), DataGameSave.GetDataToSync());

        // Members with a shape of their own come first, by name. The others are told apart by the
        // type of their JSON value, and what is left is taken for a number.
        static JToken Changed(JProperty member, int number) => (member.Name, member.Value.Type) switch
        {
            (nameof(DataSaveSync.Cakeusing), _) => new JArray(6, 5, 4, 3, 2, 1),
            (nameof(DataSaveSync.DailyQuest), _) => JArray.FromObject(new[] { new QuestData { value = number } }),
            (nameof(DataSaveSync.Mails), _) => JArray.FromObject(new[] { new MailBoxData { itemid = number } }),
            (nameof(DataSaveSync.CurrentSaveUnless), _) => JArray.Parse("[[1,2],null]"),
            (nameof(DataSaveSync.CurrentSaveSpawnSlot), _) => JArray.FromObject(new[] { new CakeMatrix { up = [number] } }),
            (_, JTokenType.Array) => new JArray(number),
            (_, JTokenType.Boolean) => true,
            _ => number,
        };
    }

    [GameFact]
    public void A_cloud_copy_is_put_right_as_the_save_file_is_before_it_reaches_the_disk()
    {
        // Each row sends one member out of range and says what the stored save must hold for it.
        // Amounts below zero become 0. An unknown cake leaves its slot at -1, but if no known cake
        // is left, cakes 1 and 2 take the first slots. The largest level is kept as it is.
        Start();
        (string Member, JToken Sent, Func<DataGameInit, object> Saved, object Expected)[] copies =
        [
            (nameof(DataSaveSync.coin), -5000, save => save.coin, 0),
            (nameof(DataSaveSync.hammer), -2, save => save.Hammer, 0),
            (nameof(DataSaveSync.AmountTicketEvent), -3, save => save.AmountTicketEvent, 0),
            (nameof(DataSaveSync.AmountSkipTicket), -3, save => save.AmountSkipTicket, 0),
            (nameof(DataSaveSync.score), -7, save => save.score, 0),
            (nameof(DataSaveSync.expUser), -7, save => save.expUser, 0),
            (nameof(DataSaveSync.Cakeusing), new JArray(999, 1, 2, -1, -1, -1), save => string.Join(",", save.Cakeusing), "-1,1,2,-1,-1,-1"),
            (nameof(DataSaveSync.Cakeusing), new JArray(999, 998, -1, -1, -1, -1), save => string.Join(",", save.Cakeusing), "1,2,-1,-1,-1,-1"),
            (nameof(DataSaveSync.lastestCake), 999, save => save.lastestCake, 3),
            (nameof(DataSaveSync.level), int.MaxValue, save => save.level, int.MaxValue),
        ];

        foreach (var (member, sent, saved, expected) in copies)
        {
            // A fresh copy of the current save for each row, so that the one member changed here
            // is what is put right.
            var copy = JObject.Parse(DataGameSave.GetDataToSync());
            copy[member] = sent;
            Assert.True(DataGameSave.GetDataCloud(copy.ToString()));
            Game.Wait(0.25f);
            Assert.Equal((member, expected), (member, saved(StoredSave())));
        }

        // Every level past the table is counted at once, and their experience stops at the most it holds.
        Start();
        // Level int.MaxValue is still saved from the last row, so this start must get through it
        // without counting level by level or overflowing.
        Assert.Equal((int.MaxValue, int.MaxValue, true), (Save.level, Save.expUnlock, Save.CanWeekly));
    }

    [GameFact]
    public void A_cloud_copy_that_is_not_whole_changes_nothing_and_one_without_tickets_keeps_ours()
    {
        Start("""{"coin":90,"SeasonPassTicket":4}""");
        const string lists = """ "Unlockedcake":[1,2],"ListTableHave":[0],"ListEffectHave":[0],"ListPlateHave":[0] """;
        var before = Json.Write(Save);

        // The first three are no copy at all, the fourth lacks the lists, and the last has them
        // but only one cake slot of six. In a $$ string three braces are one literal brace and the
        // start of an inserted value.
        string[] broken = ["", "<html>", "{}", """{"coin":1,"Cakeusing":[1,2,3,4,5,6]}""", $$"""{{{lists}},"Cakeusing":[1]}"""];
        Assert.All(broken, text => Assert.False(DataGameSave.GetDataCloud(text)));
        // The whole save is compared, so a copy refused halfway through would show.
        Assert.Equal(before, Json.Write(Save));

        Assert.True(DataGameSave.GetDataCloud($$"""{{{lists}},"Cakeusing":[1,2,3,4,5,6]}"""));
        // Coins that are not named count as 0 and replace the 90, while season tickets that are
        // not named leave the 4 alone.
        Assert.Equal((0, 4, 1), (Save.coin, Save.SeasonPassTicket, Save.SeasonPassValentineLevel));
    }
}
