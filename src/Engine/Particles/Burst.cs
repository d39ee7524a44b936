namespace Velmora.Engine;

/// <summary>Particles let out together, so many seconds into each of an emitter's cycles.</summary>
public readonly record struct Burst(int Count, float At = 0);
