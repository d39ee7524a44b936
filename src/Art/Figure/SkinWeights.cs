using static Velmora.Art.Figure.Shape;
using static Velmora.Art.Figure.Skeleton;

namespace Velmora.Art.Figure;

/// <summary>How much each bone pulls on a point of the body at rest: smoothsteps of its position, the heaviest four kept.</summary>
static class SkinWeights
{
    public static BoneWeights At(Vector3 point)
    {
        float side = point.X < 0 ? -1 : 1;
        var q = OnRight(point);
        Span<float> w = stackalloc float[Count];
        w[Pelvis] = 1;
        Mix(w, Spine, Smoothstep(1.05f, 1.17f, q.Y));
        Mix(w, Chest, Smoothstep(1.16f, 1.28f, q.Y));
        Mix(w, Neck, Smoothstep(1.47f, 1.53f, q.Y) * Smoothstep(0.085f, 0.045f, q.X));
        Mix(w, Head, Smoothstep(1.535f, 1.61f, q.Y));
        if (q.Y > 1.2f && q.Y < 1.46f)
        {
            // The bust moves where the surface stands off the bare trunk, fading out around it.
            float lift = Smoothstep(-0.006f, 0.042f, Anatomy.Torso.Distance(q));
            Mix(w, Of(side, Bone.Breast), lift * Smoothstep(0.105f, 0.07f, (q - Mm(60, 1325, 85)).Length()) * Smoothstep(0, 0.02f, q.X));
        }

        Mix(w, Of(side, Bone.Clavicle), Smoothstep(0.05f, 0.14f, q.X) * Smoothstep(1.37f, 1.44f, q.Y));
        Legs(w, q, side);
        Arm(w, q, side);
        return Heaviest(w);
    }

    /// <summary>The heaviest four pulls, adding up to one.</summary>
    public static BoneWeights Heaviest(ReadOnlySpan<float> weights)
    {
        Span<(int, float)> pulls = stackalloc (int, float)[weights.Length];
        int count = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            if (weights[i] > 1e-4f)
                pulls[count++] = (i, weights[i]);
        }

        return BoneWeights.Of(pulls[..count]);
    }

    /// <summary>Gives a bone a share of the whole, taking it evenly from the others.</summary>
    public static void Mix(Span<float> weights, int bone, float share)
    {
        for (int i = 0; i < weights.Length; i++)
            weights[i] *= 1 - share;
        weights[bone] += share;
    }

    static void Legs(Span<float> w, Vector3 q, float side)
    {
        float leg = Smoothstep(1.03f, 0.86f, q.Y);
        if (leg <= 0)
            return;

        Span<float> u = stackalloc float[Count];
        float right = q.Y < 0.86f ? Nearer(q with { X = q.X * side }) : Smoothstep(-0.02f, 0.02f, q.X * side);
        u[Of(1, Bone.Thigh)] = right;
        u[Of(-1, Bone.Thigh)] = 1 - right;
        Mix(u, Of(side, Bone.Shin), Smoothstep(0.60f, 0.51f, q.Y));
        Mix(u, Of(side, Bone.Foot), Smoothstep(0.18f, 0.125f, q.Y));
        Blend(w, u, leg);
    }

    /// <summary>
    /// How much the right leg rather than the left pulls a point between the knees and the hips: all of it on the right
    /// leg's skin, and shared by how near each is off it, so that cloth hanging between the legs is stretched smoothly
    /// between them when they part.
    /// </summary>
    static float Nearer(Vector3 point)
    {
        float right = Math.Max(0, Anatomy.Leg.Distance(point)), left = Math.Max(0, Anatomy.Leg.Distance(point with { X = -point.X }));
        return (left * left + 1e-9f) / (left * left + right * right + 2e-9f);
    }

    static void Arm(Span<float> w, Vector3 q, float side)
    {
        if (q.Y < 0.85f)
            return;

        var l = Anatomy.ToArm(q);
        float arm = Smoothstep(-0.03f, 0.03f, Anatomy.Torso.Distance(q) - Anatomy.Arm.Distance(l))
            * Smoothstep(-0.035f, 0.055f, l.Y) * Smoothstep(0.12f, 0.08f, MathF.Abs(l.X));
        if (arm <= 0)
            return;

        Span<float> u = stackalloc float[Count];
        u[Of(side, Bone.Shoulder)] = 1;
        Mix(u, Of(side, Bone.UpperArm), Smoothstep(0.03f, 0.23f, l.Y));

        // The inside of the elbow hands over quickly, and its outside slowly, through the bone that takes half the bend.
        float inside = Smoothstep(-0.015f, 0.02f, l.Z), reach = float.Lerp(0.038f, 0.017f, inside);
        float elbow = Smoothstep(0.27f - reach, 0.27f + reach, l.Y);
        Mix(u, Of(side, Bone.Forearm), elbow);
        Mix(u, Of(side, Bone.Elbow), 4 * elbow * (1 - elbow) * (1 - inside) * 0.85f);
        Mix(u, Of(side, Bone.ForearmTwist), Smoothstep(0.32f, 0.47f, l.Y));
        Mix(u, Of(side, Bone.Hand), Smoothstep(0.48f, 0.53f, l.Y));
        Blend(w, u, arm);
    }

    static void Blend(Span<float> weights, ReadOnlySpan<float> towards, float amount)
    {
        for (int i = 0; i < weights.Length; i++)
            weights[i] = float.Lerp(weights[i], towards[i], amount);
    }
}
