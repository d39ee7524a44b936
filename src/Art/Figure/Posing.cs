using static Velmora.Art.Figure.Shape;
using static Velmora.Art.Figure.Skeleton;

namespace Velmora.Art.Figure;

/// <summary>Puts the skeleton into a pose by world turns of its bones, with two-bone reaches for the arms and legs.</summary>
sealed class Posing
{
    readonly Quaternion[] turns = [.. Enumerable.Repeat(Quaternion.Identity, Count)];
    readonly Vector3[] places = [.. Rest];

    /// <summary>Where a point that moves with a bone is now, given where it is at rest.</summary>
    public Vector3 Moved(int bone, Vector3 atRest) => places[bone] + Vector3.Transform(atRest - Rest[bone], turns[bone]);

    public Quaternion Turn(int bone) => turns[bone];

    /// <summary>The hips moved and the pelvis, chest and head turned; the bones between take a share.</summary>
    public Posing Spine(Vector3 shift, Quaternion pelvis, Quaternion chest, Quaternion head)
    {
        places[Pelvis] += shift;
        turns[Pelvis] = pelvis;
        Set(Skeleton.Spine, Quaternion.Slerp(pelvis, chest, 0.55f));
        Set(Chest, chest);
        Set(Skeleton.Neck, Quaternion.Slerp(chest, head, 0.45f));
        Set(Head, head);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            Set(Of(side, Bone.Breast), chest);
            Set(Of(side, Bone.Clavicle), chest);
        }

        return this;
    }

    /// <summary>A foot put down at a place, turned by yaw, pitch and roll, its knee swung out by degrees.</summary>
    public Posing Leg(float side, Vector3 ankle, float yaw, float knee, float pitch = 0, float roll = 0)
    {
        Reach(Of(side, Bone.Thigh), Of(side, Bone.Shin), Of(side, Bone.Foot), ankle, Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(0, knee, 0)), Vector3.UnitZ);
        Set(Of(side, Bone.Foot), Angles.FromEuler(pitch, yaw, roll));
        return this;
    }

    /// <summary>A wrist put at a place with the elbow towards a pole, the hand along a direction with its back another way.</summary>
    public Posing Arm(float side, Vector3 wrist, Vector3 pole, Vector3 along, Vector3 back, float curl, float tipCurl, float shrug = 0)
    {
        int Own(Bone bone) => Of(side, bone);
        Set(Own(Bone.Clavicle), turns[Chest] * Angles.FromEuler(0, 0, shrug * side));
        Reach(Own(Bone.UpperArm), Own(Bone.Forearm), Own(Bone.Hand), wrist, pole, -Vector3.UnitZ);
        Set(Own(Bone.Elbow), Quaternion.Slerp(turns[Own(Bone.UpperArm)], turns[Own(Bone.Forearm)], 0.5f));

        // The shoulder takes a quarter of the upper arm's twist, and a lump does not rise where it turns.
        var down = Mirror(Anatomy.ArmDown, side);
        var (clavicleDown, armDown) = (Vector3.Transform(down, turns[Own(Bone.Clavicle)]), Vector3.Transform(down, turns[Own(Bone.UpperArm)]));
        var swing = Quaternion.Normalize(new Quaternion(Vector3.Cross(clavicleDown, armDown), 1 + Vector3.Dot(clavicleDown, armDown)));
        Set(Own(Bone.Shoulder), Quaternion.Slerp(swing * turns[Own(Bone.Clavicle)], turns[Own(Bone.UpperArm)], 0.25f));

        var hand = Aim(down, Mirror(Anatomy.ArmAcross, side), along, back);
        Set(Own(Bone.Hand), hand);
        var twist = Quaternion.Conjugate(turns[Own(Bone.Forearm)]) * hand;
        var aboutArm = down * Vector3.Dot(new Vector3(twist.X, twist.Y, twist.Z), down);
        Set(Own(Bone.ForearmTwist), turns[Own(Bone.Forearm)] * Quaternion.Slerp(Quaternion.Identity, Quaternion.Normalize(new Quaternion(aboutArm, twist.W)), 0.7f));
        Set(Own(Bone.Fingers), hand * Angles.FromEuler(0, 0, -curl * side));
        Set(Own(Bone.FingerTips), hand * Angles.FromEuler(0, 0, -(curl + tipCurl) * side));
        return this;
    }

    /// <summary>A bone's turn relative to its parent's.</summary>
    public Quaternion Local(int bone) => Parents[bone] < 0 ? turns[bone] : Quaternion.Conjugate(turns[Parents[bone]]) * turns[bone];

    /// <summary>Gives each bone its turn relative to its parent's, and the pelvis its place.</summary>
    public void ApplyTo(IReadOnlyList<Transform> bones)
    {
        for (int i = 0; i < Count; i++)
        {
            bones[i].LocalRotation = Local(i);
            if (Parents[i] < 0)
                bones[i].LocalPosition = places[i];
        }
    }

    void Set(int bone, Quaternion turn)
    {
        turns[bone] = turn;
        if (Parents[bone] >= 0)
            places[bone] = Moved(Parents[bone], Rest[bone]);
    }

    /// <summary>Two bones reaching for a target, bending in the plane of a pole; the end bone's own turn is left to the caller.</summary>
    void Reach(int upper, int lower, int end, Vector3 target, Vector3 pole, Vector3 restBend)
    {
        Set(upper, Quaternion.Identity);
        var (first, second) = (Rest[lower] - Rest[upper], Rest[end] - Rest[lower]);
        float a = first.Length(), b = second.Length();
        float reach = Math.Min((target - places[upper]).Length(), (a + b) * 0.9995f);
        var toward = Unit(target - places[upper]);
        var bend = Unit(pole - toward * Vector3.Dot(pole, toward));
        float along = (a * a - b * b + reach * reach) / (2 * reach);
        var elbow = toward * along + bend * MathF.Sqrt(Math.Max(0, a * a - along * along));
        var normal = Vector3.Cross(toward, bend);
        Set(upper, Aim(first, Vector3.Cross(first, restBend), elbow, normal));
        Set(lower, Aim(second, Vector3.Cross(second, restBend), toward * reach - elbow, normal));
    }

    /// <summary>The turn that takes one pair of directions onto another.</summary>
    static Quaternion Aim(Vector3 fromAlong, Vector3 fromSide, Vector3 toAlong, Vector3 toSide) =>
        Frame(toAlong, toSide) * Quaternion.Conjugate(Frame(fromAlong, fromSide));

    static Quaternion Frame(Vector3 along, Vector3 side)
    {
        along = Unit(along);
        side = Unit(side - along * Vector3.Dot(along, side));
        var third = Vector3.Cross(along, side);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            along.X, along.Y, along.Z, 0, side.X, side.Y, side.Z, 0, third.X, third.Y, third.Z, 0, 0, 0, 0, 1));
    }
}
