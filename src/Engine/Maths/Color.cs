namespace Bedside.Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Mixes two colours, with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>A shade that deepens towards violet, as the game's shadows do, instead of going grey.</summary>
    public Color Darker(float amount) => Lerp(this, new(R * R * 0.2f, G * G * 0.14f, B * B * 0.2f + 0.1f, A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as SVG writes it, "#rrggbb".</summary>
    public string ToHex()
    {
        Color32 bytes = this;
        return $"#{bytes.R:x2}{bytes.G:x2}{bytes.B:x2}";
    }
}
