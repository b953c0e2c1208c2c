/*
 * Checks how downloaded tables replace the packaged ones: what is requested, what is stored, when
 * it starts to serve and what is refused. Most tests start the game, hand Downloads a descriptor
 * or a whole index of them, and then answer or fail the recorded Requests by hand. InitConfig
 * takes an index, whose tables serve from the next start, while InitConfigType takes one
 * descriptor, whose table can serve at once. The last theories skip the download and ask
 * Tables.Accepts directly, with the kind and the text of a table.
 */
namespace SixthSlice.Tests.Core;

public sealed class DownloadTests : CoreTest
{
    private const string Gifts = "reward_streak_config";
    private const string Coins = "iap_coin_pack_config";
    /// <summary>
    /// A quantity of 777 marks a row as downloaded, so that an assertion can tell it from a
    /// packaged one.
    /// </summary>
    private const string NewRows = """[{"ID":1,"Name":"New","TypeID":1,"Target":5,"Qty":777}]""";

    // As many packs as the shop shows, the one for an ad among them.
    private static readonly string NewCoins = Json.Write(Enumerable.Range(0, 8).Select(pack => new ItemConfig(0, 777) { Name = "New" }));

    private static GameResourceDownloads Downloads => GameResourceDownloads.Instance;

    [GameFact]
    public void Tables_of_the_index_serve_from_the_next_start_and_only_the_failed_are_fetched_again()
    {
        // The coin table's file name differs from its kind, so the second start must find the
        // stored file by the descriptor and not by the kind.
        var index = $"[{Descriptor(Gifts, "0.9", Gifts)},{Descriptor(Coins, "2.0", "renamed")}]";
        Start();
        Downloads.InitConfig(index);
        // Matching on the version as well shows that the request carries what the descriptor
        // named.
        Requests.Single(request => request is { Kind: Gifts, Version: "0.9" }).Fail();
        Requests.Single(request => request.Kind == Coins).Answer(NewCoins);
        Assert.Equal(8, Tables._listCoinPack.Count);

        // Without this the requests of the first start would still be listed, and Single below
        // would fail.
        Requests.Clear();
        Start();
        Downloads.InitConfig(index);

        Assert.Equal(("New", 777), (Tables._listCoinPack[0].Name, Tables._listCoinPack[0].Qty));
        // The coin table is already stored at version 2.0, so the same index asks again for the
        // failed one alone.
        Assert.Equal(Gifts, Requests.Single().Kind);
    }

    [GameFact]
    public void A_stored_table_is_in_the_index_on_the_disk_before_the_other_answers_are_in()
    {
        Start();
        Downloads.InitConfig($"[{Descriptor(Gifts, "0.9", Gifts)},{Descriptor(Coins, "2.0", Coins)}]");
        // The request for the gifts stays open on purpose: the index must not wait for it.
        Requests.Single(request => request.Kind == Coins).Answer(Json.Write(Enumerable.Range(0, 8).Select(_ => new ItemConfig(0, 777))));
        Game.Step();

        // Read straight from the disk, as a kill at this moment would leave it.
        var index = File.ReadAllText(Files.PathOf($"config/{GameConstant.PATH_CONFIG_REMOTE_CONFIG}.json"));
        var versions = Json.Read<List<DataRemoteConfig>>(index)!.ToDictionary(entry => entry.data_type, entry => entry.version);
        Assert.Equal("2.0", versions[Coins]);
        // The gifts have had no answer, so the index must not claim their new version, or the next
        // start would not ask for them.
        Assert.NotEqual("0.9", versions[Gifts]);
    }

    [GameFact]
    public void A_named_table_serves_at_once_and_its_descriptor_is_kept()
    {
        Start();
        var remote = Descriptor("quest_config", "2.0", "quests-2");
        Downloads.InitConfigType(remote, GameRemoteConfigValues.config_daily_quest);
        Requests.Single().Answer(NewRows);

        Assert.Equal(777, Tables._listQuestConfig.Single().Qty);
        // The descriptor is kept as the very text that came in, under a key of its own.
        Assert.Equal(remote, DataHelper.GetString("config_dailyquest2"));

        // The same descriptor again finds its table stored, so the list still holds the one
        // request from before.
        Downloads.InitConfigType(remote, GameRemoteConfigValues.config_daily_quest);
        Assert.Single(Requests);
    }

    [GameFact]
    public void The_catalogue_stays_the_packaged_one_whatever_its_descriptor_names()
    {
        Start();
        Downloads.InitConfigType(Descriptor("cake_info_config", "9", "not_packaged"), GameRemoteConfigValues.config_cake_info);
        // The answer is accepted and stored, yet cake 1 keeps its packaged score of 10 instead of
        // 999.
        Requests.Single().Answer("""[{"id":1,"score":999}]""");

        Assert.True(Downloads.IsConfigDownloaded("not_packaged"));
        Assert.Equal(10, Tables.GetCake(1)!.score);
    }

    [GameFact]
    public void An_answer_that_is_not_the_table_is_not_stored()
    {
        Start();
        // From no text at all to rows that parse but cannot make a table: an empty list, a null
        // row, an ID that is no number, and two rows with one ID.
        string[] answers = ["", "<html>", "{}", "[]", "[null]", """[{"ID":"one"}]""", """[{"ID":1},{"ID":1}]"""];
        foreach (var answer in answers)
        {
            var remote = Descriptor("iap_dailydeal_pack_config", "2", "deals");
            Downloads.InitConfigType(remote, GameRemoteConfigValues.config_daily_deal);
            // Each refused answer leaves nothing stored, so the same descriptor makes a new
            // request, which is the last in the list.
            Requests[^1].Answer(answer);
        }

        Assert.False(Downloads.IsConfigDownloaded("deals"));
        // A refused table must not leave its descriptor behind either: the value is still the
        // default one.
        Assert.Equal(DefaultDescriptors.DailyDeal, GameRemoteConfigValues.config_daily_deal);
    }

    [GameFact]
    public void A_file_name_that_could_lead_elsewhere_or_an_unreadable_index_fetches_nothing()
    {
        Start();
        // Separators, dots and an empty name are turned down before any request is made, and so is
        // the last name, which has none of these.
        foreach (var name in (string[])["../qordatagamesave", "a/b", @"a\b", "", "a.b", "Remote_Config_Game_Data"])
            Downloads.InitConfigType(Descriptor("quest_config", "2", name), GameRemoteConfigValues.config_daily_quest);

        Downloads.InitConfig("<html>");
        Downloads.InitConfig($"[{Descriptor(Coins, "2", "../x")}]");

        Assert.Empty(Requests);
        // The refused entry leaves the coin table's own entry in the index at its packaged
        // version.
        Assert.Equal("1.0.0", Tables._listRemoteConfigDefault[Coins].version);
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""[{"data_type":"iap_coin_pack_config","vers""")]
    public void Damaged_copies_give_way_to_the_packaged_tables(string text)
    {
        // Damages the local copy of each packaged table before the start, so that no table can
        // lean on an intact one.
        foreach (var name in Resources.List("Config"))
            Files.WriteText($"config/{name}.json", text);

        Start();

        Assert.Equal(8, Tables._listCoinPack.Count);
        Assert.NotEmpty(Tables._listXmasPointConfig);
        Assert.Equal("Quest completed!", LocalizeManager.Text("quest_completed"));
    }

    /// <summary>
    /// Each row parses as JSON but lacks something: a day, a wheel segment or a level is missing, a
    /// list or an item is null, or an amount is zero or less. Range(2, 9), for example, gives the
    /// IDs 2 to 10 and so no segment 1, and 1 - day gives quantities from 0 down to -6.
    /// </summary>
    public static TheoryData<string, string> TablesThatLackWhatTheGameNeeds => new()
    {
        { "daily_gift_config", """[{"ID":2,"ItemID":0,"Qty":50},{"ID":6,"ItemID":5,"Qty":2}]""" },
        { "daily_gift_config", Json.Write(Enumerable.Range(1, 7).Select(day => new GiftConfig { ID = day, ItemID = 5, Qty = day })) },
        { "daily_gift_config", Json.Write(Enumerable.Range(1, 7).Select(day => new GiftConfig { ID = day, ItemID = 0, Qty = 1 - day })) },
        { "item_random_config", Json.Write(Enumerable.Range(1, 7).Select(id => new GiftConfig { ID = id, Factor = 1 })) },
        { "item_random_config", Json.Write(Enumerable.Range(2, 9).Select(id => new GiftConfig { ID = id, Factor = 1 })) },
        { "item_random_config", """[{"ID":1,"Factor":0},{"ID":1,"Factor":5}]""" },
        { "iap_coin_pack_config", Json.Write(Enumerable.Range(0, 6).Select(_ => new ItemConfig(0, 100))) },
        { "iap_shop_pack_config", """[{"Name":"StarterPack","Price":1.99,"ListItem":null}]""" },
        { "iap_streak_pack_config", """[{"Name":"Streak","ListItem":[null]}]""" },
        { "decor_table_config", """[{"Code":1,"Name":"Oak"},{"Code":2,"Name":"Marble"}]""" },
        { "decor_plate_config", """[{"Code":0,"Name":null}]""" },
        { "halloween_level_config", Json.Write(Enumerable.Range(0, 7).Select(_ => new MapConfig())) },
        { "bonus_level_config", """[{"table":1,"cakes":null}]""" },
        { "minigame_level_config", """[{"Level":1},{"Level":3}]""" },
        { "player_level_config", """[{"Level":1,"XP":100},{"Level":3,"XP":100}]""" },
        { "player_level_config", """[{"Level":1,"XP":100},{"Level":2,"XP":0}]""" },
        { "reward_streak_config", "[]" },
        { "xmas_candy_gift_config", "[[null]]" },
        { "valentine_pass_config", """[{"Level":2,"Heart":5}]""" },
        { "skip_ticket_pack_config", """[{"Name":"Tickets","ItemID":12,"Qty":0}]""" },
        { "iap_dailydeal_pack_config", """[{"ID":1,"Item":null}]""" },
    };

    /// <summary>
    /// Accepts answers for the whole text: one bad row refuses the good ones beside it too.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(TablesThatLackWhatTheGameNeeds))]
    public void A_downloaded_table_that_lacks_what_the_screens_take_for_granted_is_refused_whole(string kind, string text)
    {
        Start();

        Assert.False(Tables.Accepts(kind, text));
    }

    /// <summary>
    /// The limits of the refusals above. Math.Min turns the IDs into 1 to 8 and a second 8, so a
    /// repeated ID is no fault here. Levels 1, 2, 4 and 5 are four rows and row 4 exists to stand
    /// in for level 3, whereas levels 1 and 3 alone are two rows with no row 2.
    /// </summary>
    public static TheoryData<string, string> TablesThatGiveTheScreensWhatTheyNeed => new()
    {
        // The wheel's eight segments, and a further gift that the draw takes as well.
        { "item_random_config", Json.Write(Enumerable.Range(1, 9).Select(id => new GiftConfig { ID = Math.Min(id, 8), Factor = 1 })) },
        // A level that the table lacks, as 3 here, takes the row keyed by the number of rows.
        { "player_level_config", """[{"Level":1,"XP":100},{"Level":2,"XP":200},{"Level":4,"XP":400},{"Level":5,"XP":500}]""" },
    };

    [GameTheory]
    [MemberData(nameof(TablesThatGiveTheScreensWhatTheyNeed))]
    public void A_downloaded_table_with_all_that_the_screens_need_is_taken(string kind, string text)
    {
        Start();

        Assert.True(Tables.Accepts(kind, text));
    }

    /// <summary>
    /// Prices below zero and weights too large to add up. A quarter of int.MaxValue, 536870911,
    /// fits by itself, but the weights of eight segments come to 4294967288, past what an int
    /// holds.
    /// </summary>
    public static TheoryData<string, string> TablesWithNumbersOutOfRange => new()
    {
        { "decor_table_config", Priced("decor_table_config", -1_000_000) },
        { "decor_plate_config", Priced("decor_plate_config", int.MinValue) },
        { "decor_effect_config", Priced("decor_effect_config", -1) },
        { "item_random_config", Weighted(int.MaxValue) },
        { "item_random_config", Weighted(int.MaxValue / 4) },
    };

    [GameTheory]
    [MemberData(nameof(TablesWithNumbersOutOfRange))]
    public void A_downloaded_table_with_a_number_out_of_range_is_refused_whole_and_the_log_names_it(string kind, string text)
    {
        Start();
        // The log is swapped in after the start, so it holds what Accepts writes and not what the
        // start wrote.
        var log = new StringWriter();
        Console.SetError(log);

        Assert.False(Tables.Accepts(kind, text));
        Assert.Contains($"The table {kind} is refused", log.ToString());
    }

    // The packaged rows with one number changed, so that nothing else could be what refuses them.
    private static string Priced(string kind, int price)
    {
        var rows = PackagedTables.Rows<DecorConfig>(kind);
        rows[^1].Price = price;
        return Json.Write(rows);
    }

    /// <summary>
    /// Gives all the rows the same weight, since it is their sum that has to go out of range.
    /// </summary>
    private static string Weighted(int weight)
    {
        var rows = PackagedTables.Rows<GiftConfig>("item_random_config");
        foreach (var row in rows)
            row.Factor = weight;
        return Json.Write(rows);
    }

    private static string Descriptor(string kind, string version, string file) =>
        Json.Write(new DataRemoteConfig { data_type = kind, version = version, file_name = file });
}
