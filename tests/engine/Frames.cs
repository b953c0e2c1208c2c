namespace SixthSlice.Tests.Engine;

/// <summary>Steps the bare engine at sixty frames a second, and throws whatever a frame reported.</summary>
internal static class Frames
{
    private static Exception? _fault;

    static Frames() => Faults.Reported += fault => _fault ??= fault;

    public static void Step(int count = 1)
    {
        for (var frame = 0; frame < count && _fault is null; frame++)
            Runtime.Step(1f / 60);
        if (_fault is not null)
            throw new InvalidOperationException("A frame failed.", _fault);
    }

    public static void Pass(float seconds) => Step((int)MathF.Round(seconds * 60));
}
