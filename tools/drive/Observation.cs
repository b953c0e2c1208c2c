using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SixthSlice.Drive;

/// <summary>What a player sees, and the save behind it.</summary>
/// <param name="Scene">The name of the scene.</param>
/// <param name="Popups">The class names of the open popups, the top one last.</param>
/// <param name="Board">For each cell, the six slot values of its plate or null.</param>
/// <param name="Points">In the mini-game, for each prop of the board, the pixel at which a tap picks it, or null while it is hidden.</param>
/// <param name="Waiting">For each spawn slot, its plate or null.</param>
/// <param name="Save">The live save record.</param>
/// <param name="Buttons">The names of the controls that can be tapped now.</param>
/// <param name="Texts">The texts in view.</param>
/// <param name="Clipped">The texts in view that do not fit.</param>
/// <param name="Overlaps">The texts and pictures in view, controls included, that cover each other by accident.</param>
/// <param name="Time">What the wall clock reads, in UTC.</param>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed record Observation(
    string Scene,
    string[] Popups,
    int[]?[] Board,
    int[]?[] Points,
    WaitingPlate?[] Waiting,
    DataGameInit? Save,
    string[] Buttons,
    string[] Texts,
    string[] Clipped,
    string[] Overlaps,
    DateTime Time)
{
    /// <summary>What every answer of the driver begins with.</summary>
    [JsonProperty(Order = -2)]
    public bool Ok => true;

    /// <summary>Looks at the game as it is now.</summary>
    public static Observation Read()
    {
        var labels = Stage.FindAll<Label>().Where(IsInView).ToList();
        return new Observation(
            Stage.SceneName,
            [.. GameView.OpenPopups],
            Playfield.Current?.Board ?? [],
            Playfield.Current?.Points ?? [],
            Playfield.Current?.Waiting ?? [],
            GameView.Save,
            [.. Control.Names()],
            [.. labels.Select(label => label.PlainText)],
            [.. labels.Where(label => label.IsClipped).Select(label => label.PlainText)],
            [.. Drive.Overlaps.Find()],
            Clock.UtcNow);
    }

    private static bool IsInView(Label label) =>
        label is { IsRunning: true, Alpha: > 0, PlainText.Length: > 0 }
        && Look.Of(label.Node).Alpha > 0
        && label.Node.WorldScale is { X: not 0, Y: not 0 }
        && !ViewOf(label.Node).Intersect(label.Node.WorldRect.Grown(1)).IsEmpty;

    private static Rect ViewOf(Node node) => node.Parent switch
    {
        null => Screen.Rect,
        var parent when parent.Get<Mask>() is { IsRunning: true } => ViewOf(parent).Intersect(parent.WorldRect),
        var parent => ViewOf(parent),
    };
}
