/*
 * Stresses the game with seeded random play, sudden kills and damaged input, and checks after each
 * what must survive. Rows turns a number of seeds and a list of kinds into theory rows, and the
 * seed of a row drives its random choices, so a failing row can be run again. Play ends in
 * AssertWayBack or AssertWalletWhole, while the kill run also compares the save on disk with the
 * one loaded. Mutated prepares the damage for the fourth theory, and Reply damages the backend's
 * answers.
 */
using static SixthSlice.Tests.Support.Journey;

namespace SixthSlice.Tests.Journeys;

/// <summary>
/// A restless player who taps anything, drags anywhere, moves the clock and loses the network; a game killed at any
/// instant; and damaged files and replies. The runs here are short; tools/soak runs them at full size.
/// </summary>
public class SoakJourneys
{
    private static readonly string[] Players = ["fresh", "mid-game", "end-game"];

    /// <summary>The backend's kinds of answer, as the real one writes them, for the mutator to start from.</summary>
    private static readonly string[] Replies =
    [
        """{"accessToken":"token-1"}""",
        """{"data":[]}""",
        """{"data":[{"id":"1","name":"Ann","score":120,"country":"FR","avatar":""}]}""",
        """{"id":"7","playerName":"Player1","accessToken":"token-2","dailyData":"{\"day\":3,\"claimed\":false}"}""",
        """{"version":"9.9.9","forceUpdate":false}""",
        """{"dataGameSave":"{\"coin\":5,\"level\":2}"}""",
        """{"mails":[{"id":"m1","title":"Hello","coin":100,"read":false}]}""",
        "",
    ];

    private static readonly IReadOnlyList<string> Tables = Resources.List("Config");

    public static TheoryData<string, int> Monkeys => Rows(Soak.Size("MONKEY_SEEDS", 1), Players, first: 11);

    public static TheoryData<string, int> Killings => Rows(Soak.Size("KILL_SEEDS", 1), Players, first: 21);

    public static TheoryData<string, int> Mutations => Rows(Soak.Size("MUTATION_SEEDS", 1), ["save", "preferences", "table", "backend"], first: 31);

    [Theory]
    [MemberData(nameof(Monkeys))]
    public void A_restless_player_breaks_nothing_and_can_always_find_the_way_back(string player, int seed)
    {
        var options = new DriveOptions { Seed = seed };
        using var game = Boot(SaveOf(player), options);
        var clock = options.Clock;
        var random = new Random(seed);

        for (var round = 0; round < Soak.Size("MONKEY_ROUNDS", 4); round++)
        {
            game.Monkey(Soak.Size("MONKEY_ACTIONS", 60));
            // The time is summed up here from the starting clock: 17 hours on, 5 minutes back, or
            // 1 to 8 days on, since the upper bound of Next is exclusive.
            clock += random.Next(3) switch
            {
                0 => TimeSpan.FromHours(17),
                1 => -TimeSpan.FromMinutes(5),
                _ => TimeSpan.FromDays(random.Next(1, 9)),
            };
            // The setting holds for the next round's play: after round 0 the network goes, after
            // round 1 it returns, and so on.
            game.SetClock(clock).Online(round % 2 == 1);
            AssertWalletWhole(game.Save);
        }

        // The number of rounds decides whether the last one ended offline, so the network is
        // restored before the way back is judged.
        AssertWayBack(game.Online(true));
    }

    [Theory]
    [MemberData(nameof(Killings))]
    public void A_game_killed_at_any_instant_starts_again_from_its_last_save(string player, int seed)
    {
        var random = new Random(seed);
        using var game = Boot(SaveOf(player), new DriveOptions { Seed = seed });
        var saveFile = Path.Combine(game.DataFolder, DataGameSave.DATA_LOCAL_NAME);

        for (var kill = 0; kill < Soak.Size("KILLS", 3); kill++)
        {
            game.Monkey(random.Next(1, 40)).Wait(random.NextSingle() * 3).Kill();
            // The file is read while the game is dead, because the reboot may write it anew.
            var written = SaveOn(saveFile);

            var loaded = game.Reboot().Wait(0.2f).Save;
            // A save that will not load leaves a ".bad" file beside it, which the mutation runs
            // rely on too.
            Assert.False(File.Exists($"{saveFile}.bad"), "A save left by a kill would not load.");
            Assert.Equal(Lasting(written), Lasting(loaded));
        }

        AssertWayBack(game.Monkey(20));
    }

    [Theory]
    [MemberData(nameof(Mutations))]
    public void A_damaged_file_or_reply_never_keeps_the_game_from_starting_and_playing(string target, int seed)
    {
        for (var run = 0; run < Soak.Size("MUTATIONS", 3); run++)
        {
            // The run is folded into the seed, so seed 31 gives 31000, 31001 and 31002: different
            // damage in each run, the same on a repeat.
            var mutator = new Mutator(seed * 1000 + run);
            var install = Mutated(target, mutator, new Random(seed * 1000 + run), out var isSaveUnreadable);
            // The server runs for each target, but only the "backend" one is pointed at it.
            using var server = new LoopbackServer { Answer = _ => Reply(mutator, seed + run) };
            if (target == "backend")
                install = install.WithSettings("QorNetworkData", new { hostProduct = $"{server.Origin}/" });

            using var game = Boot(install, new DriveOptions { Seed = seed });
            game.Send("start");
            game.Monkey(15);
            AssertWalletWhole(game.Save);
            var saveFile = Path.Combine(game.DataFolder, DataGameSave.DATA_LOCAL_NAME);
            // This holds both ways: an unreadable save must be set aside, and a damaged one that
            // still reads must not be.
            Assert.Equal(isSaveUnreadable, File.Exists($"{saveFile}.bad"));
            Assert.True(target != "backend" || server.Requests.Count > 0, "The game never asked the backend.");
        }
    }

    /// <summary>
    /// Numbers the seeds through rounds and kinds without a gap. With three players and first 11,
    /// round 0 gives 11, 12 and 13, and round 1 goes on at 14. Soak.IsMine then picks by row
    /// position, which leaves the seeds of the remaining rows unchanged.
    /// </summary>
    private static TheoryData<string, int> Rows(int seeds, string[] kinds, int first)
    {
        var rows = new TheoryData<string, int>();
        foreach (var (row, (seed, kind)) in Enumerable.Range(0, seeds)
            .SelectMany(round => kinds.Select((kind, index) => (first + round * kinds.Length + index, kind))).Index())
        {
            if (Soak.IsMine(row))
                rows.Add(kind, seed);
        }
        return rows;
    }

    private static Install SaveOf(string player) => player switch
    {
        "fresh" => Saves.Fresh,
        "mid-game" => Saves.MidGame,
        _ => Saves.EndGame,
    };

    private static Install Mutated(string target, Mutator mutator, Random random, out bool isSaveUnreadable)
    {
        var install = random.Next(3) switch
        {
            0 => Saves.PastTutorial,
            1 => Saves.MidGame,
            _ => Saves.EndGame,
        };
        isSaveUnreadable = false;
        switch (target)
        {
            case "save":
                // The damaged bytes are made before the install is written, so that the test knows
                // whether they can still be read. The change then ignores the file's own content.
                var bytes = MutatedSave(mutator, random);
                isSaveUnreadable = !IsReadable(bytes);
                return install.Mangling(DataGameSave.DATA_LOCAL_NAME, _ => bytes);
            case "preferences":
                // The mark makes sure that a preferences file is written at all: without any
                // preference there would be none, and mangling reads the file first.
                return install.WithPreference("SoakMark", 1).Mangling("preferences.json", mutator.Mutate);
            case "table":
                var table = Tables[random.Next(Tables.Count)];
                var text = Resources.LoadText($"Config/{table}")!;
                return install.WithFile($"config/{Path.ChangeExtension(table, "json")}", mutator.MutateText(text));
            default:
                return install;
        }
    }

    // A save written by a player of the same kind, then damaged: as plain text before the scrambling, or as bytes after.
    private static byte[] MutatedSave(Mutator mutator, Random random)
    {
        using var folder = new TemporaryFolder();
        Saves.MidGame.WriteTo(folder.Path, new DriveOptions().Clock);
        var bytes = File.ReadAllBytes(Path.Combine(folder.Path, DataGameSave.DATA_LOCAL_NAME));
        if (random.Next(2) == 0)
            return mutator.Mutate(bytes);

        // Decrypt and Encrypt work in place. The damage between them reaches the content of the
        // save, where the other branch hits the scrambled bytes.
        Encryption.Decrypt(bytes);
        var damaged = System.Text.Encoding.ASCII.GetBytes(mutator.MutateText(System.Text.Encoding.ASCII.GetString(bytes)));
        Encryption.Encrypt(damaged);
        return damaged;
    }

    private static bool IsReadable(byte[] bytes)
    {
        // Decrypting changes the array, and the caller still has to write the scrambled bytes, so
        // this works on a copy.
        var plain = bytes.ToArray();
        Encryption.Decrypt(plain);
        try
        {
            return BinarySerializationUtility.Deserialize<DataGameInit>(plain) is not null;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static (int Status, string Body)? Reply(Mutator mutator, int seed)
    {
        // A new Random from the same seed on each request keeps the status and the chosen body the
        // same throughout a run.
        var random = new Random(seed);
        int[] statuses = [200, 200, 200, 400, 500, 503];
        var body = Replies[random.Next(Replies.Length)];
        // Half of the statuses are 200 and one body in three stays whole, so about one run in six
        // gets a sound answer.
        return (statuses[random.Next(statuses.Length)], random.Next(3) == 0 ? body : mutator.MutateText(body));
    }

    /// <summary>
    /// Reads the save without the game. A missing, unreadable or empty result throws and so fails
    /// the test.
    /// </summary>
    private static DataGameInit SaveOn(string file)
    {
        var bytes = File.ReadAllBytes(file);
        Encryption.Decrypt(bytes);
        return BinarySerializationUtility.Deserialize<DataGameInit>(bytes)
            ?? throw new InvalidDataException("A kill left a save that does not read.");
    }

    /// <summary>What the start of a game must not change in the save that it loads.</summary>
    private static string Lasting(DataGameInit save) => Json.Write(new
    {
        save.level,
        save.expUser,
        save.score,
        save.lastestCake,
        save.Unlockedcake,
        save.coin,
        save.hammer,
        save.AmountSkipTicket,
    });

    private static void AssertWayBack(Journey game)
    {
        // Whatever is still running gets ten seconds to finish before the popups are dismissed and
        // the screen is judged.
        game.Wait(10).Dismiss();
        var state = game.State;
        Assert.Empty(state.Popups);
        // A tool paid for by an ad or a ticket has no way back but its use, on a plate of the table.
        var isToolInHand = state.Buttons.Length == 0 && state.Board.Any(plate => plate is not null);
        Assert.True(state.Buttons.Length > 0 || isToolInHand, Json.Write(state with { Save = null }));
    }

    /// <summary>
    /// Zero is allowed. Damaged saves pass through here too, so a negative amount read from one
    /// must not reach the wallet.
    /// </summary>
    private static void AssertWalletWhole(DataGameInit save) => Assert.All(
        [save.coin, save.AmountSkipTicket, save.hammer, save.shuffle, save.switchCake, save.superhammer, save.CoinPiggy],
        amount => Assert.True(amount >= 0, $"A wallet value went below zero: {amount}."));
}
