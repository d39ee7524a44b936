namespace Velmora.Engine;

/// <summary>
/// The local placement of each bone, by index. A channel that has not been written reads as it is at rest, and is not applied.
/// </summary>
public sealed class SkeletonPose
{
    readonly Placement[] rest;
    readonly Placement[] bones;
    readonly Channels[] lastApplied;

    /// <summary>Takes the bones as they stand for the rest pose.</summary>
    public SkeletonPose(IEnumerable<Transform> skeleton)
    {
        rest = [.. skeleton.Select(static bone => new Placement(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        bones = [.. rest];
        lastApplied = new Channels[rest.Length];
    }

    internal SkeletonPose(SkeletonPose original) =>
        (rest, bones, lastApplied) = (original.rest, [.. original.bones], [.. original.lastApplied]);

    [Flags]
    enum Channels { None = 0, Position = 1, Rotation = 2, Scale = 4 }

    public Vector3 Position(int bone) => bones[bone].Position;

    public Quaternion Rotation(int bone) => bones[bone].Rotation;

    public void SetPosition(int bone, Vector3 position) => Drive(bone, Channels.Position).Position = position;

    public void SetRotation(int bone, Quaternion rotation) => Drive(bone, Channels.Rotation).Rotation = rotation;

    public void SetScale(int bone, Vector3 scale) => Drive(bone, Channels.Scale).Scale = scale;

    /// <summary>Moves a bone on from where the pose has it.</summary>
    public void Move(int bone, Vector3 offset) => SetPosition(bone, Position(bone) + offset);

    /// <summary>Turns a bone about its own axes, on from where the pose has it.</summary>
    public void Turn(int bone, Quaternion turn) => SetRotation(bone, Rotation(bone) * turn);

    /// <summary>Goes back to rest, with nothing written.</summary>
    public void Clear() => rest.CopyTo(bones, 0);

    /// <summary>Applies what has been written. A channel that was written last time, and now is not, goes back to rest.</summary>
    public void ApplyTo(IReadOnlyList<Transform> skeleton)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            var channels = bone.Driven | lastApplied[i];
            lastApplied[i] = bone.Driven;
            if ((channels & Channels.Position) != 0)
                skeleton[i].LocalPosition = bone.Position;
            if ((channels & Channels.Rotation) != 0)
                skeleton[i].LocalRotation = bone.Rotation;
            if ((channels & Channels.Scale) != 0)
                skeleton[i].LocalScale = bone.Scale;
        }
    }

    /// <summary>
    /// Goes a share of the way to another pose. A channel that only one drives is at rest in the other. Each turn goes round
    /// the side that was the shorter when the fade began: <paramref name="ways"/> keeps, for each bone, the two turns as
    /// last blended (zero before the first), so that turns half a circle apart cannot swap sides as they move.
    /// </summary>
    internal void BlendTowards(SkeletonPose other, float share, Span<Quaternion> ways)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var (from, to) = (bones[i], other.bones[i]);
            ref var lastFrom = ref ways[2 * i];
            ref var lastTo = ref ways[2 * i + 1];
            if (lastFrom == default)
                (lastFrom, lastTo) = (from.Rotation, Quaternion.Dot(from.Rotation, to.Rotation) < 0 ? -to.Rotation : to.Rotation);

            // A quaternion and its negative are one turn: each is taken on the side of its own last value.
            lastFrom = Quaternion.Dot(from.Rotation, lastFrom) < 0 ? -from.Rotation : from.Rotation;
            lastTo = Quaternion.Dot(to.Rotation, lastTo) < 0 ? -to.Rotation : to.Rotation;
            bones[i] = new Placement(
                Vector3.Lerp(from.Position, to.Position, share),
                Arc(lastFrom, lastTo, share),
                Vector3.Lerp(from.Scale, to.Scale, share),
                from.Driven | to.Driven);
        }
    }

    /// <summary>A share of the way along the great arc between two quaternions, whichever side of the turn that is.</summary>
    static Quaternion Arc(Quaternion from, Quaternion to, float share)
    {
        float cos = Quaternion.Dot(from, to);
        if (MathF.Abs(cos) > 0.9995f)
            return cos > 0 ? Quaternion.Normalize(Quaternion.Lerp(from, to, share)) : Quaternion.Slerp(from, to, share);

        float angle = MathF.Acos(cos), sin = MathF.Sin(angle);
        return from * (MathF.Sin((1 - share) * angle) / sin) + to * (MathF.Sin(share * angle) / sin);
    }

    ref Placement Drive(int bone, Channels channel)
    {
        bones[bone].Driven |= channel;
        return ref bones[bone];
    }

    record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale, Channels Driven = Channels.None);
}
