// The mesh again, a little fatter and inside out, so that it shows only around the edges.

layout(location = 0) in vec3 position;
layout(location = 2) in vec3 geometricNormal;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 widthOcclusionSoftening;
layout(location = 5) in vec4 color;

uniform mat4 ToWorld;
uniform mat4 NormalToWorld;
uniform mat4 WorldToClip;
uniform vec4 Tiling;
uniform vec3 Eye;
uniform vec4 Shade;

// The colour of a whole texture that is a pattern, which is what its line takes.
uniform vec3 Average;
uniform float OutlineWidth;

// The height of a pixel that is one metre away.
uniform float PixelSpread;

flat out vec3 shade;
#if defined(CUT) || (defined(TEXTURED) && defined(SKIN) && !defined(DYED))
out vec2 texel;
#endif

const float Metres = 0.0005;
const float Pixels = 0.75;
const float SetBack = 0.001;

void main()
{
    vec3 place = (ToWorld * vec4(position, 1.0)).xyz;
    vec3 outward = mat3(NormalToWorld) * geometricNormal;
    float range = distance(place, Eye);
    float width = OutlineWidth * widthOcclusionSoftening.x * (Metres + Pixels * PixelSpread * range);
    place += outward * (width * inversesqrt(dot(outward, outward) + 1e-30)) + (place - Eye) * (SetBack / range);

    shade = Shade.rgb * color.rgb;
#if defined(TEXTURED) && !defined(SKIN) && !defined(DYED)
    shade *= Average;
#endif
#if defined(CUT) || (defined(TEXTURED) && defined(SKIN) && !defined(DYED))
    texel = uv * Tiling.xy + Tiling.zw;
#endif
    gl_Position = WorldToClip * vec4(place, 1.0);
}
