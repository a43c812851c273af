/*
 * Holds a colour as four floats and turns it into packed bytes for drawing; the product and Pack
 * work on all four channels at once by viewing the record as a vector through Channels.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Glintwick.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => Unsafe.BitCast<Vector4, Color>(Channels(a) * Channels(b));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Premultiplied RGBA bytes, red lowest. An additive colour has an alpha of 0: it covers nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Pack(bool additive = false)
    {
        var channels = Channels(this).WithElement(3, additive ? 0 : 1) * A;
        // Clamping keeps a channel above 1 from spilling into the next byte, and the added half
        // makes the conversion below, which truncates, round to nearest: (1, 0.5, 0) at alpha 0.5
        // packs to 0x80004080.
        channels = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(channels.AsVector128());
        return (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24);
    }

    /// <summary>
    /// The bits are reinterpreted, not converted, so the record must stay four floats in the order
    /// R, G, B, A.
    /// </summary>
    private static Vector4 Channels(Color color) => Unsafe.BitCast<Color, Vector4>(color);
}
