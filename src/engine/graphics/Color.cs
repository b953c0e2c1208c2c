using SkiaSharp;

namespace SixthSlice.Engine.Graphics;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The channels as bytes, red in the lowest.</summary>
    public uint Packed => Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);

    /// <summary>The colour with its alpha multiplied in, as the renderer blends it.</summary>
    public Color Premultiplied => (this * Math.Clamp(A, 0, 1)) with { A = A };

    /// <summary>The grey that is as bright as this colour.</summary>
    public Color Grey => White.WithAlpha(A) * (0.3f * R + 0.59f * G + 0.11f * B);

    /// <summary>The colour that <see cref="Packed"/> made these bytes of.</summary>
    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>A mix of two colours.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>One colour tinted by another.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour at another brightness, with the same alpha.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>The same colour for painting.</summary>
    public static implicit operator SKColor(Color color) =>
        new((byte)Byte(color.R), (byte)Byte(color.G), (byte)Byte(color.B), (byte)Byte(color.A));

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour some way towards white.</summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    /// <summary>The colour some way towards black, gaining saturation as it goes, so that shades stay rich.</summary>
    public Color Darker(float amount) => Lerp(this, this * this, MathF.Min(1, amount * 1.5f)) with { A = A } * (1 - amount);

    /// <summary>The four channels; the text that a record is given would print <see cref="Premultiplied"/> without end.</summary>
    public override string ToString() => $"({R}, {G}, {B}, {A})";

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
