/*
 * Carries position, texture coordinate and colour together, so that an edge split by UiMesh.Cut
 * gets all three at one fraction.
 */
namespace Velmora.Engine;

/// <summary>A corner of a quad.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public static UiVertex Lerp(in UiVertex from, in UiVertex to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        Vector2.Lerp(from.Uv, to.Uv, amount),
        Color.Lerp(from.Color, to.Color, amount));
}
