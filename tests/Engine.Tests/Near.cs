/*
 * Compares vectors by the distance between them and rotations by what they do to the axes. A
 * distance that is not a number fails, as its comparison is false.
 */
namespace Velmora.Engine.Tests;

/// <summary>Assertions that allow for rounding.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the components are not compared. Two
    /// turned axes settle the third.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual)
    {
        Equal(Vector3.Transform(Vector3.UnitX, expected), Vector3.Transform(Vector3.UnitX, actual));
        Equal(Vector3.Transform(Vector3.UnitY, expected), Vector3.Transform(Vector3.UnitY, actual));
    }
}
