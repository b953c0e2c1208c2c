using System.Diagnostics;
using System.Globalization;

namespace SixthSlice.Drive.Bench;

/// <summary>
/// Measures the game against a bare MonoGame loop and prints the table of figures. Each part runs in a process of its
/// own, so that every launch is a cold one and no part's memory counts towards another's.
/// </summary>
public static class Benchmark
{
    /// <summary>The whole bench, which runs the parts below one after the other.</summary>
    public const string All = "all";

    /// <summary>The game in its window.</summary>
    public const string Window = "window";

    /// <summary>The bare loop that the game is held against.</summary>
    public const string Floor = "floor";

    /// <summary>The game without a window.</summary>
    public const string Headless = "headless";

    /// <summary>Only the window part's scene changes, with the memory read as they go: not a part of the whole bench.</summary>
    public const string Memory = "memory";

    /// <summary>The names of the parts that can be run alone.</summary>
    public static IReadOnlyList<string> Parts { get; } = [Window, Floor, Headless, Memory];

    /// <summary>Runs the bench, or one part of it, and writes what it found.</summary>
    public static void Run(DriveOptions options, TextWriter answers)
    {
        if (options.BenchPart == All)
        {
            var before = Load();
            var parts = RunParts(options);
            answers.Write(Report.Write(parts, $"Machine {before} before the bench, {Load()} after it."));
            return;
        }

        if (options.BenchPart == Floor)
        {
            answers.WriteLine(Json.Write(FloorRun.Measure(options.Size, options.Triangles)));
            return;
        }

        using var folder = new TemporaryFolder();
        BenchPlayer.WriteTo(folder.Path, options.Clock, options.Seed);
        var figures = options.BenchPart switch
        {
            Window => WindowRun.Measure(options with { HasWindow = true }, folder.Path),
            Memory => MemoryRun.Measure(options with { HasWindow = true }, folder.Path),
            _ => HeadlessRun.Measure(options, folder.Path),
        };
        answers.WriteLine(Json.Write(figures));
    }

    private static Dictionary<string, Figures> RunParts(DriveOptions options)
    {
        var window = RunPart(options with { BenchPart = Window });
        var triangles = (int)window.GetValueOrDefault("triangles");
        return new()
        {
            [Window] = window,
            [Floor] = RunPart(options with { BenchPart = Floor, Triangles = triangles }),
            [Headless] = RunPart(options with { BenchPart = Headless }),
        };
    }

    private static Figures RunPart(DriveOptions options)
    {
        Console.Error.WriteLine($"Measuring the {options.BenchPart} part");
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Benchmark).Assembly.Location);
        foreach (var argument in options.ToArguments())
            start.ArgumentList.Add(argument);

        using var part = Process.Start(start)!;
        var lines = part.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        part.WaitForExit();
        if (part.ExitCode != 0 || lines.Length == 0)
            throw new DriveException($"The {options.BenchPart} part of the bench failed: {lines.LastOrDefault()}");
        return Json.Read<Figures>(lines[^1])!;
    }

    private static string Load()
    {
        var averages = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[..3] : ["?"];
        return $"load {string.Join(' ', averages)} on {Environment.ProcessorCount.ToString(CultureInfo.InvariantCulture)} cores";
    }
}
