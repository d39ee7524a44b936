// Averages the samples of SCALE × SCALE pixels into one.

uniform sampler2DMS Samples;
uniform vec2 Corner;

out vec4 result;

void main()
{
    ivec2 first = ivec2(gl_FragCoord.xy - Corner) * SCALE;
    vec4 sum = vec4(0.0);
    for (int pixel = 0; pixel < SCALE * SCALE; pixel++)
    {
        for (int i = 0; i < SAMPLES; i++)
            sum += texelFetch(Samples, first + ivec2(pixel % SCALE, pixel / SCALE), i);
    }

    result = sum / float(SCALE * SCALE * SAMPLES);
}
