namespace Velmora.Core;

/// <summary>Random picks, re-parenting and a linear remap.</summary>
static class ExtensionsMethods
{
    public static T RandomFromArray<T>(T[] array) => array[World.Random.Range(0, array.Length)];

    public static T RandomFromList<T>(List<T> list) => list[World.Random.Range(0, list.Count)];

    /// <summary>Puts an object under a parent, and then at its origin at scale 1.</summary>
    public static void SetParentAndSetDefault(Transform transform, Transform parent)
    {
        transform.SetParent(parent);
        transform.LocalScale = Vector3.One;
        transform.LocalPosition = Vector3.Zero;
    }

    /// <inheritdoc cref="Extensions.MathExtensions.GetClampedValueFromZeroToOne"/>
    public static float GetClampedValueFromZeroToOne(
        float originalValue, float minOriginalRange, float maxOriginalRange, float minNewRange, float maxNewRange) =>
        Extensions.MathExtensions.GetClampedValueFromZeroToOne(
            originalValue, minOriginalRange, maxOriginalRange, minNewRange, maxNewRange);
}
