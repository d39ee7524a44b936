using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Hair;

/// <summary>A chain of spring bones hanging in the hair: its first bone's index after the figure's, and its joints at rest on the body.</summary>
sealed record SpringChain(int FirstBone, Vector3[] Joints);

/// <summary>
/// Binds drawn hair to the figure: the crown to the head, and what hangs below it to chains of spring bones that follow the
/// figure's 31, blended between the two chains nearest by azimuth. It then moves the hair from the head's space onto the body.
/// </summary>
static class HairRig
{
    const int JointsPerChain = 4;
    const float Top = -0.03f, Below = -0.12f, Spread = 45;

    public static SpringChain[] Bind(Sketch sketch, float[] azimuths)
    {
        var chains = new List<(float Azimuth, SpringChain Chain)>();
        foreach (float azimuth in azimuths)
        {
            var joints = Joints(sketch, azimuth, azimuths.Length == 1);
            if (joints is not null)
                chains.Add((azimuth, new SpringChain(Skeleton.Count + chains.Count * JointsPerChain, joints)));
        }

        sketch.Each(vertex =>
        {
            var weights = chains.Count == 0 || vertex.Position.Y > Top ? BoneWeights.Only(Skeleton.Head) : Hanging(vertex.Position, chains);
            return vertex with { Position = Guide.OnBody(vertex.Position), Bones = weights };
        });
        return [.. chains.Select(static chain => chain.Chain with { Joints = [.. chain.Chain.Joints.Select(Guide.OnBody)] })];
    }

    /// <summary>The joints down the hair at an azimuth, each amid the hair at its height; none if no hair hangs there.</summary>
    static Vector3[]? Joints(Sketch sketch, float azimuth, bool all)
    {
        var hanging = sketch.Vertices.Select(static vertex => vertex.Position)
            .Where(p => p.Y < Top && (all || MathF.Abs(Crown.Wrap(Guide.Azimuth(p) - azimuth)) < Spread)).ToArray();
        if (hanging.Length == 0)
            return null;

        float lowest = hanging.Min(static p => p.Y), step = (Top - lowest) / (JointsPerChain - 1);
        return [.. Enumerable.Range(0, JointsPerChain).Select(j =>
        {
            float y = Top - j * step;
            var near = hanging.Where(p => MathF.Abs(p.Y - y) < step / 2).ToArray();
            return near.Length > 0 ? near.Aggregate(Vector3.Zero, static (sum, p) => sum + p) / near.Length : Guide.At(azimuth, 90) with { Y = y };
        })];
    }

    static BoneWeights Hanging(Vector3 p, List<(float Azimuth, SpringChain Chain)> chains)
    {
        float hang = Smoothstep(Top, Below, p.Y), azimuth = Guide.Azimuth(p);
        var shares = chains.Select(chain => Gauss(Crown.Wrap(azimuth - chain.Azimuth), Spread)).ToArray();
        int first = Array.IndexOf(shares, shares.Max());
        shares[first] += 1e-6f;
        float total = shares.Sum();
        Span<(int, float)> pulls = stackalloc (int, float)[1 + 2 * chains.Count];
        pulls[0] = (Skeleton.Head, 1 - hang);
        for (int k = 0; k < chains.Count; k++)
        {
            var joints = chains[k].Chain.Joints;
            float along = Math.Clamp((joints[0].Y - p.Y) / (joints[0].Y - joints[^1].Y) * (joints.Length - 1), 0, joints.Length - 1.001f);
            int j = (int)along;
            float share = hang * shares[k] / total;
            pulls[1 + 2 * k] = (chains[k].Chain.FirstBone + j, share * (1 - (along - j)));
            pulls[2 + 2 * k] = (chains[k].Chain.FirstBone + j + 1, share * (along - j));
        }

        return BoneWeights.Of(pulls);
    }
}
