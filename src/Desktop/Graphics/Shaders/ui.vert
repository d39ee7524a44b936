layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 screenSize;

out vec2 texel;
out vec4 tint;

#if CLIPS > 0
uniform mat3x2 clipFromScreen[CLIPS];
out vec2 inClip[CLIPS];
#endif

void main()
{
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
    texel = uv;
    tint = color;
#if CLIPS > 0
    for (int i = 0; i < CLIPS; i++)
        inClip[i] = clipFromScreen[i] * vec3(position, 1.0);
#endif
}
