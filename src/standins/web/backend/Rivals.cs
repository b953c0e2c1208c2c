using System.Globalization;

namespace SixthSlice.StandIns.Web.Backend;

/// <summary>The made-up players of the online boards, the same on every machine and unlike those packaged with the game.</summary>
internal static class Rivals
{
    private const int Count = 400;
    private const int Seed = 6;
    private const int BestScore = 160_000;

    private static readonly string[] Starts =
    [
        "Sugar", "Honey", "Cocoa", "Maple", "Berry", "Butter", "Caramel", "Minty", "Peachy", "Lemon", "Velvet", "Toffee",
        "Crumbly", "Fudge", "Vanilla", "Cherry", "Praline", "Pistachio", "Ginger", "Biscuit",
    ];

    private static readonly string[] Ends =
    [
        "Fox", "Baker", "Queen", "Chef", "Panda", "Muffin", "Bun", "Whisk", "Scone", "Tart", "Owl", "Star", "Bee", "Kid",
        "Drop", "Swirl", "Puff", "Knight", "Cub", "Sprite",
    ];

    private static readonly string[] Countries =
    [
        "US", "GB", "FR", "DE", "IT", "ES", "PT", "BR", "MX", "CA", "JP", "KR", "CN", "VN", "TH", "ID", "PH", "IN", "RU", "PL",
        "NL", "SE", "NO", "AU", "NZ", "AR", "TR", "ZA",
    ];

    /// <summary>Each rival: an id, a name, a country, an avatar code and an all-time score, highest first.</summary>
    public static IReadOnlyList<(string Id, string Name, string Country, string Avatar, int Score)> All { get; } = Make();

    /// <summary>A rival's score in a period, a share of the all-time one that changes from period to period.</summary>
    public static int ScoreIn(string period, int allTime)
    {
        var share = period[0] switch { 'd' => 0.04, 'w' => 0.2, _ => 0.55 };
        var wobble = 0.4 + StableHash(period + allTime.ToString(CultureInfo.InvariantCulture)) % 1000 / 833.0;
        return (int)(allTime * share * wobble);
    }

    // The runtime's string hash changes with every process, and the boards must not.
    private static uint StableHash(string text)
    {
        var hash = 2166136261;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;
        return hash;
    }

    private static List<(string, string, string, string, int)> Make()
    {
        var random = new Random(Seed);
        var rivals = new List<(string, string, string, string, int)>(Count);
        for (var i = 0; i < Count; i++)
        {
            var name = Starts[random.Next(Starts.Length)] + Ends[random.Next(Ends.Length)] + (random.Next(3) == 0 ? random.Next(10, 99).ToString(CultureInfo.InvariantCulture) : "");
            var score = (int)(BestScore * Math.Pow(random.NextDouble(), 2.2)) + random.Next(40, 400);
            var avatar = random.Next(1, 65).ToString(CultureInfo.InvariantCulture);
            rivals.Add(($"online-rival-{i + 1}", name, Countries[random.Next(Countries.Length)], avatar, score));
        }
        return [.. rivals.OrderByDescending(rival => rival.Item5)];
    }
}
