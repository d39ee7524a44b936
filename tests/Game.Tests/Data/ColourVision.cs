namespace Velmora.Game.Tests;

/// <summary>How far apart two colours look, to the normal eye and to each of the three kinds of colour blindness.</summary>
static class ColourVision
{
    static readonly (string Name, float[] Matrix)[] Visions =
    [
        ("normal", [1, 0, 0, 0, 1, 0, 0, 0, 1]),
        ("red-blind", [0.152286f, 1.052583f, -0.204868f, 0.114503f, 0.786281f, 0.099216f, -0.003882f, -0.048116f, 1.051998f]),
        ("green-blind", [0.367322f, 0.860646f, -0.227968f, 0.280085f, 0.672501f, 0.047413f, -0.01182f, 0.04294f, 0.968881f]),
        ("blue-blind", [1.255528f, -0.076749f, -0.178779f, -0.078411f, 0.930809f, 0.147602f, 0.004733f, 0.691367f, 0.3039f]),
    ];

    /// <summary>The vision to which two colours look closest, and their distance in it (CIE76, where 2 is barely seen).</summary>
    public static (string Vision, float Distance) Closest(Color a, Color b) =>
        Visions.Select(vision => (vision.Name, Vector3.Distance(Lab(a, vision.Matrix), Lab(b, vision.Matrix))))
            .MinBy(pair => pair.Item2);

    static Vector3 Lab(Color colour, float[] m)
    {
        var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
        var seen = new Vector3(m[0] * r + m[1] * g + m[2] * b, m[3] * r + m[4] * g + m[5] * b, m[6] * r + m[7] * g + m[8] * b);
        seen = Vector3.Clamp(seen, Vector3.Zero, Vector3.One);
        float x = F((0.4124f * seen.X + 0.3576f * seen.Y + 0.1805f * seen.Z) / 0.95047f);
        float y = F(0.2126f * seen.X + 0.7152f * seen.Y + 0.0722f * seen.Z);
        float z = F((0.0193f * seen.X + 0.1192f * seen.Y + 0.9505f * seen.Z) / 1.08883f);
        return new Vector3(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16 / 116f;
}
