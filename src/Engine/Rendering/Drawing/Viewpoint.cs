namespace Velmora.Engine;

/// <summary>From where a picture is drawn, through what lens, and what it shows.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 20;

    /// <summary>The picture's width over its height.</summary>
    public float Aspect { get; init; } = 1;

    public float NearClip { get; init; } = 0.1f;
    public float FarClip { get; init; } = 100;
    public LayerMask Layers { get; init; } = LayerMask.All;
    public Color Background { get; init; } = Color.Clear;
    public ShadowQuality Shadows { get; init; } = ShadowQuality.Photo;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Half the width and half the height of what is seen one metre ahead.</summary>
    public Vector2 HalfSpread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Into the cube from −1 to 1, after the division by W.</summary>
    public Matrix4x4 WorldToClip => WorldToView * new Matrix4x4
    {
        M11 = 1 / HalfSpread.X,
        M22 = 1 / HalfSpread.Y,
        M33 = (FarClip + NearClip) / (FarClip - NearClip),
        M34 = 1,
        M43 = -2 * FarClip * NearClip / (FarClip - NearClip),
    };

    public static Viewpoint Looking(Vector3 from, Vector3 at) => new(from, Angles.Facing(at - from));

    /// <summary>This view, moved without turning to where a box is centred in it and just fits.</summary>
    public Viewpoint Framing(Bounds box)
    {
        float distance = 0;
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector3.Transform(box.Corner(i) - box.Centre, Quaternion.Conjugate(Rotation));
            var needed = Vector2.Abs(corner.XY()) / HalfSpread;
            distance = Math.Max(distance, Math.Max(Math.Max(needed.X, needed.Y), NearClip) - corner.Z);
        }

        return this with { Position = box.Centre - Forward * distance };
    }

    /// <summary>The ray through a point of the picture, given from (0, 0) at the bottom left to (1, 1).</summary>
    public Ray RayThrough(Vector2 fraction) =>
        new(Position, Vector3.Transform(new Vector3((fraction * 2 - Vector2.One) * HalfSpread, 1), Rotation).Normalised());

    /// <summary>Where a point ahead is in the picture, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Project(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        return (seen.XY() / (HalfSpread * Math.Max(seen.Z, 1e-4f)) + Vector2.One) / 2;
    }

    /// <summary>False only when the whole box lies beyond one side of the view.</summary>
    public bool MaySee(Bounds box)
    {
        var seen = box.Transformed(WorldToView);
        var reach = HalfSpread * seen.Max.Z;
        return seen.Max.Z >= NearClip && seen.Min.Z <= FarClip
            && seen.Min.X <= reach.X && seen.Max.X >= -reach.X && seen.Min.Y <= reach.Y && seen.Max.Y >= -reach.Y;
    }

    /// <summary>A box around the part of another that is in view.</summary>
    internal Bounds SeenPartOf(Bounds box)
    {
        var seen = box.Transformed(WorldToView);
        var reach = HalfSpread * seen.Max.Z;
        var slab = new Bounds(new Vector3(-reach, Math.Max(seen.Min.Z, 0)), new Vector3(reach, seen.Max.Z))
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position));
        return new Bounds(Vector3.Clamp(slab.Min, box.Min, box.Max), Vector3.Clamp(slab.Max, box.Min, box.Max));
    }
}
