namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>A looping piece of music, written on a grid of quavers.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="beatsPerBar">Three for a waltz, four for common time.</param>
/// <param name="swing">How late each off-beat comes, as a fraction of a quaver.</param>
public sealed class Song(float tempo, int beatsPerBar, float swing = 0)
{
    private const string Hold = ".";
    private const string Rest = "-";
    private const float OffBeatLevel = 0.82f;
    private const float LevelSpread = 0.14f;
    private const float TimingSpread = 0.006f;
    private const float StrumSeconds = 0.014f;

    private readonly Mix _mix = new();
    private readonly Dictionary<(Instrument, float Hertz, int Samples), float[]> _notes = [];

    // No player is exact; seeded, so that the piece is the same each time.
    private readonly Random _touch = new(Seed: 1);

    private int StepsPerBar => beatsPerBar * 2;

    /// <summary>
    /// Plays a line from the start of a bar. Each word is a quaver: a note ("E5"), a strummed chord ("C4+E4+G4"),
    /// "." to hold or "-" to rest. Bars are separated by "|" or a line break.
    /// </summary>
    public void Play(Instrument instrument, int bar, string line, float level = 1, float pan = 0)
    {
        var words = Words(line);
        var firstStep = bar * StepsPerBar;
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is Hold or Rest)
                continue;

            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == Hold).Count();
            Strike(instrument, words[i], firstStep + i, steps, level, pan);
        }
    }

    /// <summary>The piece as a seamless loop of some bars, with its peak at a level in dBFS.</summary>
    public Wave ToLoop(int bars, Reverb room, float peak) => _mix.ToLoop(TimeOf(bars * StepsPerBar), room, peak);

    private void Strike(Instrument instrument, string chord, int step, int steps, float level, float pan)
    {
        var seconds = TimeOf(step % 2 + steps) - TimeOf(step % 2);
        var at = TimeOf(step) + _touch.NextSingle() * TimingSpread;
        level *= (step % 2 == 0 ? 1 : OffBeatLevel) * (1 - _touch.NextSingle() * LevelSpread);
        foreach (var hertz in chord.Split('+').Select(Pitch.Of))
        {
            var key = (instrument, hertz, Wave.Samples(seconds));
            if (!_notes.TryGetValue(key, out var note))
                _notes[key] = note = instrument(hertz, seconds);

            _mix.Add(note, at, level, pan);
            at += StrumSeconds;
        }
    }

    private float TimeOf(int step) => (step + step % 2 * swing) * 30 / tempo;

    private string[] Words(string line)
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var bars = line.Split(['|', '\n'], Tidy).Select(bar => bar.Split(' ', Tidy)).ToList();
        if (bars.Find(bar => bar.Length != StepsPerBar) is { } wrong)
            throw new FormatException($"The bar \"{string.Join(' ', wrong)}\" does not have {StepsPerBar} quavers.");

        return [.. bars.SelectMany(bar => bar)];
    }
}
