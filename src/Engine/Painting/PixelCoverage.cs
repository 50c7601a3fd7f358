namespace Bedside.Engine;

/// <summary>Counts of a painted picture's pixels, the measures behind "how much is covered" and "how much is left".</summary>
public static class PixelCoverage
{
    /// <summary>Pixels that the reference shows (alpha not 0) and the paint has reached (red not 0), pixel i against pixel i.</summary>
    public static int Covered(ReadOnlySpan<Color32> reference, ReadOnlySpan<Color32> painted)
    {
        int count = 0;
        int length = Math.Min(reference.Length, painted.Length);
        for (int i = 0; i < length; i++)
        {
            if (reference[i].A != 0 && painted[i].R != 0)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Pixels whose red is not 0.</summary>
    public static int Red(ReadOnlySpan<Color32> pixels)
    {
        int count = 0;
        foreach (var pixel in pixels)
        {
            if (pixel.R != 0)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Pixels whose alpha is not 0.</summary>
    public static int Opaque(ReadOnlySpan<Color32> pixels)
    {
        int count = 0;
        foreach (var pixel in pixels)
        {
            if (pixel.A != 0)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The mean colour of the shown pixels (premultiplied, so each counts by its alpha); clear when none shows.</summary>
    public static Color MeanOpaque(ReadOnlySpan<Color32> pixels)
    {
        long r = 0, g = 0, b = 0, a = 0;
        foreach (var pixel in pixels)
        {
            (r, g, b, a) = (r + pixel.R, g + pixel.G, b + pixel.B, a + pixel.A);
        }

        return a > 0 ? new Color((float)r / a, (float)g / a, (float)b / a) : Color.Clear;
    }
}
