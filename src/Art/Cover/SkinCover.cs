using System.Runtime.CompilerServices;

namespace Velmora.Art.Cover;

/// <summary>
/// The vertices of the body's skin that a piece of cloth hides from every side, by their index in the body's mesh, and
/// whether the piece is a brassiere, which takes the place of the band; or, for a hairstyle, the vertices of the head.
/// </summary>
public sealed class SkinCover
{
    static readonly ConditionalWeakTable<Mesh, SkinCover> ByMesh = [];
    static int made;

    readonly bool[] covered;

    internal SkinCover(bool[] covered, bool isBrassiere, bool onHead = false)
    {
        this.covered = covered;
        IsBrassiere = isBrassiere;
        OnHead = onHead;
        Count = covered.Count(static hidden => hidden);
        Id = Interlocked.Increment(ref made);
    }

    public bool IsBrassiere { get; }

    /// <summary>Whether it hides vertices of the head, as hair does, rather than of the body.</summary>
    public bool OnHead { get; }

    /// <summary>How many vertices of skin it hides.</summary>
    public int Count { get; }

    /// <summary>Tells covers apart in the key of the skin that a set of them leaves.</summary>
    internal int Id { get; }

    public bool Covers(int vertex) => (uint)vertex < covered.Length && covered[vertex];

    /// <summary>The cover of a mesh that the garment builder made, or null for any other mesh.</summary>
    public static SkinCover? Of(Mesh mesh) => ByMesh.TryGetValue(mesh, out var cover) ? cover : null;

    internal static void Mark(Mesh mesh, SkinCover cover) => ByMesh.AddOrUpdate(mesh, cover);
}
