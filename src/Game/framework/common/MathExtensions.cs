namespace Extensions;

/// <summary>Arithmetic that the screens share.</summary>
static class MathExtensions
{
    /// <summary>Maps a value from one range to another. Despite the name nothing is clamped.</summary>
    public static float GetClampedValueFromZeroToOne(
        float originalValue, float minOriginalRange, float maxOriginalRange, float minNewRange, float maxNewRange) =>
        (originalValue - minOriginalRange) * (maxNewRange - minNewRange) / (maxOriginalRange - minOriginalRange) + minNewRange;
}
