using static Velmora.Art.Figure.Shape;
using static Velmora.Art.Figure.Skeleton;

namespace Velmora.Art.Figure;

/// <summary>Palms as ring grids round the arm's loft, and fingers as seven-sided tubes with a curl, on both sides.</summary>
static class Hands
{
    /// <summary>Where along the arm the surface nets stop and the palm's grid takes over.</summary>
    public const float PalmStart = 0.462f;

    // Index, middle, ring and little finger: place across the palm, length, splay and curl.
    static readonly float[] Across = [21f, 7f, -6.5f, -19f];
    static readonly float[] Lengths = [77, 86, 81, 66];
    static readonly float[] Splay = [3.5f, 0, -1, -6];
    static readonly float[] Curl = [0.5f, 0.9f, 1.05f, 0.8f];

    static readonly Curve FingerRadius = new(0, 9, 0.25f, 8.6f, 0.5f, 7.1f, 0.75f, 5.9f, 1, 4.5f);
    static readonly Curve ThumbRadius = new(0, 10, 0.25f, 12, 0.5f, 9f, 0.75f, 7.2f, 1, 5.2f);

    public static Sketch Make(Vector2 skinUv)
    {
        var sketch = new Sketch();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            Palm(sketch, side, skinUv);
            for (int finger = 0; finger < 5; finger++)
                Finger(sketch, side, finger, skinUv);
        }

        return sketch;
    }

    static void Palm(Sketch sketch, float side, Vector2 skinUv) => sketch.Surface(14, 14, (u, w) =>
    {
        float y = float.Lerp(0.44f, 0.592f, w);
        float inset = -0.0008f * Smoothstep(0.46f, 0.44f, y) - 0.004f * Smoothstep(0.585f, 0.592f, y);
        return Mirror(Anatomy.FromArm(Anatomy.Arm.Surface(u * MathF.Tau, y, inset)), side);
    }, (_, w, vertex) => vertex with
    {
        Normal = Shading(vertex.Position, side),
        GeometricNormal = Gradient(Anatomy.Body, vertex.Position, 0.004f),
        Bones = SkinWeights.At(vertex.Position),
        Uv = skinUv,
        OutlineWidth = Smoothstep(1, 0.75f, w) * Smoothstep(0, 0.15f, w),
    });

    static void Finger(Sketch sketch, float side, int finger, Vector2 skinUv)
    {
        var knots = finger < 4 ? Knuckles(finger) : [Mm(-1, 508, 4), Mm(-5, 533, 18), Mm(-10, 558, 32), Mm(-13, 581, 38), Mm(-13, 603, 44)];
        var radius = finger < 4 ? FingerRadius : ThumbRadius;
        float scale = finger == 3 ? 0.0009f : 0.001f;

        // Most of the tube is the finger; its last stretch rounds off the tip.
        static float Along(float t) => t < 0.75f ? t / 0.75f * 0.93f : t < 0.84f ? 0.965f : t < 0.92f ? 0.99f : 1;
        static float Tip(float t) => t > 0.99f ? 0.02f : t > 0.9f ? 0.6f : t > 0.8f ? 0.92f : 1;

        sketch.Tube(t => Mirror(Anatomy.FromArm(Spline(knots, Along(t))), side), t => radius[Along(t)] * scale * Tip(t), 10, 7, (_, vertex) =>
        {
            var l = Anatomy.ToArm(OnRight(vertex.Position));
            Span<float> w = stackalloc float[Count];
            w[Of(side, Bone.ForearmTwist)] = 1;
            SkinWeights.Mix(w, Of(side, Bone.Hand), Smoothstep(0.48f, 0.53f, l.Y));
            if (finger < 4)
            {
                SkinWeights.Mix(w, Of(side, Bone.Fingers), Smoothstep(0.578f, 0.6f, l.Y));
                SkinWeights.Mix(w, Of(side, Bone.FingerTips), Smoothstep(0.612f, 0.636f, l.Y));
            }

            // The root sinks into the palm: it borrows the palm's normal and loses its outline.
            float free = Smoothstep(0.001f, 0.008f, Anatomy.Body(vertex.Position));
            return vertex with
            {
                Bones = SkinWeights.Heaviest(w),
                Uv = skinUv,
                OutlineWidth = 0.7f * free,
                Normal = Unit(Vector3.Lerp(Shading(vertex.Position, side), vertex.GeometricNormal, free)),
            };
        });
    }

    /// <summary>
    /// The palm's shading normal: that of its sides, even on its rounded end, so that the webs between the fingers shade
    /// like the back of the hand and not like a cap facing along the arm.
    /// </summary>
    static Vector3 Shading(Vector3 point, float side)
    {
        var l = Anatomy.ToArm(OnRight(point));
        return Gradient(Anatomy.Body, Mirror(Anatomy.FromArm(l with { Y = Math.Min(l.Y, 0.556f) }), side), 0.004f);
    }

    static Vector3[] Knuckles(int finger)
    {
        var at = Mm(0, finger == 3 ? 578 : 586, Across[finger]);
        var knots = new Vector3[5];
        knots[0] = Mm(0, 548, Across[finger] * 0.75f);
        knots[1] = at;
        float bend = 0;
        float[] bends = [9, 16, 9], shares = [0.44f, 0.31f, 0.25f];
        for (int joint = 0; joint < 3; joint++)
        {
            bend += float.DegreesToRadians(Curl[finger] * bends[joint]);
            var along = Unit(new Vector3(-MathF.Sin(bend), MathF.Cos(bend), MathF.Sin(float.DegreesToRadians(Splay[finger]))));
            at += along * Lengths[finger] / 1000 * shares[joint];
            knots[joint + 2] = at;
        }

        return knots;
    }
}
