/*
 * Turns the measured figures into Markdown, with a verdict for each row that has a limit. Write is
 * the way in: it picks out the three parts, then WriteRows adds the main table and WriteSplits a
 * second one on slow frames, all into one shared builder, so the order of the calls is the order
 * of the text. Most limits are multiples of a floor figure or of the scene's own median; a few are
 * fixed. The figures are found by names that the measuring classes put together, so a name changed
 * there must be changed here too.
 */
using System.Globalization;
using System.Text;

namespace SixthSlice.Drive.Bench;

/// <summary>The table of the bench: each figure beside its reach, which the floor's figures set.</summary>
internal sealed class Report
{
    private readonly StringBuilder _table = new();
    private readonly Figures _game;
    private readonly Figures _floor;
    private readonly Figures _headless;

    /// <summary>
    /// All three parts must be there, or the lookup throws.
    /// </summary>
    private Report(IReadOnlyDictionary<string, Figures> parts) =>
        (_game, _floor, _headless) = (parts[Benchmark.Window], parts[Benchmark.Floor], parts[Benchmark.Headless]);

    /// <summary>Lays out the figures of the parts as a Markdown table, under a line on the machine's load.</summary>
    public static string Write(IReadOnlyDictionary<string, Figures> parts, string load)
    {
        var report = new Report(parts);
        report._table.AppendLine(load).AppendLine()
            .AppendLine("| Measure | Figure | Reach | Met |")
            .AppendLine("|---|---|---|---|");
        report.WriteRows();
        report.WriteSplits();
        return report._table.ToString();
    }

    /// <summary>
    /// Read by the indexer, as the floor's other figures are: without them there are no limits to
    /// set, so a missing one throws instead of printing a dash.
    /// </summary>
    private double FloorFrame => _floor["frame.median"];

    private static string Ms(double value) => double.IsNaN(value) ? "-" : value.ToString("0.00", CultureInfo.InvariantCulture) + " ms";

    private static string Number(double value, string format = "0") => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing figure becomes NaN, which Ms prints as a dash. Comparisons with NaN are false, so
    /// a row whose figure wasn't measured says "no" and doesn't pass unnoticed.
    /// </summary>
    private static double Get(Figures figures, string name) => figures.GetValueOrDefault(name, double.NaN);

    private void WriteRows()
    {
        Row("Floor: frame, median / p99", $"{Ms(FloorFrame)} / {Ms(_floor["frame.p99"])}, {Number(_floor["triangles"])} triangles", "", null);
        Frames("Frame, full table in mid-merge", "board");
        Frames("Frame, Home", "home");
        Frames("Frame, bakery", "bakery");
        Frames("Frame, largest mini-game pile", "pile");

        var step = Get(_headless, "step.median");
        // With a floor median of 2 ms, the step may take 0.10 ms.
        Row("Game step without drawing, full table, median", Ms(step), $"<= {Ms(0.05 * FloorFrame)} (5% of the floor)", step <= 0.05 * FloorFrame);

        var (take, takeWorst) = (Get(_headless, "save.take.median"), Get(_headless, "save.take.worst"));
        // The worst save is held to the limit, not the median, which is only shown.
        Row("One save, its bytes taken on the game thread, median / worst", $"{Ms(take)} / {Ms(takeWorst)}", "<= 1.00 ms", takeWorst <= 1);
        // The count is there even when play made no save; the median and worst are then missing
        // and print as dashes.
        var writes = $"{Number(Get(_headless, "save.write.frames"))} saves in {Number(_headless["play.moves"])} moves";
        Row("One save, written by the writer's thread, median / worst", $"{Ms(Get(_headless, "save.write.median"))} / {Ms(Get(_headless, "save.write.worst"))} ({writes})", "", null);

        // Finds the popups by their figures, so a newly measured one gets its row without a change
        // here. The ending also keeps out longer names such as "popup.Mail.worst.step", which
        // belong to the second table.
        foreach (var name in _game.Keys.Where(key => key.StartsWith("popup.", StringComparison.Ordinal) && key.EndsWith(".worst", StringComparison.Ordinal)))
        {
            var button = name["popup.".Length..^".worst".Length];
            // A popup is compared with the scene that it opens over: Settings is opened on the
            // board, the others from Home.
            var scene = button == "Settings" ? "board" : "home";
            var median = Get(_game, scene + ".median");
            Row($"First opening by \"{button}\", worst frame", Ms(_game[name]), $"<= {Ms(3 * median)} (3 x the {scene} median)", _game[name] <= 3 * median);
        }

        var launch = Get(_game, "launch");
        Row("Launch to the first drawn frame", $"{Number(launch)} ms", $"<= {Number(3 * _floor["launch"])} ms (floor {Number(_floor["launch"])} ms)", launch <= 3 * _floor["launch"]);

        foreach (var scene in new[] { "board", "home" })
        {
            var bytes = Get(_game, "alloc." + scene);
            var allocating = $"{Number(Get(_game, $"alloc.{scene}.frames"))} of {Number(Get(_game, $"alloc.{scene}.of"))} frames allocated";
            // The average must be exactly zero, so one small allocation fails the row: 24 bytes
            // once in 600 frames is 0.04 a frame. The count beside it tells a rare allocation from
            // a steady one.
            Row($"Allocation a frame, idle {(scene == "board" ? "board" : "Home")}", $"{Number(bytes, "0.##")} bytes ({allocating})", "0 bytes", bytes == 0);
        }

        var (peak, after) = (Get(_game, "memory.peak"), Get(_game, "memory.peak.after"));
        // The first limit comes from the floor, the next from the game's own earlier peak. A
        // process's peak never falls, so the second row shows only growth. Its "100" is plain text
        // and must be kept in step with the number of changes that the window part makes.
        Row("Peak memory", $"{Number(peak)} MB", $"<= {Number(2 * _floor["memory.peak"])} MB (floor {Number(_floor["memory.peak"])} MB)", peak <= 2 * _floor["memory.peak"]);
        Row("Peak memory after 100 further scene changes", $"{Number(after)} MB", $"<= {Number(1.1 * peak)} MB", after <= 1.1 * peak);
        Row("Memory held after a collection, before / after the changes", $"{Number(Get(_game, "memory.before"))} / {Number(Get(_game, "memory.after"))} MB", "", null);
        Row("Managed heap after a collection, before / after the changes", $"{Number(Get(_game, "managed.before"))} / {Number(Get(_game, "managed.after"))} MB", "", null);

        // Game time over wall time: at 50, one second of play is stepped in 20 ms.
        var speed = Get(_headless, "play.realtime");
        Row($"Classic play without a window ({Number(_headless["play.moves"])} moves)", $"{Number(speed, "0.0")} x real time", ">= 50 x", speed >= 50);
    }

    // Which part of the slow frames went where, so that the next slow frame is found at once.
    private void WriteSplits()
    {
        // The heading and the cells both follow the order of Figures.Parts, so they can't drift
        // apart.
        var parts = string.Join(" / ", Figures.Parts.Select(part => part.Name));
        _table.AppendLine()
            .AppendLine($"| Frames | Slowest 1%, on average: {parts} | Worst frame: {parts} |")
            .AppendLine("|---|---|---|");
        // Each set with at least one frame has exactly one such key, which makes it a way to list
        // the sets: "popup.Mail.worst.step" gives "popup.Mail". It relies on a part called "step"
        // in Figures.Parts.
        const string Ending = ".worst.step";
        foreach (var name in _game.Keys.Where(key => key.EndsWith(Ending, StringComparison.Ordinal)))
        {
            var frames = name[..^Ending.Length];
            _table.AppendLine($"| {frames} | {Split(frames + ".slow.")} | {Split(frames + ".worst.")} |");
        }

        string Split(string prefix) => string.Join(" / ", Figures.Parts.Select(part => Ms(Get(_game, prefix + part.Name))));
    }

    private void Frames(string measure, string scene)
    {
        // The median is held against the floor, but the 99th percentile against the scene's own
        // median, so it judges evenness, not speed. With a floor of 2 ms and a median of 2.5 ms,
        // the limits are 3 ms and 5 ms.
        var (median, p99) = (Get(_game, scene + ".median"), Get(_game, scene + ".p99"));
        var frames = Number(Get(_game, scene + ".frames"));
        Row($"{measure}, median ({frames} frames)", Ms(median), $"<= {Ms(1.5 * FloorFrame)} (1.5 x the floor)", median <= 1.5 * FloorFrame);
        Row($"{measure}, 99th percentile", Ms(p99), $"<= {Ms(2 * median)} (2 x the median)", p99 <= 2 * median);
    }

    /// <summary>
    /// A null verdict leaves the last cell empty, for rows that only inform.
    /// </summary>
    private void Row(string measure, string figure, string reach, bool? isMet) =>
        _table.AppendLine($"| {measure} | {figure} | {reach} | {isMet switch { true => "yes", false => "no", null => "" }} |");
}
