namespace SixthSlice.Drive;

/// <summary>Carries out a script, and answers each command with one line of JSON.</summary>
/// <param name="driver">Plays the game.</param>
/// <param name="answers">Where the answers go.</param>
/// <param name="takePicture">Writes a PNG of the current frame; null without a window.</param>
internal sealed class Interpreter(Driver driver, TextWriter answers, Action<string>? takePicture)
{
    private const string Ok = """{"ok":true}""";

    /// <summary>The answer to a command that failed.</summary>
    public static string Failure(Exception error) => Json.Write(new { ok = false, error = error.Message });

    /// <summary>Runs commands until the script ends or the game closes itself. Blank lines and comments are skipped.</summary>
    public void Run(TextReader script)
    {
        while (!Runtime.IsQuitRequested && script.ReadLine()?.Trim() is { } line)
        {
            if (line.Length > 0 && !line.StartsWith('#'))
                answers.WriteLine(Answer(line));
        }
    }

    private string Answer(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words)
        {
            case ["state"]:
                return Json.WriteAscii(Observation.Read());
            case ["shot", _, ..] when takePicture is not null:
                var picture = line[words[0].Length..].TrimStart();
                takePicture(picture);
                driver.ThrowIfFaulted();
                return Json.WriteAscii(new { ok = true, picture, overlaps = Overlaps.Find() });
            case ["play", var moves]:
                return Json.Write(new { ok = true, moves = driver.Play(Words.Integer(moves)) });
            case ["play", var moves, "until", var popup]:
                return Json.Write(new { ok = true, moves = driver.Play(Words.Integer(moves), popup) });
            default:
                Interpret(words, rest: line[words[0].Length..].TrimStart())();
                driver.ThrowIfFaulted();
                return Ok;
        }
    }

    private Action Interpret(string[] words, string rest) => words switch
    {
        ["wait", var seconds] => () => driver.Wait(Words.Number(seconds)),
        ["until", var name] => () => driver.Until(name),
        ["start"] => () => driver.GoToBoard(),
        ["settle"] => () => driver.Settle(),
        ["tap", var x, var y] when Words.IsNumber(x) => () => driver.Tap(Words.Point(x, y)),
        ["tap", _, ..] => () => driver.Tap(rest),
        ["drag", var x1, var y1, var x2, var y2] => () => driver.Drag(Words.Point(x1, y1), Words.Point(x2, y2)),
        ["type", _, ..] => () => driver.Type(rest),
        ["key", var key] => () => driver.Press(Words.Key(key)),
        ["place", var slot, var cell] => () => driver.Place(Words.Integer(slot), Words.Integer(cell)),
        ["dismiss"] => () => driver.Dismiss(),
        ["monkey", var actions] => () => driver.Monkey(Words.Integer(actions)),
        ["clock", var instant] => () => driver.SetClock(Words.Instant(instant)),
        ["focus", "on" or "off"] => () => driver.Focus(rest == "on"),
        ["online", "on" or "off"] => () => driver.IsOnline = rest == "on",
        ["kill"] => Kill,
        ["shot", _, ..] => throw new DriveException("A picture needs the option --window."),
        _ => throw new DriveException($"\"{string.Join(' ', words)}\" is not a command."),
    };

    // The game hears nothing of this exit: no quit is raised, and nothing more is written.
    private void Kill()
    {
        answers.WriteLine(Ok);
        Environment.Exit(0);
    }
}
