namespace SixthSlice.Game.Board.Widgets;

/// <summary>Counts the boxes or ghosts that a level has left.</summary>
public sealed class TargetDestoyProgress : Component
{
    private readonly Caption _valueTxt = Kit.Title(size: 72);
    private readonly Tween _shake;

    /// <summary>Makes a counter with a picture of what is counted.</summary>
    public TargetDestoyProgress(Sprite icon)
    {
        var plaque = new Image(Skins.Track(Tone.Cocoa)).Sized(280, 104).With(
            Kit.Picture(icon, 150).Pinned(Anchor.Left, 24, 4),
            _valueTxt.Fill(left: 104, top: 0, right: 24, bottom: 0));
        this.Sized(340, 150).With(plaque);
        _shake = TargetShake.Prepare(plaque);
    }

    /// <summary>Shows how many are left, with a shake.</summary>
    public void UpdateScore(int score)
    {
        _valueTxt.Text = $"{score}";
        _shake.Restart();
    }
}
