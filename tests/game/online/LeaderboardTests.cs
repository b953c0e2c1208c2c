/*
 * Checks which rows a board list shows, how it treats a damaged board, and the fallbacks for flags
 * and avatars. Board builds the JSON rows, and BoardList passes them to OnCompleteLoadList without
 * any request. Save.PlayerId has to be "me" before Show, because the list finds the player's row
 * by that id.
 */
using Newtonsoft.Json.Linq;

namespace SixthSlice.Tests.Online;

public sealed class LeaderboardTests : OnlineTest
{
    /// <summary>
    /// The window starts 25 rows above the player and is held inside the board: player 90 gives 65,
    /// player 100 would give 75 but stops at 120 - 50 = 70, and player 10 gives 0.
    /// </summary>
    [GameTheory]
    [InlineData(120, 100, 70)]
    [InlineData(120, 90, 65)]
    [InlineData(120, 10, 0)]
    [InlineData(30, 20, 0)]
    public void The_list_shows_a_window_of_fifty_rows_around_the_player(int rows, int player, int first)
    {
        Save.PlayerId = "me";
        var list = Stage.Add(new BoardList());

        list.Show(Board(rows, player));

        Assert.Equal(Math.Min(rows, 50), list.leaderBoard.Count);
        Assert.Equal(first + 1, list.leaderBoard[0].rankIndex);
        Assert.Equal("me", list.leaderBoard[list.userIndex].id);
        Assert.Equal(player + 1, Save.currentRank);
    }

    [GameFact]
    public void A_later_board_replaces_the_rows_only_once_it_has_been_read_whole()
    {
        Save.PlayerId = "me";
        var list = Stage.Add(new BoardList());
        list.Show(Board(10, 4));

        var damaged = Board(10, 2);
        // The first bad rank is no number and the second is too large for an int. Five good rows
        // come before it and the player moves from 4 to 2, so a partly applied board would show in
        // the count or the index.
        damaged[5]!["rankIndex"] = "sixth";
        list.Show(damaged);
        damaged[5]!["rankIndex"] = "99999999999";
        list.Show(damaged);

        Assert.Equal((10, 4), (list.leaderBoard.Count, list.userIndex));
    }

    [GameFact]
    public void Another_players_unknown_country_and_avatar_fall_back_to_the_packaged_ones()
    {
        var assets = AssetManager.Instance;

        Assert.Same(assets.GetCountryFlag("us"), assets.GetCountryFlag("../Config/cake_info_config"));
        Assert.Same(assets.GetCountryFlag("us"), assets.GetCountryFlag("ZZ"));
        Assert.NotSame(assets.GetCountryFlag("us"), assets.GetCountryFlag("FR"));
        Assert.Same(assets.TextureIcon, MonoHelper.GetTextureAvatar("../x"));
        Assert.Same(assets.TextureIcon, MonoHelper.GetTextureAvatar("bm90IGEgcGljdHVyZQ=="));
        Assert.NotSame(assets.TextureIcon, MonoHelper.GetTextureAvatar("7"));
    }

    private static JArray Board(int rows, int player) =>
    [
        .. Enumerable.Range(0, rows).Select(i => new JObject
        {
            ["playerId"] = i == player ? "me" : $"rival-{i}",
            ["playerName"] = $"Baker {i}",
            ["value"] = 100_000 - i * 10,
            ["countryCode"] = "FR",
            ["rankIndex"] = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["avatarUrl"] = "3",
        }),
    ];

    private sealed class BoardList : LeaderBoardScrollerBase
    {
        public void Show(JArray rows) => OnCompleteLoadList(rows);
    }
}
