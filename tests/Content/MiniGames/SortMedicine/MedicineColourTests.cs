using Bedside.Content;

namespace Bedside.Tests;

/// <summary>The medicines must be told apart by anyone, so no two colours may lean on hue alone.</summary>
public sealed class MedicineColourTests
{
    [Fact]
    public void EveryTwoMedicineColoursDifferInLightness()
    {
        var lightness = SortMedicineTuning.Colours.Select(Lightness).Order().ToArray();
        Assert.True(SortMedicineTuning.Colours.Length >= 7);
        Assert.All(lightness.Zip(lightness.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 10, $"{pair.First:F1} and {pair.Second:F1}"));
    }

    /// <summary>CIE lightness, 0 for black to 100 for white.</summary>
    private static float Lightness(Color colour)
    {
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        float y = 0.2126f * Linear(colour.R) + 0.7152f * Linear(colour.G) + 0.0722f * Linear(colour.B);
        return y > 0.008856f ? 116 * MathF.Cbrt(y) - 16 : 903.3f * y;
    }
}
