// Every visible surface: two-toned when LIT, the shadows alone when FLOOR, and otherwise a plain picture.

in vec4 tint;
in vec4 texelOpenSoft;
#ifdef LIT
in vec3 facing;
in vec3 toEye;
#endif
#ifdef SHADOW_TAPS
in vec3 inShadowMap;
#endif

uniform sampler2D MainTexture;
uniform sampler2D ShadeTexture;
uniform sampler2DShadow ShadowMap;
uniform vec4 Lit, Shade, Thread, Accent, ShadowTint;
uniform vec3 ToLight, ToRim, ShadowBoxSize;
uniform float Intensity, Softness, Gloss, AlphaCut, ShadowBlur;

out vec4 result;

vec4 straight(vec4 premultiplied) { return vec4(premultiplied.rgb / max(premultiplied.a, 0.004), premultiplied.a); }

// How much of the light reaches a disc of this many metres around the point.
float sunlight(float radius)
{
#ifdef SHADOW_TAPS
    const float GoldenAngle = 2.39996;
    vec2 reach = radius / ShadowBoxSize.xy;
    float sum = 0.0;
    for (int i = 0; i < SHADOW_TAPS; i++)
    {
        float turn = float(i) * GoldenAngle;
        vec2 offset = vec2(cos(turn), sin(turn)) * sqrt((float(i) + 0.5) / float(SHADOW_TAPS));
        sum += textureLod(ShadowMap, vec3(inShadowMap.xy + offset * reach, inShadowMap.z), 0.0);
    }

    return sum / float(SHADOW_TAPS);
#else
    return 1.0;
#endif
}

#ifdef LIT
vec3 twoToned(vec3 picture)
{
    float open = texelOpenSoft.z;
    vec3 n = normalize(facing);
#ifdef TWO_SIDED
    n = gl_FrontFacing ? n : -n;
#endif
    vec3 v = normalize(toEye);
    float towards = dot(n, ToLight);
    float sun = mix(sunlight(ShadowBlur), 1.0, 0.12 + 0.25 * texelOpenSoft.w);
    float light = smoothstep(0.2 - Softness, 0.2 + Softness, towards) * sun * open;

    vec3 lit = Lit.rgb;
    vec3 shade = Shade.rgb;
#ifdef DYED
    lit = mix(mix(lit, Thread.rgb, picture.g), Accent.rgb, picture.b);
    shade = mix(mix(shade, Thread.rgb * ShadowTint.rgb, picture.g), Accent.rgb * ShadowTint.rgb, picture.b);
    picture = picture.rrr;
#elif defined(SHADE_TEXTURE)
    picture = mix(straight(texture(ShadeTexture, texelOpenSoft.xy)).rgb, picture, light);
#endif

#ifdef HAIR
    const float Buried = 0.72;
#else
    const float Buried = 0.96;
#endif
    vec3 c = mix(shade * (0.991 + 0.07 * towards) * mix(Buried, 1.0, open), lit * (0.94 + 0.07 * towards), light);
#ifdef SKIN
    c += vec3(0.05, -0.012, -0.02) * 4.0 * light * (1.0 - light);
#endif
    c *= picture * tint.rgb;

    float edge = 1.0 - max(dot(n, v), 0.0);
    c *= 1.0 - edge * edge * vec3(0.05, 0.1, 0.1);
    c += smoothstep(0.55, 0.85, edge) * smoothstep(0.1, 0.7, dot(n, ToRim)) * open * (c * 0.22 + vec3(0.1, 0.085, 0.1));

    float mirror = dot(n, normalize(ToLight + v));
#ifdef HAIR
    float band = 1.0 - smoothstep(0.03, 0.15, abs(n.y - 0.36 + (picture.r - 0.9) * 0.8));
    c += (lit * 0.55 + 0.1) * Gloss * band * smoothstep(0.1, 0.8, mirror) * (0.3 + 0.7 * light) * open;
#else
    c += Gloss * light * (Gloss > 0.2 ? smoothstep(0.93, 0.975, mirror) : smoothstep(0.88, 1.0, mirror));
#endif
    return c * Intensity;
}
#endif

void main()
{
#ifdef TEXTURED
    vec4 picture = straight(texture(MainTexture, texelOpenSoft.xy));
#else
    vec4 picture = vec4(1.0);
#endif
#ifdef CUT
    // The edge of a hole is one pixel wide, and becomes the share of the pixel's samples that are covered.
    picture.a = clamp((picture.a - AlphaCut) / max(fwidth(picture.a), 1e-4) + 0.5, 0.0, 1.0);
    if (picture.a == 0.0)
        discard;
#endif

    float alpha = picture.a * tint.a * Lit.a;
#ifdef LIT
    vec3 c = twoToned(picture.rgb);
#else
    vec3 c = picture.rgb * tint.rgb * Lit.rgb;
#endif
#ifdef FLOOR
    alpha *= 1.0 - sunlight(ShadowBlur * (1.2 + 6.0 * texelOpenSoft.w));
#endif

#if defined(ADDITIVE)
    result = vec4(c * alpha, 0.0);
#elif defined(BLENDED)
    result = vec4(min(c, 1.0) * alpha, alpha);
#elif defined(CUT)
    result = vec4(c, picture.a);
#else
    result = vec4(c, 1.0);
#endif
}
