using System.Runtime.InteropServices;

namespace Gunwall.Runtime.Drawing;

/// <summary>A colour with straight (not premultiplied) alpha, stored as RGBA bytes like the atlas pixels.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(128, 128, 128);
    public static readonly Color LightGray = new(200, 200, 200);
    public static readonly Color DarkGray = new(64, 64, 64);
    public static readonly Color Red = new(230, 41, 55);
    public static readonly Color Green = new(0, 200, 70);
    public static readonly Color Blue = new(0, 121, 241);
    public static readonly Color Yellow = new(253, 230, 30);
    public static readonly Color Orange = new(255, 150, 0);
    public static readonly Color Gold = new(255, 203, 0);
    public static readonly Color Cyan = new(0, 230, 230);
    public static readonly Color Magenta = new(255, 0, 255);
    public static readonly Color Brown = new(127, 90, 50);

    public float Alpha => A / 255f;

    public static Color FromFloats(float r, float g, float b, float a = 1f) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>0xRRGGBBAA, e.g. 0xFF8800FF.</summary>
    public static Color FromHex(uint rrggbbaa) =>
        new((byte)(rrggbbaa >> 24), (byte)(rrggbbaa >> 16), (byte)(rrggbbaa >> 8), (byte)rrggbbaa);

    /// <summary>Straight blend between two colours; t is clamped to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    public Color WithAlpha(float alpha01) => this with { A = ToByte(alpha01) };

    /// <summary>Same hue, brightness scaled (factor above 1 brightens, clamped).</summary>
    public Color Scaled(float factor) => new(ToByte(R * factor / 255f), ToByte(G * factor / 255f), ToByte(B * factor / 255f), A);

    /// <summary>Tints: each channel multiplied, as the GPU does with a vertex colour.</summary>
    public static Color operator *(Color a, Color b) =>
        new(MulByte(a.R, b.R), MulByte(a.G, b.G), MulByte(a.B, b.B), MulByte(a.A, b.A));

    static byte Mix(byte a, byte b, float t) => (byte)(a + (b - a) * t + 0.5f);

    static byte MulByte(byte a, byte b) => (byte)((a * b + 127) / 255);

    static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
