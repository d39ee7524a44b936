namespace Velmora.Engine;

/// <summary>The box that a shadow map covers: the way into its cube from −1 to 1, and its size in metres.</summary>
public readonly record struct ShadowBox(Matrix4x4 WorldToClip, Vector3 Size)
{
    // Room for the blur at the edge.
    const float Margin = 0.05f;

    // The sides move in steps, so that shadows do not crawl while a figure breathes.
    const float Step = 0.125f;

    /// <summary>Into the space in which a light shines along Z.</summary>
    internal static Matrix4x4 WorldToLight(Vector3 direction) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Angles.Facing(direction)));

    /// <summary>Whether one box may shade another; both are in the light's space.</summary>
    internal static bool CanFall(Bounds caster, Bounds receiver) =>
        !new Bounds(Vector3.Max(caster.Min, receiver.Min with { Z = caster.Min.Z }), Vector3.Min(caster.Max, receiver.Max)).IsEmpty;

    /// <summary>Covers the casters where they lie over the receivers; both are in the light's space.</summary>
    internal static ShadowBox Around(Bounds casters, Bounds receivers, in Matrix4x4 worldToLight)
    {
        var min = Vector3.Max(casters.Min, receivers.Min with { Z = casters.Min.Z }) - new Vector3(Margin);
        var max = Vector3.Min(casters.Max, receivers.Max with { Z = casters.Max.Z }) + new Vector3(Margin);
        var box = new Bounds(
            Vector3.Round(min / Step, MidpointRounding.ToNegativeInfinity) * Step,
            Vector3.Round(max / Step, MidpointRounding.ToPositiveInfinity) * Step);

        return new ShadowBox(
            worldToLight * Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(new Vector3(2) / box.Size), box.Size);
    }
}
