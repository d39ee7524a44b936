namespace Velmora.Art.Poses;

/// <summary>A foot put down: the ankle in millimetres, the toe turned by yaw, the knee swung by degrees, the sole tipped.</summary>
readonly record struct Foot(Vector3 Ankle, float Yaw, float Knee, float Pitch = 0, float Roll = 0)
{
    public Foot Mirrored() => new(Ankle with { X = -Ankle.X }, -Yaw, -Knee, Pitch, -Roll);

    public static Foot Lerp(Foot a, Foot b, float t) => new(
        Vector3.Lerp(a.Ankle, b.Ankle, t), float.Lerp(a.Yaw, b.Yaw, t), float.Lerp(a.Knee, b.Knee, t),
        float.Lerp(a.Pitch, b.Pitch, t), float.Lerp(a.Roll, b.Roll, t));
}
