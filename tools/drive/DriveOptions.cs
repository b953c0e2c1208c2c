using System.Globalization;
using SixthSlice.Drive.Bench;

namespace SixthSlice.Drive;

/// <summary>The world that a driven game starts in.</summary>
public sealed record DriveOptions
{
    /// <summary>The player's data folder; null for a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The seed of the game's dice, and of the driver's own.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>What the wall clock reads at the start.</summary>
    public DateTimeOffset Clock { get; init; } = new(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The size of the window in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>The frames that game time is stepped in, a second of it.</summary>
    public int FramesPerSecond { get; init; } = Driver.FrameRate;

    /// <summary>Whether a window is opened, so that pictures can be taken.</summary>
    public bool HasWindow { get; init; }

    /// <summary>The part of the bench to run instead of a script, or all of it; null to run a script.</summary>
    public string? BenchPart { get; init; }

    /// <summary>How many triangles the bench's floor draws: as many as the game's full table.</summary>
    public int Triangles { get; init; }

    /// <summary>The file of commands; null for standard input.</summary>
    public string? Script { get; init; }

    /// <summary>Reads the command line.</summary>
    public static DriveOptions Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new DriveOptions(),
        ["--data", var folder, .. var rest] => Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
        ["--seed", var seed, .. var rest] => Parse(rest) with { Seed = Words.Integer(seed) },
        ["--clock", var instant, .. var rest] => Parse(rest) with { Clock = Words.Instant(instant) },
        ["--size", var size, .. var rest] => Parse(rest) with { Size = Words.Size(size) },
        ["--fps", var rate, .. var rest] => Parse(rest) with { FramesPerSecond = Words.FrameRate(rate) },
        ["--window", .. var rest] => Parse(rest) with { HasWindow = true },
        ["--bench", var part, .. var rest] when Benchmark.Parts.Contains(part) => Parse(rest) with { BenchPart = part },
        ["--bench", .. var rest] => Parse(rest) with { BenchPart = Benchmark.All },
        ["--triangles", var count, .. var rest] => Parse(rest) with { Triangles = Words.Integer(count) },
        [var script, .. var rest] when !script.StartsWith('-') => Parse(rest) with { Script = script },
        [var unknown, ..] => throw new DriveException($"The option {unknown} is unknown or lacks its value."),
    };

    /// <summary>The command line that gives these options.</summary>
    public IEnumerable<string> ToArguments() =>
    [
        .. DataFolder is null ? [] : new[] { "--data", DataFolder },
        "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        "--clock", Clock.ToString("O"),
        "--size", $"{Size.Width}x{Size.Height}",
        .. FramesPerSecond == Driver.FrameRate ? [] : new[] { "--fps", FramesPerSecond.ToString(CultureInfo.InvariantCulture) },
        .. HasWindow ? new[] { "--window" } : [],
        .. BenchPart is null ? [] : new[] { "--bench", BenchPart },
        .. Triangles > 0 ? new[] { "--triangles", Triangles.ToString(CultureInfo.InvariantCulture) } : [],
        .. Script is null ? [] : new[] { Script },
    ];
}
