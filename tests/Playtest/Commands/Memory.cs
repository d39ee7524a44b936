/*
 * Takes a snapshot of memory from three sources: the collector, the kernel's status file for this
 * process, and the live textures and meshes, checked against what the renderer has on the graphics
 * card. Memory forces a full collection first, then sizes assets through the local helpers and
 * groups them into readable lines. Asset sizes are worked out from dimensions and counts, not
 * measured.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Playtest;

/// <summary>Where the process's memory is: resident in all, the collector's heap, and the pictures by size, the most bytes first.</summary>
sealed record MemoryUse(
    long ResidentMb, long PeakResidentMb, long HeapMb, long CommittedMb, long BitmapPixelsMb, long OnCardMb, string[] Largest, long MeshesMb,
    long MeshesOnCardMb, string[] LargestMeshes);

// Asking the process what it holds.
partial class Playthrough
{
    public MemoryUse Memory()
    {
        // Collecting first leaves garbage out of the heap figure, and makes the collector's info
        // on the next line describe a fresh collection.
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        var info = GC.GetGCMemoryInfo();
        // Linux only. Lines look like "VmRSS: 524288 kB" and are split at the first colon only.
        var status = File.ReadAllLines("/proc/self/status").Select(static line => line.Split(':', 2))
            .ToDictionary(static pair => pair[0], static pair => pair[1].Trim());
        // The kernel gives kilobytes, so 524288 becomes 512. A missing field gives -1, which can't
        // be taken for a real zero.
        long Megabytes(string field) => status.TryGetValue(field, out var value) ? long.Parse(value.Split()[0], System.Globalization.CultureInfo.InvariantCulture) / 1024 : -1;

        var onCard = screen.Renderer.TexturesOnCard.ToHashSet();
        var meshes = Asset.Live<Mesh>().Select(static mesh => (Mesh: mesh, Bytes: MeshBytes(mesh))).ToList();
        var textures = Asset.Live<Texture>().Select(static texture => (texture, Bytes: Bytes(texture))).OrderByDescending(static entry => entry.Bytes).ToList();
        // Shifts round down, so a total under one megabyte reads as 0. Textures alike in type,
        // size, kind and place share a line, ranked by their combined bytes, so many small ones
        // can outrank a large one.
        return new MemoryUse(Megabytes("VmRSS"), Megabytes("VmHWM"), heap >> 20, info.TotalCommittedBytes >> 20,
            textures.Sum(static entry => entry.texture is Bitmap bitmap ? (long)bitmap.Pixels.Length : 0) >> 20,
            textures.Where(entry => onCard.Contains(entry.texture)).Sum(static entry => entry.Bytes) >> 20,
            [.. textures.GroupBy(entry => $"{entry.texture.GetType().Name} {entry.texture.Width}x{entry.texture.Height}{Kind(entry.texture)}{(onCard.Contains(entry.texture) ? " on card" : "")}")
                .Select(static group => (Label: $"{group.Count()} × {group.Key} ({string.Join(", ", group.Select(static entry => entry.texture.Name).Distinct().Take(8))})", Bytes: group.Sum(static entry => entry.Bytes)))
                .OrderByDescending(static group => group.Bytes).Take(30).Select(static group => $"{group.Label} {group.Bytes >> 10} KB")],
            meshes.Sum(static entry => entry.Bytes) >> 20,
            screen.Renderer.MeshesOnCard.Sum(MeshBytes) >> 20,
            [.. meshes.GroupBy(static entry => entry.Mesh.Name).Select(static group => (Label: $"{group.Count()} × {group.Key}", Bytes: group.Sum(static entry => entry.Bytes)))
                .OrderByDescending(static group => group.Bytes).Take(20).Select(static group => $"{group.Label} {group.Bytes >> 10} KB")]);

        // Counts four bytes a pixel for the full size alone: 1024 by 1024 is 4 MB, with or without
        // mipmaps.
        static long Bytes(Texture texture) => 4L * texture.Width * texture.Height;
        // The cast comes before the multiplication, so a large vertex count can't overflow an int.
        static long MeshBytes(Mesh mesh) => (long)mesh.Vertices.Length * Unsafe.SizeOf<Vertex>() + mesh.Indices.Length * sizeof(int);
        // The first match wins, so a bitmap with no pixels is labelled that way even if it has
        // mipmaps.
        static string Kind(Texture texture) => texture switch
        {
            Bitmap { Pixels.Length: 0 } => " no pixels",
            Bitmap { HasMipmaps: true } => " mipmapped",
            RenderTarget { Supersampled: true } => " supersampled",
            _ => "",
        };
    }
}
