layout(location = 0) in vec3 position;
layout(location = 3) in vec2 uv;

uniform mat4 ToWorld;
uniform mat4 WorldToClip;
uniform vec4 Tiling;

#ifdef CUT
out vec2 texel;
#endif

void main()
{
#ifdef CUT
    texel = uv * Tiling.xy + Tiling.zw;
#endif
    gl_Position = WorldToClip * (ToWorld * vec4(position, 1.0));
}
