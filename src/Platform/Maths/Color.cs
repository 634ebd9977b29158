/*
 * Holds a colour as four floats that nothing here clamps, so scaling or blending can leave the 0
 * to 1 range.
 */
using System.Globalization;

namespace Gloamhall.Platform.Maths;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Its channels are black, so halfway from here to White is half-transparent grey, not white.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Cyan = new(0, 1, 1);
    /// <summary>
    /// The f suffix matters: 235 / 255 in whole numbers would be 0.
    /// </summary>
    public static readonly Color Yellow = new(1, 235f / 255, 4f / 255);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(ReadOnlySpan<char> text)
    {
        text = text.TrimStart('#');
        // Fewer than six digits throws when slicing; without an alpha pair the colour is opaque.
        return new(Channel(text[..2]), Channel(text[2..4]), Channel(text[4..6]), text.Length > 6 ? Channel(text[6..]) : 1);

        // "80" is 128, giving about 0.502; "ff" gives exactly 1.
        static float Channel(ReadOnlySpan<char> digits) => byte.Parse(digits, NumberStyles.HexNumber) / 255f;
    }

    /// <summary>
    /// Alpha blends separately from the colour, and t outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Replaces alpha; to fade, pass the old alpha times a factor.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour made lighter or darker; alpha stays.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Vector4 ToVector() => new(R, G, B, A);
}
