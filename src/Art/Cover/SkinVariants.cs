using System.Runtime.CompilerServices;

namespace Velmora.Art.Cover;

/// <summary>
/// The bodies that sets of covers leave to be drawn, each on the vertices of the whole body with triangles of its own, and
/// shared by every model who wears the same. A few that nobody draws are kept for when they are worn again.
/// </summary>
public static class SkinVariants
{
    /// <summary>
    /// How many bodies that nobody draws are kept, the least lately drawn given up first: enough for trying pieces on and
    /// off. Each holds a megabyte of triangles, on the card too, and one is left again in a few milliseconds.
    /// </summary>
    public const int Spare = 6;

    // The body's slots: the skin, the briefs and the band.
    const int SkinSlot = 0, BandSlot = 2;
    const float BandMargin = 0.002f;

    sealed class Variant(Mesh mesh)
    {
        public Mesh Mesh { get; } = mesh;
        public int Users { get; set; }
        public long LastGiven { get; set; }
    }

    static readonly ConditionalWeakTable<Mesh, Dictionary<string, Variant>> ByBody = [];
    static readonly ConditionalWeakTable<Mesh, Variant> ByMesh = [];
    static readonly ConditionalWeakTable<Mesh, SkinCover> Bands = [];
    static readonly Lock Guard = new();
    static long given;

    /// <summary>How many bodies are made and not given up, in use or spare.</summary>
    public static int Count { get; private set; }

    /// <summary>The body that some covers leave of a whole body, held for the caller until it is given back.</summary>
    public static Mesh Take(Mesh whole, IReadOnlyCollection<SkinCover> covers)
    {
        lock (Guard)
        {
            var made = ByBody.GetOrCreateValue(whole);
            string key = string.Join(',', covers.Select(static cover => cover.Id).Distinct().Order());
            if (!made.TryGetValue(key, out var variant) || !variant.Mesh.Exists())
            {
                variant = made[key] = new Variant(Leave(whole, covers));
                ByMesh.AddOrUpdate(variant.Mesh, variant);
                Count++;
            }

            variant.Users++;
            return variant.Mesh;
        }
    }

    /// <summary>Gives back a body that was taken, or does nothing for another mesh or none.</summary>
    public static void Give(Mesh? body)
    {
        if (body is null)
            return;

        lock (Guard)
        {
            if (!ByMesh.TryGetValue(body, out var variant) || variant.Users == 0)
                return;

            variant.Users--;
            variant.LastGiven = ++given;
            if (body.Source is { } whole && ByBody.TryGetValue(whole, out var made))
                GiveUpSpares(made);
        }
    }

    /// <summary>
    /// The cover of a whole body's band over its own skin, worked out once for each body. The band is skinned as the skin
    /// under it is, so that it moves with it and only a seam's width is kept under its edges.
    /// </summary>
    public static SkinCover BandOf(Mesh whole) => Bands.GetValue(whole, static body =>
    {
        var band = body.SubMeshes[BandSlot];
        return Coverage.Under(body.Vertices, body.Indices.Slice(band.Start, band.Count), isBrassiere: false, margin: BandMargin, posed: false);
    });

    /// <summary>
    /// The triangles of each slot with a corner that no cover hides: the skin's also under the band, unless a brassiere is
    /// worn, in which case the band is not drawn. A head has only its skin.
    /// </summary>
    static Mesh Leave(Mesh whole, IReadOnlyCollection<SkinCover> covers)
    {
        bool band = whole.SubMeshes.Length > BandSlot && !covers.Any(static cover => cover.IsBrassiere);
        SkinCover[] worn = [.. covers], onSkin = band ? [.. covers, BandOf(whole)] : worn;
        var slots = new int[whole.SubMeshes.Length][];
        for (int slot = 0; slot < slots.Length; slot++)
            slots[slot] = slot == SkinSlot ? Kept(whole, slot, onSkin) : slot == BandSlot && !band ? [] : Kept(whole, slot, worn);

        return new Mesh(whole.Name, whole, slots);
    }

    /// <summary>The triangles of a slot that have a corner which none of some covers hides.</summary>
    static int[] Kept(Mesh whole, int slot, SkinCover[] covers)
    {
        var part = whole.SubMeshes[slot];
        var indices = whole.Indices.Slice(part.Start, part.Count);
        var kept = new List<int>(part.Count);
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (!(Hidden(covers, indices[i]) && Hidden(covers, indices[i + 1]) && Hidden(covers, indices[i + 2])))
                kept.AddRange(indices.Slice(i, 3));
        }

        return [.. kept];
    }

    static bool Hidden(SkinCover[] covers, int vertex)
    {
        foreach (var cover in covers)
        {
            if (cover.Covers(vertex))
                return true;
        }

        return false;
    }

    static void GiveUpSpares(Dictionary<string, Variant> made)
    {
        var spare = made.Where(static pair => pair.Value.Users == 0).OrderBy(static pair => pair.Value.LastGiven).ToList();
        foreach (var (key, variant) in spare.Take(Math.Max(0, spare.Count - Spare)))
        {
            made.Remove(key);
            variant.Mesh.Destroy();
            Count--;
        }
    }
}
