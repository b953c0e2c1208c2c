using static System.FormattableString;

namespace SixthSlice.Tests.Support;

public sealed partial class Journey
{
    /// <summary>What the player sees now.</summary>
    public Observation State => Json.Read<Observation>(Json.Write(Send("state")))!;

    /// <summary>A copy of the live save record.</summary>
    public DataGameInit Save => State.Save!;

    /// <summary>The plate on a cell as <see cref="Plates"/> writes it, or null.</summary>
    public string? Plate(int cell) => Plates.Format(State.Board[cell]);

    /// <inheritdoc cref="RecordLine.Read"/>
    public List<RecordLine> Records(string record) => RecordLine.Read(DataFolder, record);

    /// <inheritdoc cref="Driver.Wait"/>
    public Journey Wait(float seconds) => Do(Invariant($"wait {seconds}"));

    /// <inheritdoc cref="Driver.Until(string)"/>
    public Journey Until(string name) => Do($"until {name}");

    /// <inheritdoc cref="Driver.Settle"/>
    public Journey Settle() => Do("settle");

    /// <inheritdoc cref="Driver.Tap(string)"/>
    public Journey Tap(string name) => Do($"tap {name}");

    /// <summary>Taps a pixel of the window.</summary>
    public Journey Tap(int x, int y) => Do($"tap {x} {y}");

    /// <summary>Drags from one pixel of the window to another.</summary>
    public Journey Drag(int x1, int y1, int x2, int y2) => Do($"drag {x1} {y1} {x2} {y2}");

    /// <inheritdoc cref="Driver.Type"/>
    public Journey Type(string text) => Do($"type {text}");

    /// <inheritdoc cref="Driver.Press"/>
    public Journey Press(Key key) => Do($"key {key}");

    /// <inheritdoc cref="Driver.Place"/>
    public Journey Place(int slot, int cell) => Do($"place {slot} {cell}");

    /// <inheritdoc cref="Driver.Dismiss"/>
    public Journey Dismiss() => Do("dismiss");

    /// <summary>Makes sensible moves and dismisses popups; stops early when the game is won or lost.</summary>
    public Journey Play(int moves) => Do($"play {moves}");

    /// <inheritdoc cref="Driver.Monkey"/>
    public Journey Monkey(int actions) => Do($"monkey {actions}");

    /// <inheritdoc cref="Driver.SetClock"/>
    public Journey SetClock(DateTimeOffset instant) => Do($"clock {instant:O}");

    /// <inheritdoc cref="Driver.Focus"/>
    public Journey Focus(bool hasFocus) => Do(hasFocus ? "focus on" : "focus off");

    /// <summary>Takes the network away or gives it back.</summary>
    public Journey Online(bool isOnline) => Do(isOnline ? "online on" : "online off");

    /// <summary>Writes a PNG; the options must ask for a window.</summary>
    public Journey Shot(string file) => Do($"shot {file}");

    private Journey GoToBoard() => Do("start");

    private Journey Do(string command)
    {
        Send(command);
        return this;
    }
}
