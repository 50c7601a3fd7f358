/*
 * Compiles shader programs on demand and keeps them until disposal: a lookup that misses has
 * Source put the variant's defines ahead of two shader bodies, then stores the result under the
 * exact flag combination.
 */
namespace Bedside.Desktop;

/// <summary>The surface programs, one for each <see cref="Variant"/> in use, each remembering which view it was last set up for.</summary>
internal sealed class SurfacePrograms : IDisposable
{
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];

    public ShaderProgram this[Variant variant]
    {
        get
        {
            if (!_programs.TryGetValue(variant, out var program))
            {
                // Both stages get the same defines; Depth picks the depth body even when Lit is
                // also set.
                _programs[variant] = program = new ShaderProgram(Source(variant, Shaders.Surface), Source(variant, variant.HasFlag(Variant.Depth) ? Shaders.Depth : Shaders.Lit));
            }

            return program;
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    private static string Source(Variant variant, string body)
    {
        // GLSL requires the version directive before the defines and the body.
        var text = new System.Text.StringBuilder("#version 330\n");
        foreach (var flag in Enum.GetValues<Variant>())
        {
            // None needs its own test because HasFlag(None) is true for every value; the six
            // effects are left to the single number below.
            if (flag != Variant.None && variant.HasFlag(flag) && flag is not (Variant.Frosted or Variant.Dissolve or Variant.Snow or Variant.Shine or Variant.Glow or Variant.Masked))
            {
                text.Append($"#define {flag.ToString().ToUpperInvariant()}\n");
            }
        }

        // The first match wins, so Frosted with Snow gives 1 and Snow is dropped. Skinned | Snow
        // yields SKINNED and EFFECT 3.
        int effect = variant.HasFlag(Variant.Frosted) ? 1 : variant.HasFlag(Variant.Dissolve) ? 2 : variant.HasFlag(Variant.Snow) ? 3 : variant.HasFlag(Variant.Shine) ? 4 : variant.HasFlag(Variant.Glow) ? 5 : variant.HasFlag(Variant.Masked) ? 6 : 0;
        return text.Append($"#define EFFECT {effect}\n").Append(body).ToString();
    }
}
