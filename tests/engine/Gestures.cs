namespace SixthSlice.Tests.Engine;

/// <summary>Works the pointer on the bare engine, stepping the frames that each gesture takes.</summary>
internal static class Gestures
{
    public static void Click(float x, float y)
    {
        Pointer.Press(new Vector2(x, y));
        Pointer.Release(new Vector2(x, y));
        Frames.Step(2);
    }

    /// <summary>Presses at the centre of the screen and moves away from it over ten frames, without letting go.</summary>
    public static void Pull(float x, float y)
    {
        const int frames = 10;
        Pointer.Press(Vector2.Zero);
        Frames.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(new Vector2(x, y) * frame / frames);
            Frames.Step();
        }
    }

    public static void LetGo()
    {
        Pointer.Release(Pointer.Position);
        Frames.Step();
    }
}
