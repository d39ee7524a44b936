namespace Velmora.Engine;

/// <summary>The stretch of a mesh's indices that one material slot draws.</summary>
public readonly record struct SubMesh(int Start, int Count);
