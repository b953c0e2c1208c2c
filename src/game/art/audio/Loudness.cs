namespace SixthSlice.Game.Art.Audio;

/// <summary>Peak levels in dBFS: the more often a sound is heard the quieter it is, and there is room for several at once.</summary>
internal static class Loudness
{
    public const float Music = -16;
    public const float Frequent = -12;
    public const float Feedback = -9;
    public const float Celebration = -6;
}
