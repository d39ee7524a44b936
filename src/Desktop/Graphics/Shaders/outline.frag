// A line in the surface's own shadow tone, darkened.

flat in vec3 shade;
#if defined(CUT) || (defined(TEXTURED) && defined(SKIN) && !defined(DYED))
#define SAMPLED
in vec2 texel;
#endif

uniform sampler2D MainTexture;
uniform float AlphaCut;

out vec4 result;

void main()
{
    vec3 local = shade;
#ifdef CUT
    if (texture(MainTexture, texel).a < AlphaCut)
        discard;
#endif
#if defined(TEXTURED) && defined(SKIN) && !defined(DYED)
    // Skin's texture is an atlas, of which only the nearby colour will do.
    vec4 picture = textureLod(MainTexture, texel, 0.0);
    local *= picture.rgb / max(picture.a, 0.004);
#endif
    result = vec4(local * mix(local, vec3(1.0), 0.55) * vec3(0.72, 0.6, 0.64), 1.0);
}
