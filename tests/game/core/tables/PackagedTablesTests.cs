/*
 * Loads the tables through Start and holds them to the counts, ranges and cross references that
 * other code relies on. Checks on one row go through TableRow.Check, which gets the table, row and
 * field, so that a failure points at the entry to edit. Tests that look for pictures register the
 * resources before Start, since loading the decor tables already looks them up. Two tests put
 * their own small table in the config folder first, to pin how loading reacts to it.
 */
namespace SixthSlice.Tests.Core;

/// <summary>What the screens take for granted about the packaged tables.</summary>
public sealed class PackagedTablesTests : CoreTest
{
    [GameFact]
    public void Progress_has_no_gaps()
    {
        Start();

        // A new player owns kinds 1 and 2, so the first score to reach is that of kind 3, and the
        // record's default has to agree with the table.
        Assert.Equal(new DataGameInit().nextScore, Tables.GetCakeScoreUp(3));
        Assert.True(Tables.GetCakeScoreUp(3) < Tables.GetCakeScoreUp(4) && Tables.GetCakeScoreUp(4) < Tables.GetCakeScoreUp(5));
        foreach (var kind in GameConstant.FREE_CAKES)
            new TableRow("cake_upscore_config", $"row {kind}").Check(Tables.GetCakeScoreUp(kind) > 0, "scoreUnlock", "must be above 0");
        foreach (var level in Tables._dictLevel.Values)
            new TableRow("player_level_config", $"level {level.Level}").Check(level.Chest is >= 1 and <= 3, "Chest", $"is {level.Chest}, and must be 1 to 3");
        foreach (var level in Tables._dictSeasonPass.Values)
            new TableRow("valentine_pass_config", $"level {level.Level}").Check(level.Heart > 0, "Heart", $"is {level.Heart}, and must be above 0");
        // Compares the keys in order, so a gap, an extra day or a row out of place fails.
        Assert.Equal(Enumerable.Range(1, 7), Tables._dictDailyGift.Keys);
        Assert.Equal(Enumerable.Range(1, 30), Tables._dictSeasonPass.Keys);
        // The expected range takes its length from the table itself, so levels may be added freely
        // as long as they run on from 1.
        Assert.Equal(Enumerable.Range(1, Tables._dictLevel.Count), Tables._dictLevel.Keys);
        Assert.Equal(Enumerable.Range(1, Tables.AmountLevel()), Tables._dictLevelMatch.Keys);

        foreach (var level in Tables._dictLevelMatch.Values)
        {
            // A level refers to its packs by number; a number without props would leave the level
            // with nothing to place.
            foreach (var pack in level.ListPack)
                new TableRow("minigame_level_config", $"level {level.Level}").Check(Tables.GetPack(pack).ListId.Count > 0, "ListPack", $"names pack {pack}, which has no props");
        }
    }

    // Row K of the steps, counted from 0, is the step of kind K; row 0 comes before the first kind.
    [GameFact]
    public void Every_kind_that_score_unlocks_has_a_step_row_and_every_step_row_a_kind()
    {
        Start();

        var rows = Tables._listCakeUp.Count;
        // With 6 rows the last is row 5, so a kind 6 would have no step. The next line looks the
        // other way, for rows 1 to 5 whose number is not a free kind.
        var kindsWithoutStep = GameConstant.FREE_CAKES.Where(kind => kind >= rows);
        var stepsWithoutKind = Enumerable.Range(1, rows - 1).Except(GameConstant.FREE_CAKES);
        Assert.True(!kindsWithoutStep.Any(), $"No step row for kinds {string.Join(", ", kindsWithoutStep)}.");
        Assert.True(!stepsWithoutKind.Any(), $"No kind for step rows {string.Join(", ", stepsWithoutKind)}.");
        // Steps are found by position, so each ID has to equal its row's index.
        Assert.Equal(Enumerable.Range(0, rows), Tables._listCakeUp.Select(step => step.ID));
    }

    [GameFact]
    public void Offers_have_the_rows_that_their_screens_show()
    {
        Start();

        Assert.Equal(Enumerable.Range(1, 8), Tables._listItemGift.Select(gift => gift.ID));
        foreach (var gift in Tables._listItemGift)
        {
            var row = new TableRow("item_random_config", $"gift {gift.ID}");
            row.Check(gift.Factor > 0, "Factor", $"is {gift.Factor}, and must be above 0");
            // Relies on the order of TypeItem: whatever is numbered after shuffle is refused.
            row.Check(gift.ItemID <= (int)TypeItem.shuffle, "ItemID", $"is {gift.ItemID}, which the wheel cannot grant");
        }
        Assert.Equal((8, 3, 2), (Tables._listCoinPack.Count, Tables._listWatchAds.Count, Tables._listIAPHalloween.Count));
        // The pack is picked by its index, so moving rows in the shop table can break this even
        // when no row is lost.
        Assert.Contains(Tables._listShopPack[3].ListItem, item => item.ItemID == (int)TypeItem.removeads);
        Assert.True(Tables._listShopPack.Count >= 5 && Tables._dictDailyDeal.Count >= 3);
        // The event's last map must complete a group of ten: 30 passes, 35 does not.
        Assert.Equal(0, Tables.MaxMapEvent() % 10);

        // Rows of TypeID 0 are the milestones. The pattern asks for exactly two, in rising order
        // of target.
        var milestones = Tables._listQuestConfig.FindAll(quest => quest.TypeID == 0);
        Assert.True(milestones is [var first, var second] && first.Target < second.Target);
        // All the stars together must reach the second milestone, or it could never be claimed.
        Assert.True(Tables._listQuestConfig.Sum(quest => quest.Star) >= milestones[1].Target);
        Assert.Distinct(Tables._listQuestConfig.Select(quest => quest.ID));
    }

    [GameFact]
    public void Every_cake_and_picture_that_a_table_names_exists()
    {
        Pictures.Register();
        TableEffects.Register();
        Start();

        var packs = Tables._listIAPHalloween.Concat(Tables._listIAPValentine).SelectMany(pack => pack.ListItem);
        var prizes = Tables._dictSeasonPass.Values.SelectMany(level => level.NormalPrize.Concat(level.PremiumPrize));
        // For a cake, Qty holds the kind and not an amount. The kinds from map collections, the
        // free ones, 101 to 107 and the valentine ones are added, so every source is checked in
        // one loop.
        var kinds = packs.Concat(prizes).Where(item => item.ItemID == (int)TypeItem.cake).Select(item => item.Qty)
            .Concat(Tables._mapConfig.Concat(Tables._mapHalloweenConfig).SelectMany(map => map.collection))
            .Concat([.. GameConstant.FREE_CAKES, .. Enumerable.Range(101, 7), .. GameplayShapeManager.ValentineKinds]);
        foreach (var kind in kinds.Distinct())
        {
            var row = new TableRow("cake_info_config", $"id {kind}");
            // A missing row gives null, and null > 0 is false, so an absent cake and one without a
            // score fail alike.
            row.Check(Tables.GetCake(kind)?.score > 0, "score", "must be above 0, in a row that a table or FREE_CAKES names");
            row.Check(!LocalizeManager.Text($"cake_name_{kind}").Contains("..."), "id", $"has no name: add \"cake_name_{kind}\" to texts/cakes.json");
        }

        var assets = AssetManager.Instance;
        foreach (var rival in Tables._listUser)
        {
            var row = new TableRow("LeaderBoard", $"rival {rival.rankIndex} (\"{rival.name}\")");
            row.Check(assets.GetAvatarTexture(rival.avatar!) is not null, "avatar", $"is \"{rival.avatar}\", which names no avatar");
            row.Check(assets.LoadSprite($"CountryFlag/{rival.country}") is not null, "country", $"is \"{rival.country}\", which has no flag");
        }
        // The rank must match the position in the list, starting at 1.
        Assert.Equal(Enumerable.Range(1, Tables._listUser.Count), Tables._listUser.Select(rival => rival.rankIndex));
    }

    // A row's code picks its skin by position, and its names pick the pictures; a row that no new player owns is sold.
    [GameFact]
    public void Every_decor_row_has_its_skin_and_its_pictures_and_only_what_a_new_player_owns_is_free()
    {
        // Has to come before Start, so that the log holds the warnings written while the tables
        // load; the last line of the test expects none.
        var log = RegisterPicturesAndListen();
        Start();

        // The tables' and the plates' skins are matched to their rows with the models.
        AssertSkinsInOrder("decor_effect_config", Tables._dictEffect, Celebration.All.Select(burst => burst.Name));
        // Each path is paired with the field it is built from, so that a failure names the field
        // to correct.
        AssertPictures("decor_table_config", Tables._dictTable, row =>
            [("Name", $"TableThumbnail/{row.Name}"), ("Name", $"TableMesh/{row.Name}"), ("Texture", $"TableMaterial/{row.Texture}"), ("Color", $"TableHole/{row.Color}")]);
        AssertPictures("decor_plate_config", Tables._dictPlate, row => [("Name", $"PlateThumbnail/{row.Name}")]);
        AssertPictures("decor_effect_config", Tables._dictEffect, row => [("Name", $"EffectThumbnail/{row.Name}")]);
        // Start ran without a save, so these lists hold exactly what a new player owns.
        AssertSoldUnlessOwned("decor_table_config", Tables._dictTable, Save.ListTableHave);
        AssertSoldUnlessOwned("decor_plate_config", Tables._dictPlate, Save.ListPlateHave);
        AssertSoldUnlessOwned("decor_effect_config", Tables._dictEffect, Save.ListEffectHave);
        Assert.DoesNotContain("Warning", log.ToString());
    }

    [GameFact]
    public void A_decor_row_whose_picture_names_nothing_is_named_in_the_log_as_its_table_loads()
    {
        var log = RegisterPicturesAndListen();
        // Written before Start so that it is loaded in place of the packaged table. Row 0
        // misspells its Texture and row 1 leaves Color empty; the other pictures exist.
        Files.WriteText("config/decor_table_config.json", """
            [{ "Code": 0, "Name": "Picnic", "Texture": "Picnik", "Color": "Picnic", "Price": 0 },
             { "Code": 1, "Name": "Marble", "Texture": "Marble", "Color": "", "Price": 600 }]
            """);

        Start();

        var warnings = log.ToString().Split('\n').Where(line => line.StartsWith("Warning: decor_table_config", StringComparison.Ordinal));
        // The whole list is compared, so a warning about a sound picture would fail too. The empty
        // Color yields the bare path "TableHole/", which counts as missing.
        Assert.Equal(
            [
                "Warning: decor_table_config row 0 (\"Picnic\") needs the picture \"TableMaterial/Picnik\", which the game does not have; it shows blank.",
                "Warning: decor_table_config row 1 (\"Marble\") needs the picture \"TableHole/\", which the game does not have; it shows blank.",
            ],
            warnings);
    }

    [GameTheory]
    [InlineData(499, false, false)]
    [InlineData(500, true, false)]
    [InlineData(800, true, true)]
    public void Total_experience_opens_turbo_and_the_contest(int total, bool hasTurbo, bool hasContest)
    {
        // Level 4 lies behind costs of 100 + 150 + 150 = 400, and the save holds the rest as
        // expUser. For a total of 499 that is 99.
        Files.WriteText("config/player_level_config.json", """[{"Level":1,"XP":100},{"Level":2,"XP":150}]""");

        // The third level is beyond the table, so it costs what the second does.
        Start($$"""{"level":4,"expUser":{{total - 400}},"CanTurbo":true}""");

        // The save claims CanTurbo, yet at 499 it must come out false: the flag follows the total
        // and not the stored value. Turbo opens at exactly 500 and the contest at 800.
        Assert.Equal((total, hasTurbo, hasContest), (Save.expUnlock, Save.CanTurbo, Save.CanWeekly));
    }

    /// <summary>
    /// Registers pictures, effects and models, as the decor rows refer to all of them, and returns
    /// the writer that receives the error output from then on.
    /// </summary>
    private static StringWriter RegisterPicturesAndListen()
    {
        Pictures.Register();
        TableEffects.Register();
        ModelResources.Register();
        var log = new StringWriter();
        Console.SetError(log);
        return log;
    }

    private static void AssertSkinsInOrder(string table, Dictionary<int, DecorConfig> rows, IEnumerable<string> skins)
    {
        // Sorted by code, because the code is the index of the skin whatever the order of the rows
        // in the table. Comparing whole sequences also catches a row or skin too many.
        var names = rows.Values.OrderBy(row => row.Code).Select(row => row.Name);
        Assert.True(names.SequenceEqual(skins), $"{table}: the rows by code are [{string.Join(", ", names)}], the skins [{string.Join(", ", skins)}].");
    }

    /// <summary>
    /// The caller's function turns a row into pairs of field and resource path, which lets one loop
    /// serve tables with different pictures.
    /// </summary>
    private static void AssertPictures(string table, Dictionary<int, DecorConfig> rows, Func<DecorConfig, (string Field, string Path)[]> picturesOf)
    {
        foreach (var row in rows.Values)
        {
            foreach (var (field, path) in picturesOf(row))
                new TableRow(table, $"row {row.Code}").Check(Resources.Exists(path), field, $"names \"{path}\", which the game does not have");
        }
    }

    private static void AssertSoldUnlessOwned(string table, Dictionary<int, DecorConfig> rows, List<int> owned)
    {
        foreach (var row in rows.Values)
        {
            var isFree = row.Price == 0;
            // Comparing the two truths catches both mistakes: an owned row with a price, and a row
            // at 0 that a new player does not own.
            new TableRow(table, $"row {row.Code}").Check(isFree == owned.Contains(row.Code),
                "Price", $"is {row.Price}, and only the rows that a new player owns ({string.Join(", ", owned)}) cost 0");
        }
    }
}
