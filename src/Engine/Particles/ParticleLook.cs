namespace Velmora.Engine;

/// <summary>A particle as it is to be drawn now, in the space that its emitter simulates in.</summary>
readonly record struct ParticleLook(Vector3 Position, Vector3 Velocity, Vector2 Size, float Rotation, Color Color);
