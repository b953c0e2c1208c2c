namespace SixthSlice.Tests.Core;

/// <summary>What the screens take for granted about the packaged tables.</summary>
public sealed class PackagedTablesTests : CoreTest
{
    [GameFact]
    public void Progress_has_no_gaps()
    {
        Start();

        Assert.Equal(new DataGameInit().nextScore, Tables.GetCakeScoreUp(3));
        Assert.True(Tables.GetCakeScoreUp(3) < Tables.GetCakeScoreUp(4) && Tables.GetCakeScoreUp(4) < Tables.GetCakeScoreUp(5));
        Assert.All(GameConstant.FREE_CAKES, kind => Assert.True(Tables.GetCakeScoreUp(kind) > 0));
        Assert.All(Tables._dictLevel.Values, level => Assert.InRange(level.Chest, 1, 3));
        Assert.All(Tables._dictSeasonPass.Values, level => Assert.True(level.Heart > 0));
        Assert.Equal(Enumerable.Range(1, 7), Tables._dictDailyGift.Keys);
        Assert.Equal(Enumerable.Range(1, 30), Tables._dictSeasonPass.Keys);
        Assert.Equal(Enumerable.Range(1, Tables._dictLevel.Count), Tables._dictLevel.Keys);
        Assert.Equal(Enumerable.Range(1, Tables.AmountLevel()), Tables._dictLevelMatch.Keys);

        var packs = Tables._dictLevelMatch.Values.SelectMany(level => level.ListPack);
        Assert.All(packs, pack => Assert.NotEmpty(Tables.GetPack(pack).ListId));
    }

    // Row K of the steps, counted from 0, is the step of kind K; row 0 comes before the first kind.
    [GameFact]
    public void Every_kind_that_score_unlocks_has_a_step_row_and_every_step_row_a_kind()
    {
        Start();

        var rows = Tables._listCakeUp.Count;
        var kindsWithoutStep = GameConstant.FREE_CAKES.Where(kind => kind >= rows);
        var stepsWithoutKind = Enumerable.Range(1, rows - 1).Except(GameConstant.FREE_CAKES);
        Assert.True(!kindsWithoutStep.Any(), $"No step row for kinds {string.Join(", ", kindsWithoutStep)}.");
        Assert.True(!stepsWithoutKind.Any(), $"No kind for step rows {string.Join(", ", stepsWithoutKind)}.");
        Assert.Equal(Enumerable.Range(0, rows), Tables._listCakeUp.Select(step => step.ID));
    }

    [GameFact]
    public void Offers_have_the_rows_that_their_screens_show()
    {
        Start();

        Assert.Equal(Enumerable.Range(1, 8), Tables._listItemGift.Select(gift => gift.ID));
        Assert.All(Tables._listItemGift, gift => Assert.True(gift is { Factor: > 0, ItemID: <= (int)TypeItem.shuffle }));
        Assert.Equal((8, 3, 2), (Tables._listCoinPack.Count, Tables._listWatchAds.Count, Tables._listIAPHalloween.Count));
        Assert.Contains(Tables._listShopPack[3].ListItem, item => item.ItemID == (int)TypeItem.removeads);
        Assert.True(Tables._listShopPack.Count >= 5 && Tables._dictDailyDeal.Count >= 3);
        Assert.Equal(0, Tables.MaxMapEvent() % 10);

        var milestones = Tables._listQuestConfig.FindAll(quest => quest.TypeID == 0);
        Assert.True(milestones is [var first, var second] && first.Target < second.Target);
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
        var kinds = packs.Concat(prizes).Where(item => item.ItemID == (int)TypeItem.cake).Select(item => item.Qty)
            .Concat(Tables._mapConfig.Concat(Tables._mapHalloweenConfig).SelectMany(map => map.collection))
            .Concat([.. GameConstant.FREE_CAKES, .. Enumerable.Range(101, 7), .. GameplayShapeManager.ValentineKinds]);
        Assert.All(kinds, kind => Assert.True(Tables.GetCake(kind)?.score > 0));
        Assert.All(kinds, kind => Assert.DoesNotContain("...", LocalizeManager.Text($"cake_name_{kind}")));

        var assets = AssetManager.Instance;
        Assert.Equal(Celebration.All.Select(burst => burst.Name), Tables._dictEffect.Values.Select(effect => effect.Name));
        Assert.All(Tables._dictEffect.Values, effect => Assert.NotNull(assets.LoadSprite($"EffectThumbnail/{effect.Name}")));
        Assert.All(Tables._listUser, rival => Assert.NotNull(assets.GetAvatarTexture(rival.avatar!)));
        Assert.All(Tables._listUser, rival => Assert.NotNull(assets.LoadSprite($"CountryFlag/{rival.country}")));
        Assert.Equal(Enumerable.Range(1, Tables._listUser.Count), Tables._listUser.Select(rival => rival.rankIndex));
    }

    [GameTheory]
    [InlineData(499, false, false)]
    [InlineData(500, true, false)]
    [InlineData(800, true, true)]
    public void Total_experience_opens_turbo_and_the_contest(int total, bool hasTurbo, bool hasContest)
    {
        Files.WriteText("config/player_level_config.json", """[{"Level":1,"XP":100},{"Level":2,"XP":150}]""");

        // The third level is beyond the table, so it costs what the second does.
        Start($$"""{"level":4,"expUser":{{total - 400}},"CanTurbo":true}""");

        Assert.Equal((total, hasTurbo, hasContest), (Save.expUnlock, Save.CanTurbo, Save.CanWeekly));
    }
}
