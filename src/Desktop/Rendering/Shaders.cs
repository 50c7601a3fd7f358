namespace Bedside.Desktop;

/// <summary>The programs that draw the game. Matrices arrive as System.Numerics lays them out, so vectors multiply from the left.</summary>
internal static class Shaders
{
    /// <summary>
    /// Moves, bends and skins a vertex. Blend shapes add first, bones then carry the result. Each kind of surface is a
    /// program of its own (see <see cref="Variant"/>), as software drawing pays for both sides of every branch.
    /// </summary>
    public const string Surface = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in vec4 aBones;
        layout(location = 5) in vec4 aWeights;
        layout(location = 6) in vec3 aShape0;
        layout(location = 7) in vec3 aShapeNormal0;
        layout(location = 8) in vec3 aShape1;
        layout(location = 9) in vec3 aShapeNormal1;

        uniform mat4 uWorld;
        uniform mat4 uNormalWorld;
        uniform mat4 uViewProjection;
        uniform mat4 uBones[48];
        uniform vec2 uShapeWeights;
        uniform vec4 uUvTransform;
        uniform vec4 uBend;

        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUv;
        out vec4 vColor;

        void main()
        {
            vec3 position = aPosition;
            vec3 normal = aNormal;
        #ifdef SHAPES
            position += aShape0 * uShapeWeights.x + aShape1 * uShapeWeights.y;
            normal += aShapeNormal0 * uShapeWeights.x + aShapeNormal1 * uShapeWeights.y;
        #endif
        #ifdef SKINNED
            mat4 bone = uBones[int(aBones.x)] * aWeights.x + uBones[int(aBones.y)] * aWeights.y
                + uBones[int(aBones.z)] * aWeights.z + uBones[int(aBones.w)] * aWeights.w;
            vec4 world = vec4(position, 1.0) * bone;
            vNormal = (vec4(normal, 0.0) * bone).xyz;
        #else
            vec4 world = vec4(position, 1.0) * uWorld;
            vNormal = (vec4(normal, 0.0) * uNormalWorld).xyz;
        #endif
            float along = world.z - uBend.z;
            world.y -= uBend.w * along * along;
            vWorld = world.xyz;
            vUv = aUv * uUvTransform.xy + uUvTransform.zw;
            vColor = aColor;
            gl_Position = world * uViewProjection;
        }
        """;

    /// <summary>
    /// The game's light: albedo × (a sky from lilac below to pale blue above + a warm sun that a shadow dims to a
    /// quarter), a faint rim and a highlight. The shade keeps the sky's colour, so shadows never turn grey.
    /// </summary>
    public const string Lit = """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec2 vUv;
        in vec4 vColor;

        uniform vec4 uColor;
        uniform sampler2D uTexture;
        uniform float uGloss;
        uniform vec3 uEmission;
        uniform float uEffectAmount;

        uniform vec3 uCamera;
        uniform vec4 uClear;
        uniform int uClears;
        uniform int uSun;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform sampler2D uShadowMap;
        uniform mat4 uShadowMatrix;
        uniform float uShadowTexel;
        uniform float uShadowWorldTexel;
        uniform float uShadowBias;
        uniform int uPoints;
        uniform vec4 uPointPlaces[4];
        uniform vec3 uPointColors[4];

        uniform sampler2D uBehind;
        uniform vec4 uViewport;
        uniform vec4 uMaskOffsets[4];
        uniform vec4 uMaskColors[4];
        uniform sampler2D uMask;
        uniform int uHasMask;
        uniform vec4 uBack;
        uniform sampler2D uDry;
        uniform int uHasDry;
        uniform vec2 uDryOffset;

        out vec4 fragColor;

        const vec3 Below = vec3(0.66, 0.60, 0.72);
        const vec3 Above = vec3(0.72, 0.76, 0.90);

        #ifdef SHADOWED
        float Lit(vec3 world, vec3 normal, float facing)
        {
            vec4 seen = vec4(world + normal * uShadowWorldTexel * 1.5, 1.0) * uShadowMatrix;
            vec3 place = seen.xyz / seen.w;
            place.xy = place.xy * 0.5 + 0.5;
            if (place.x <= 0.0 || place.x >= 1.0 || place.y <= 0.0 || place.y >= 1.0 || place.z >= 1.0)
            {
                return 1.0;
            }

            // Four taps, mixed by where the point falls between them, so that edges come out soft.
            float bias = uShadowBias * (1.0 + 2.0 * (1.0 - facing));
            vec2 texel = place.xy / uShadowTexel - 0.5;
            vec2 corner = floor(texel);
            vec2 share = texel - corner;
            vec2 at = (corner + 0.5) * uShadowTexel;
            float a = step(place.z - bias, texture(uShadowMap, at).r);
            float b = step(place.z - bias, texture(uShadowMap, at + vec2(uShadowTexel, 0.0)).r);
            float c = step(place.z - bias, texture(uShadowMap, at + vec2(0.0, uShadowTexel)).r);
            float d = step(place.z - bias, texture(uShadowMap, at + vec2(uShadowTexel)).r);
            return mix(mix(a, b, share.x), mix(c, d, share.x), share.y);
        }
        #endif

        float Noise(vec3 p)
        {
            return fract(sin(dot(floor(p * 24.0), vec3(12.9898, 78.233, 37.719))) * 43758.5453);
        }

        // How far a surface that clears the view fades here: most of the way on the line from the eye to what is kept
        // in sight, up to that point, fading to none at the radius.
        float Cleared()
        {
            vec3 sight = uClear.xyz - uCamera;
            float along = dot(vWorld - uCamera, sight) / dot(sight, sight);
            if (uClears == 0 || uClear.w <= 0.0 || along >= 1.0)
            {
                return 0.0;
            }

            float off = length(vWorld - uCamera - sight * max(along, 0.0));
            return 0.8 * (1.0 - smoothstep(uClear.w * 0.5, uClear.w, off));
        }

        void main()
        {
            // A surface that clears the view is drawn twice: whole and opaque, less where it thins, among the opaque
            // surfaces; then only where it thins, faded over everything behind it, once that has been drawn.
            float cleared = Cleared();
            if (uClears == 1 ? cleared > 0.0 : uClears == 2 && cleared <= 0.0)
            {
                discard;
            }

            vec4 base = uColor * vColor;
        #ifdef TEXTURED
        #ifdef SCREENMAPPED
            vec4 picture = texture(uTexture, (gl_FragCoord.xy - uViewport.xy) / uViewport.zw);
        #else
            vec4 picture = texture(uTexture, vUv);
        #endif
        #ifdef DECAL
            vec3 albedo = base.rgb * (1.0 - picture.a) + picture.rgb;
            float alpha = base.a;
        #else
            vec3 albedo = base.rgb * (picture.a > 0.0 ? picture.rgb / picture.a : vec3(0.0));
            float alpha = base.a * picture.a;
        #endif
        #else
            vec3 albedo = base.rgb;
            float alpha = base.a;
        #endif

            float dry = 0.0;
        #if EFFECT == 6
            if (uHasMask == 1)
            {
                alpha *= texture(uMask, vUv).r;
            }

            // The back of a peeling sheet is its plain colour: the printed design is on the front only.
            if (!gl_FrontFacing && uBack.a > 0.0)
            {
                albedo = uBack.rgb;
            }

            if (uHasDry == 1)
            {
                dry = texture(uDry, vUv + uDryOffset).r;
            }

            // Wet, the mask is deeper in colour and glossy; dry, it is paler and chalky.
            albedo = mix(albedo * 0.86, min(albedo * 1.12 + 0.06, vec3(1.0)), dry);
        #endif

        #if EFFECT == 2
            if (Noise(vWorld) < uEffectAmount)
            {
                discard;
            }
        #endif

        #ifdef LIT
            vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
        #if EFFECT == 3
            albedo = mix(albedo, vec3(0.97, 0.98, 1.0), clamp(uEffectAmount * (normal.y * 1.4 - 0.2), 0.0, 1.0));
        #endif
        #if EFFECT == 4
            // A band of light that sweeps across, from left to right as the amount goes from 0 to 1: a glint on the
            // surface, added over its own colour, so a white tooth flashes brighter rather than taking a tint.
            float across = (vWorld.x + vWorld.y * 0.45) / 7.0 + 0.5;
            float sweep = exp(-pow((across - mix(-0.2, 1.2, uEffectAmount)) * 7.0, 2.0));
        #else
            float sweep = 0.0;
        #endif
            vec3 toEye = normalize(uCamera - vWorld);
            vec3 light = mix(Below, Above, normal.y * 0.5 + 0.5);
            vec3 shine = vec3(0.0);
            if (uSun == 1)
            {
                float facing = dot(normal, uToSun);
        #ifdef SHADOWED
                float shade = facing > -0.25 ? Lit(vWorld, normal, max(facing, 0.0)) : 1.0;
        #else
                float shade = 1.0;
        #endif
                light += uSunColor * smoothstep(-0.25, 0.7, facing) * mix(0.25, 1.0, shade);
                vec3 halfway = normalize(uToSun + toEye);
                shine = uSunColor * shade * uGloss * pow(max(dot(normal, halfway), 0.0), 8.0 + 56.0 * uGloss) * 1.6 * (1.0 - dry * 0.9);
            }

        #ifdef POINTS
            for (int i = 0; i < uPoints; i++)
            {
                vec3 way = uPointPlaces[i].xyz - vWorld;
                float reach = max(uPointPlaces[i].w, 0.001);
                float fade = clamp(1.0 - dot(way, way) / (reach * reach), 0.0, 1.0);
                light += uPointColors[i] * fade * fade * smoothstep(-0.25, 0.7, dot(normal, normalize(way)));
            }
        #endif

            float rim = pow(1.0 - clamp(dot(normal, toEye), 0.0, 1.0), 3.0) * 0.14;
            vec3 color = albedo * light + shine + Above * rim * (normal.y * 0.3 + 0.7) + uEmission + vec3(0.55) * sweep * (0.4 + 0.6 * pow(max(dot(normal, toEye), 0.0), 2.0));
        #else
            vec3 color = albedo + uEmission;
        #endif

        #if EFFECT == 5
            // Up to four cells of the texture coordinates light up in their colours, for one part of a model at a time.
            // The colour takes the part over, shaded by its own light so that it keeps its form, and its alpha says
            // how bright it burns: a pulse between full and part alpha stays a saturated colour, and only near zero
            // does the part's own look come back.
            float form = clamp(dot(color, vec3(0.3333)), 0.0, 1.2);
            for (int i = 0; i < 4; i++)
            {
                vec2 inCell = vUv - uMaskOffsets[i].xy;
                if (inCell.x >= 0.0 && inCell.y >= 0.0 && inCell.x < uMaskOffsets[i].z && inCell.y < uMaskOffsets[i].z)
                {
                    float strength = uMaskColors[i].a;
                    vec3 lit = uMaskColors[i].rgb * (0.25 + 1.1 * strength) * (0.55 + 0.5 * form);
                    color = mix(color, lit, clamp(strength * 1.6, 0.0, 1.0));
                }
            }
        #endif

            alpha *= 1.0 - cleared;

        #if EFFECT == 1
            // Frosted glass: what lies behind, blurred, seen through the surface's tint.
            vec3 behind = texture(uBehind, (gl_FragCoord.xy - uViewport.xy) / uViewport.zw).rgb;
            fragColor = vec4(mix(behind, color, alpha), 1.0);
        #else
            fragColor = vec4(color * alpha, alpha);
        #endif
        }
        """;

    /// <summary>Only depth, from the sun.</summary>
    public const string Depth = """
        out vec4 fragColor;
        void main() { fragColor = vec4(1.0); }
        """;

    /// <summary>A triangle over the whole target, for the passes over a finished picture.</summary>
    public const string Screen = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        out vec2 vUv;
        void main()
        {
            vUv = aPosition.xy * 0.5 + 0.5;
            gl_Position = vec4(aPosition.xy, 0.0, 1.0);
        }
        """;

    /// <summary>A picture as it is, or with each pixel's brightness in its alpha, for an edge-smoothing pass that reads it there.</summary>
    public const string Copy = """
        #version 330
        in vec2 vUv;
        uniform sampler2D uPicture;
        uniform int uBrightness;
        out vec4 fragColor;
        void main()
        {
            vec3 color = texture(uPicture, vUv).rgb;
            fragColor = vec4(color, uBrightness == 1 ? dot(color, vec3(0.299, 0.587, 0.114)) : 1.0);
        }
        """;

    /// <summary>Nine taps along one axis, spread by the size of the blur.</summary>
    public const string Blur = """
        #version 330
        in vec2 vUv;
        uniform sampler2D uPicture;
        uniform vec2 uStep;
        out vec4 fragColor;
        void main()
        {
            const float weights[5] = float[](0.227027, 0.1945946, 0.1216216, 0.054054, 0.016216);
            vec3 sum = texture(uPicture, vUv).rgb * weights[0];
            for (int i = 1; i < 5; i++)
            {
                sum += texture(uPicture, vUv + uStep * float(i)).rgb * weights[i];
                sum += texture(uPicture, vUv - uStep * float(i)).rgb * weights[i];
            }
            fragColor = vec4(sum, 1.0);
        }
        """;

    /// <summary>
    /// Smooths edges where the brightness jumps: it finds the edge's direction from the neighbours' brightness and
    /// blends along it, leaving flat areas and fine texture alone. The brightness comes from alpha (after the
    /// brightness pass), from green, or is worked out here.
    /// </summary>
    public const string Smooth = """
        #version 330
        in vec2 vUv;
        uniform sampler2D uPicture;
        uniform vec2 uTexel;
        uniform float uContrast;
        uniform float uRelative;
        uniform float uSubpixel;
        uniform int uLowQuality;
        uniform int uGamma;
        uniform int uLumaSource;
        out vec4 fragColor;

        float Luma(vec2 at)
        {
            vec4 c = texture(uPicture, at);
            return uLumaSource == 0 ? c.a : uLumaSource == 1 ? c.g : dot(c.rgb, vec3(0.299, 0.587, 0.114));
        }

        void main()
        {
            vec3 middle = texture(uPicture, vUv).rgb;
            float m = Luma(vUv);
            float n = Luma(vUv + vec2(0.0, uTexel.y));
            float s = Luma(vUv - vec2(0.0, uTexel.y));
            float e = Luma(vUv + vec2(uTexel.x, 0.0));
            float w = Luma(vUv - vec2(uTexel.x, 0.0));
            float highest = max(max(max(n, s), max(e, w)), m);
            float lowest = min(min(min(n, s), min(e, w)), m);
            float contrast = highest - lowest;
            if (contrast < max(uContrast, uRelative * highest))
            {
                fragColor = vec4(middle, 1.0);
                return;
            }

            float across;
            float along;
            float average;
            if (uLowQuality == 1)
            {
                across = abs(n + s - 2.0 * m);
                along = abs(e + w - 2.0 * m);
                average = (n + s + e + w) / 4.0;
            }
            else
            {
                float ne = Luma(vUv + uTexel);
                float sw = Luma(vUv - uTexel);
                float se = Luma(vUv + vec2(uTexel.x, -uTexel.y));
                float nw = Luma(vUv + vec2(-uTexel.x, uTexel.y));
                across = abs(n + s - 2.0 * m) * 2.0 + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
                along = abs(e + w - 2.0 * m) * 2.0 + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
                average = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
            }

            bool horizontal = across >= along;
            float blend = smoothstep(0.0, 1.0, clamp(abs(average - m) / contrast, 0.0, 1.0));
            blend = blend * blend * uSubpixel;

            float positive = horizontal ? n : e;
            float negative = horizontal ? s : w;
            vec2 way = horizontal ? vec2(0.0, uTexel.y) : vec2(uTexel.x, 0.0);
            if (abs(positive - m) < abs(negative - m))
            {
                way = -way;
            }

            float edge = max(blend, 0.5 * clamp(contrast * 2.0, 0.0, 1.0));
            vec3 shifted = texture(uPicture, vUv + way * edge).rgb;
            vec3 mixed = uGamma == 1 ? sqrt(mix(middle * middle, shifted * shifted, 0.5)) : mix(middle, shifted, 0.5);
            fragColor = vec4(mixed, 1.0);
        }
        """;
}
