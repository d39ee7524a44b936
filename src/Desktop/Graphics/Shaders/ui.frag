uniform sampler2D picture;

in vec2 texel;
in vec4 tint;

#if CLIPS > 0
// Half the size, the corners' radius, and pixels to the unit.
uniform vec4 clipShape[CLIPS];
in vec2 inClip[CLIPS];
#endif

out vec4 result;

void main()
{
    result = texture(picture, texel) * tint;
#if CLIPS > 0
    for (int i = 0; i < CLIPS; i++)
    {
        vec4 shape = clipShape[i];
        vec2 beyond = abs(inClip[i]) - shape.xy + shape.z;
        float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
        result *= clamp(0.5 - outside * shape.w, 0.0, 1.0);
    }
#endif
}
