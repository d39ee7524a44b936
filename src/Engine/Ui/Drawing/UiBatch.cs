namespace Velmora.Engine;

/// <summary>A run of quads that one call can draw.</summary>
/// <param name="Bounds">The part of the screen that they are cut to.</param>
/// <param name="Clip">The index of the innermost clip that cuts them further, or -1.</param>
public readonly record struct UiBatch(Texture? Texture, Rect Bounds, int Clip, int FirstQuad, int QuadCount);
