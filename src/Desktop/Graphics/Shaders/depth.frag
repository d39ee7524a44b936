// Writes no colour.

#ifdef CUT
in vec2 texel;

uniform sampler2D MainTexture;
uniform float AlphaCut;
#endif

void main()
{
#ifdef CUT
    if (texture(MainTexture, texel).a < AlphaCut)
        discard;
#endif
}
