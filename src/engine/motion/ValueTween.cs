namespace SixthSlice.Engine.Motion;

/// <summary>A tween that reads a start value once, and then applies it with the eased progress.</summary>
internal sealed class ValueTween<T>(float seconds, Func<T> read, Action<T, float> apply) : Tween(seconds)
{
    private T _start = default!;

    private protected override void Begin() => _start = read();

    private protected override void Show(float phase, int laps) => apply(_start, laps + Eased(phase));
}
