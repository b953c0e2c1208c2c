namespace SixthSlice.Game.Art.Audio;

/// <summary>Peak levels in dBFS: the more often a sound is heard, the quieter it is.</summary>
internal static class Loudness
{
    public const float Music = -17;
    public const float Frequent = -10;
    public const float Feedback = -8;
    public const float Celebration = -5;
}
