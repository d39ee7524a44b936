namespace Velmora.Engine;

/// <summary>A mask that an upright box cannot stand for: a rounded or a turned one.</summary>
/// <param name="FromScreen">Takes screen units to the mask's own, from its centre.</param>
/// <param name="Scale">Screen units to one of the mask's.</param>
/// <param name="Outer">The index of the clip around this one, or -1.</param>
public readonly record struct UiClip(Matrix3x2 FromScreen, Vector2 HalfSize, float Radius, float Scale, int Outer);
