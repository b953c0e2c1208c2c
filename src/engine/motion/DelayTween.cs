namespace SixthSlice.Engine.Motion;

/// <summary>A tween that only lets time pass.</summary>
internal sealed class DelayTween(float seconds) : Tween(seconds)
{
    private protected override void Show(float phase, int laps) { }
}
