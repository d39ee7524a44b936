using System.Runtime.InteropServices;
using Velmora.Art.Figure;

namespace Velmora.Art.Wear;

/// <summary>Closes the seams of a garment to the eye: where a panel meets itself round the body, both edges take one normal.</summary>
static class Seams
{
    public static Sketch Join(Sketch sketch)
    {
        var vertices = CollectionsMarshal.AsSpan(sketch.Vertices);
        var sums = new Dictionary<(int, int, int), Vector3>();
        foreach (ref var vertex in vertices)
            sums[Key(vertex.Position)] = sums.GetValueOrDefault(Key(vertex.Position)) + vertex.Normal;
        foreach (ref var vertex in vertices)
            vertex.Normal = Shape.Unit(sums[Key(vertex.Position)]);
        return sketch;
    }

    // Points of a seam are made from the same numbers, so that they agree to far below a twentieth of a millimetre.
    static (int, int, int) Key(Vector3 point) => ((int)MathF.Round(point.X * 2e4f), (int)MathF.Round(point.Y * 2e4f), (int)MathF.Round(point.Z * 2e4f));
}
