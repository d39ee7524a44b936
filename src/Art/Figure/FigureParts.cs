namespace Velmora.Art.Figure;

/// <summary>A model's meshes and atlas, under way on other threads, for the face that they were begun with.</summary>
public sealed record FigureParts(MakeUp Face, Task<Mesh[]> Meshes, Task<Bitmap> Atlas);
