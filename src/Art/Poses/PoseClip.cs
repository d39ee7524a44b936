using Velmora.Art.Figure;

namespace Velmora.Art.Poses;

/// <summary>
/// A motion of the figure from keyed stances, eased from one to the next. Its reaches are solved ahead, thirty times a second,
/// so that playing it only blends. Once past its last key it loops back to a key, or holds. The bust bones are never written.
/// </summary>
public sealed class PoseClip
{
    const float Rate = 30;

    readonly Quaternion[] turns;
    readonly Vector3[] hips;
    readonly int frames;

    PoseClip(string name, float loopFrom, (float Time, Stance Stance)[] keys)
    {
        (Name, LoopFrom, Length) = (name, loopFrom, keys[^1].Time);
        frames = (int)MathF.Ceiling(Length * Rate) + 1;
        (turns, hips) = (new Quaternion[frames * Skeleton.Count], new Vector3[frames]);
        for (int frame = 0; frame < frames; frame++)
        {
            float time = Math.Min(frame / Rate, Length);
            int next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= time));
            var (from, to) = (keys[next - 1], keys[Math.Min(next, keys.Length - 1)]);
            float share = to.Time > from.Time ? Shape.Smoothstep(from.Time, to.Time, time) : 1;
            var pose = Stance.Between(from.Stance, to.Stance, share);
            for (int bone = 0; bone < Skeleton.Count; bone++)
                turns[frame * Skeleton.Count + bone] = pose.Local(bone);
            hips[frame] = pose.Moved(Skeleton.Pelvis, Skeleton.Rest[Skeleton.Pelvis]);
        }
    }

    /// <summary>The animator's name for it.</summary>
    public string Name { get; }

    /// <summary>Seconds to the last key.</summary>
    public float Length { get; }

    /// <summary>Where it goes back to after its last key; at its length it holds still.</summary>
    public float LoopFrom { get; }

    public bool Loops => LoopFrom < Length;

    /// <summary>Seconds that the cross-fade into it takes.</summary>
    public float FadeIn { get; private set; } = 0.8f;

    /// <summary>A clip through keys at times from zero, looping back to the key at a time, or holding when that is the last.</summary>
    internal static PoseClip Keyed(string name, float loopFrom, params (float Time, Stance Stance)[] keys) => new(name, loopFrom, keys);

    /// <summary>Sets the time of the cross-fade into it, longer for a pose that turns her round.</summary>
    internal PoseClip FadingIn(float seconds)
    {
        FadeIn = seconds;
        return this;
    }

    /// <summary>Writes the pose at a time since the clip began.</summary>
    public void Write(float seconds, SkeletonPose pose)
    {
        float time = seconds <= Length ? Math.Max(seconds, 0) : Loops ? LoopFrom + (seconds - LoopFrom) % (Length - LoopFrom) : Length;
        float at = Math.Min(time * Rate, frames - 1);
        int frame = Math.Min((int)at, frames - 2);
        float share = at - frame;
        for (int bone = 0; bone < Skeleton.Count; bone++)
        {
            if (bone != Skeleton.Breasts[0] && bone != Skeleton.Breasts[1])
            {
                int first = frame * Skeleton.Count + bone;
                pose.SetRotation(bone, Quaternion.Slerp(turns[first], turns[first + Skeleton.Count], share));
            }
        }

        pose.SetPosition(Skeleton.Pelvis, Vector3.Lerp(hips[frame], hips[frame + 1], share));
    }
}
