layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 geometricNormal;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 widthOcclusionSoftening;
layout(location = 5) in vec4 color;

uniform mat4 ToWorld;
uniform mat4 NormalToWorld;
uniform mat4 WorldToClip;
uniform mat4 WorldToShadow;
uniform vec4 Tiling;
uniform vec3 Eye;

// In metres: how far the surface is lifted along its normal, and towards the light, so as not to shade itself.
uniform vec2 ShadowBias;
uniform vec3 ShadowBoxSize;

out vec4 tint;
out vec4 texelOpenSoft;
#ifdef LIT
out vec3 facing;
out vec3 toEye;
#endif
#ifdef SHADOW_TAPS
out vec3 inShadowMap;
#endif

vec3 turned(vec3 direction)
{
    vec3 result = mat3(NormalToWorld) * direction;
    return result * inversesqrt(dot(result, result) + 1e-30);
}

void main()
{
    vec4 place = ToWorld * vec4(position, 1.0);
    float softening = widthOcclusionSoftening.z;
    tint = color;
    texelOpenSoft = vec4(uv * Tiling.xy + Tiling.zw, 1.0 - widthOcclusionSoftening.y, softening);
#ifdef LIT
    facing = turned(normal);
    toEye = Eye - place.xyz;
#endif
#ifdef SHADOW_TAPS
    inShadowMap = (WorldToShadow * vec4(place.xyz + turned(geometricNormal) * ShadowBias.x, 1.0)).xyz * 0.5 + 0.5;
    inShadowMap.z -= (ShadowBias.y + 0.012 * softening) / ShadowBoxSize.z;
#endif
    gl_Position = WorldToClip * place;
}
