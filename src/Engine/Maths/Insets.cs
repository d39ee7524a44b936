namespace Velmora.Engine;

/// <summary>A distance in from each side of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static Insets All(float distance) => new(distance, distance, distance, distance);

    public static Insets Of(float sides, float ends) => new(sides, ends, sides, ends);
}
