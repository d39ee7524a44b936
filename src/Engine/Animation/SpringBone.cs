namespace Velmora.Engine;

/// <summary>Lets a chain of bones trail and swing behind whatever carries it, after animation.</summary>
public sealed class SpringBone : Component
{
    // More than this in one frame is a change of place and not a movement: the chain is carried along as it hangs.
    const float TeleportMetres = 0.3f;
    const float TeleportDegrees = 60;

    Joint[] joints = [];
    (Vector3 Position, Quaternion Rotation)? lastAnchor;
    Vector3 anchorVelocity;

    /// <summary>From the root down, each the parent of the next. The last only marks the tip, and is not turned.</summary>
    public required Transform[] Chain { get; init; }

    /// <summary>The pull back to the pose, per second squared. A longer chain needs more for the same swing.</summary>
    public float Stiffness { get; set; } = 700;

    /// <summary>How fast a swing dies away, per second.</summary>
    public float Damping { get; set; } = 24;

    /// <summary>In the world, in metres per second squared. None by default, since hair is modelled as it hangs.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The furthest, in degrees, that swinging takes a bone from its pose.</summary>
    public float MaxAngle { get; set; } = 45;

    /// <summary>Half the chain's thickness, for colliders.</summary>
    public float Radius { get; set; } = 0.02f;

    public List<SpringCollider> Colliders { get; } = [];

    protected override void OnWake() => Array.Resize(ref joints, Math.Max(Chain.Length - 1, 0));

    protected override void OnEnable() => lastAnchor = null;

    protected internal override void OnLateUpdate()
    {
        float delta = World.Clock.Delta;
        if (joints.Length == 0 || delta <= 0)
            return;

        if (TakeAnchor(delta))
        {
            for (int i = 0; i < joints.Length; i++)
                (joints[i].Tip, joints[i].Velocity) = (Chain[i + 1].Position, Vector3.Zero);
        }

        for (int i = 0; i < joints.Length; i++)
            Swing(ref joints[i], Chain[i], Chain[i + 1], delta);
    }

    /// <summary>Notes where the chain hangs from; true when it has jumped there.</summary>
    bool TakeAnchor(float delta)
    {
        var (position, rotation) = (Chain[0].Position, Chain[0].Parent?.Rotation ?? Quaternion.Identity);
        var step = position - (lastAnchor?.Position ?? position);
        bool jumped = lastAnchor is not { } last
            || step.Length() > TeleportMetres
            || Math.Abs(Quaternion.Dot(rotation, last.Rotation)) < float.CosPi(TeleportDegrees / 360);
        lastAnchor = (position, rotation);
        anchorVelocity = jumped ? Vector3.Zero : step / delta;
        return jumped;
    }

    void Swing(ref Joint joint, Transform bone, Transform next, float delta)
    {
        // A rotation other than the one left here last frame comes from an animation, and is the new pose to swing about.
        if (bone.LocalRotation != joint.Swung)
            joint.Posed = bone.LocalRotation;

        bone.LocalRotation = joint.Posed;
        var head = bone.Position;
        var posed = next.Position - head;

        // The spring is solved for the end of the step, which cannot blow up however long the frame or stiff the spring.
        // Damping works against the anchor's motion and not the world's, or the chain would drag as if through water.
        var pull = (head + posed - joint.Tip) * Stiffness + anchorVelocity * Damping + Gravity;
        var velocity = (joint.Velocity + pull * delta) / (1 + delta * (Damping + delta * Stiffness));
        var tip = head + Restrain(joint.Tip + velocity * delta - head, posed);
        joint.Velocity = (tip - joint.Tip) / delta;
        joint.Tip = tip;
        Collide(ref joint, head, posed.Length());

        bone.Rotation = Angles.Between(posed, joint.Tip - head) * bone.Rotation;
        joint.Swung = bone.LocalRotation;
    }

    /// <summary>Brings a bone to its posed length, and within the furthest angle of its posed direction.</summary>
    Vector3 Restrain(Vector3 swung, Vector3 posed)
    {
        var (direction, axis) = (swung.Normalised(), posed.Normalised());
        var (sine, cosine) = float.SinCosPi(MaxAngle / 180);
        float alignment = Vector3.Dot(direction, axis);
        if (alignment < cosine)
            direction = (axis * cosine + (direction - axis * alignment).Normalised() * sine).Normalised();

        return direction * posed.Length();
    }

    void Collide(ref Joint joint, Vector3 head, float length)
    {
        foreach (var collider in Colliders)
        {
            var push = collider.Exists() ? collider.PushOut(joint.Tip, Radius) : Vector3.Zero;
            if (push == Vector3.Zero)
                continue;

            // A push stops the bone but gives it no speed, or hair resting on a shoulder would shiver.
            var normal = push.Normalised();
            joint.Tip = head + (joint.Tip + push - head).Normalised() * length;
            joint.Velocity -= normal * Math.Min(Vector3.Dot(joint.Velocity, normal), 0);
        }
    }

    /// <summary>A bone's local rotation as posed and as swung, and the motion of its far end in the world.</summary>
    record struct Joint(Quaternion Posed, Quaternion Swung, Vector3 Tip, Vector3 Velocity);
}
