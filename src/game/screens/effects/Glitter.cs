namespace SixthSlice.Game.Screens.Effects;

/// <summary>Sparkles for the interface.</summary>
public static class Glitter
{
    /// <summary>A ring of sparkles that flies apart whenever it is played.</summary>
    public static ParticleSystem Burst() => new(new ParticleStyle(Skins.Sparkle)
    {
        PlaysOnEnable = false,
        Burst = 22,
        Life = (0.5f, 0.9f),
        Speed = (260, 560),
        Drag = 3,
        Size = (36, 72),
        Spin = (-180, 180),
        Colors = [Color.White, Theme.Honey, Tone.Honey.Light],
    });
}
