/*
 * Keeps a colour as floats and converts it to and from hex text and Skia's bytes. Channels are not
 * clamped on construction, only when Byte turns them into bytes for ToHex and ToSkia.
 */
using SkiaSharp;

namespace Tarquel.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) => TryHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    public static bool TryHex(string text, out Color color)
    {
        bool hasAlpha = text.Length == 9;
        // Skia reads alpha first, so "#11223380" is reordered to "#80112233". The test on the
        // original text refuses input without '#', which Skia alone would accept.
        bool parsed = SKColor.TryParse(hasAlpha ? $"#{text[7..]}{text[1..7]}" : text, out var c) && text.StartsWith('#');
        color = new Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
        return parsed;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public string ToHex() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    internal SKColor ToSkia(float alpha = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * alpha));

    /// <summary>
    /// Clamping first keeps the cast within a byte, and adding a half makes its truncation round:
    /// 0.5 gives 128, 1 gives 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
