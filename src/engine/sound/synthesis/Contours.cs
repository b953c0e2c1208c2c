namespace SixthSlice.Engine.Sound.Synthesis;

/// <summary>The usual movements of pitch and level.</summary>
public static class Contours
{
    /// <summary>A value that stays put.</summary>
    public static Contour Steady(float value) => _ => value;

    /// <summary>A frequency that glides by an even interval in each moment, and then holds.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Math.Min(time / seconds, 1));

    /// <summary>A frequency with a vibrato, whose depth is a fraction of it.</summary>
    public static Contour Wavering(this Contour hertz, float rate, float depth) =>
        time => hertz(time) * (1 + depth * MathF.Sin(MathF.Tau * rate * time));

    /// <summary>A level that rises quickly and dies away.</summary>
    public static Contour Struck(float attack, float decay) => time => Smooth(time / attack) * MathF.Exp(-time / decay);

    /// <summary>A level that rises, holds, and is back at nothing after some seconds.</summary>
    public static Contour Swell(float attack, float release, float seconds) =>
        time => Smooth(time / attack) * Smooth((seconds - time) / release);

    /// <summary>Eases from 0 to 1, level at both ends, so that a fade makes no click.</summary>
    internal static float Smooth(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        return progress * progress * (3 - 2 * progress);
    }
}
