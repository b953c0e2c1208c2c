namespace SixthSlice.Game.Board;

/// <summary>The parts of the heads-up display that the classic board drives.</summary>
/// <param name="TurboBar">Filled by the turbo time that is left.</param>
/// <param name="TurboTime">Counts the turbo down, and names it while it is off.</param>
/// <param name="DoubleBadge">Shown while gains are doubled.</param>
/// <param name="ScoreAnchor">Where the score of a finished cake floats up.</param>
/// <param name="CakePreview">The model of the next cake, which shakes whenever a cake is finished.</param>
public sealed record BoardGauges(
    Image TurboBar, Label TurboTime, SceneObject DoubleBadge, SceneObject ScoreAnchor, SceneObject CakePreview);
