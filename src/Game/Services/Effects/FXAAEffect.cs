/*
 * Builds the materials of a full-screen anti-aliasing effect from the public settings. Reading
 * Passes creates a material only when it is first needed, reuses it afterwards and writes the
 * settings into the anti-aliasing one again, so a changed field takes effect at the next read.
 */
namespace Bedside.Game;

/// <summary>Smooths the camera's jagged edges in one full-screen pass, after a brightness pass when that has to be worked out.</summary>
public sealed class FXAAEffect : ScreenEffect
{
    public const string LuminancePass = "FxaaLuminance";
    public const string AntiAliasingPass = "Fxaa";

    public LuminanceMode luminanceSource = LuminanceMode.Calculate;
    public float contrastThreshold = 0.0312f;
    public float relativeThreshold = 0.063f;
    public float subpixelBlending = 1;
    public bool lowQuality;
    public bool gammaBlending;

    private Material? _luminance;
    private Material? fxaaMaterial;

    public override IReadOnlyList<Material> Passes
    {
        get
        {
            var fxaa = fxaaMaterial ??= new Material { Name = AntiAliasingPass, Effect = AntiAliasingPass };
            fxaa.Floats["_ContrastThreshold"] = contrastThreshold;
            fxaa.Floats["_RelativeThreshold"] = relativeThreshold;
            fxaa.Floats["_SubpixelBlending"] = subpixelBlending;
            fxaa.Floats["LOW_QUALITY"] = lowQuality ? 1 : 0;
            fxaa.Floats["GAMMA_BLENDING"] = gammaBlending ? 1 : 0;
            fxaa.Floats["LUMINANCE_GREEN"] = luminanceSource == LuminanceMode.Green ? 1 : 0;
            // Calculate gives two passes, with brightness first because anti-aliasing relies on
            // it. Green and Alpha give one pass and differ only in LUMINANCE_GREEN, 1 against 0.
            return luminanceSource == LuminanceMode.Calculate
                ? [_luminance ??= new Material { Name = LuminancePass, Effect = LuminancePass }, fxaa]
                : [fxaa];
        }
    }
}
