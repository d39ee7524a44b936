using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Hair;

/// <summary>
/// How hair hangs below the crown: its length below the eyes and how it waves, in millimetres, and whether it comes forward
/// over the shoulder or falls down the back.
/// </summary>
sealed record Fall(float Length, int Steps)
{
    public float Wave { get; init; }
    public float Period { get; init; } = 150;

    /// <summary>How far it stands off the head towards its end.</summary>
    public float Fullness { get; init; } = 14;

    /// <summary>A turn of the end in under the jaw, as a bob's, from 0 to 1.</summary>
    public float TurnUnder { get; init; }

    /// <summary>The radius of a ringlet's spiral, for curls; none for straight hair.</summary>
    public float Curl { get; init; }

    /// <summary>Continues a lock's keys down from where they leave the crown, at an azimuth and a lift off the ellipsoid.</summary>
    public Vector3[] From(Vector3[] top, float azimuth, float lift, float phase, bool front = false, float length = 1)
    {
        var keys = top.ToList();
        float side = MathF.Sign(azimuth), reach = Length * length;
        for (int j = 1; j <= Steps; j++)
        {
            float t = j / (float)Steps, y = float.Lerp(5, -reach, t);
            float wave = MathF.Sin(-y / Period * MathF.Tau + phase + 2.6f) * Smoothstep(10, -110, y) * (Wave > 0 ? 1 : 0);
            var p = Guide.Centre + Guide.Direction(azimuth + wave * 4 * side, 90) * (Guide.Radii + new Vector3((lift + wave * Wave + Fullness * Smoothstep(0, -130, y)) / 1000));
            p.Y = y / 1000;
            float below = Smoothstep(-50, -190, y);
            if (front)
            {
                p.Z = float.Lerp(p.Z, 0.045f + (90 - MathF.Abs(azimuth)) * 0.001f, below);
                p.X *= 1 - 0.08f * below;
            }
            else
            {
                p.Z = float.Lerp(p.Z, -0.092f + (p.Z - Guide.Centre.Z) * 0.38f, below);
                p.X *= 1 + 0.12f * below - 0.2f * Smoothstep(-220, -340, y);
            }

            if (TurnUnder > 0 && j == Steps)
                p = Guide.Centre with { Y = p.Y } + (p - Guide.Centre with { Y = p.Y }) * (1 - 0.28f * TurnUnder) + Vector3.UnitY * 0.012f * TurnUnder;

            keys.Add(p + Ringlet(p, azimuth, y, phase));
        }

        return [.. keys];
    }

    Vector3 Ringlet(Vector3 p, float azimuth, float y, float phase)
    {
        if (Curl <= 0)
            return Vector3.Zero;

        var outward = Unit((p - Guide.Centre) with { Y = 0 });
        var around = Vector3.Cross(Vector3.UnitY, outward);
        var (s, c) = MathF.SinCos(-y / 55 * MathF.Tau + phase * 2.3f + azimuth * 0.05f);
        return (around * c + outward * (s * 0.6f)) * (Curl / 1000 * Smoothstep(-20, -90, y));
    }
}
