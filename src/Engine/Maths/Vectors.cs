namespace Velmora.Engine;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    /// <summary>The direction of a vector; zero when it is too short to have one.</summary>
    public static Vector3 Normalised(this Vector3 vector) => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
