/*
 * Judges sewn pieces by geometry: rays shot at the torso tell which submesh lies outermost at a
 * place, triangle areas give a part's share, and ray distances compare the dress form with the
 * body. SlotSeen, Nearest and Hit form one chain, from an angle and height down to a single
 * triangle. Mesh positions are in metres while the cuts' figures and SlotSeen's heights are in
 * millimetres, so factors of 1000 stand wherever the two meet.
 */
using Velmora.Art.Brassieres;
using Velmora.Art.Figure;
using Velmora.Art.Wear;

namespace Velmora.Game.Tests.Brassiere;

/// <summary>
/// The real pieces: their three colour parts, the main part where the eye falls first, the trim only on edges and the second
/// part on the band and straps, so that a colour picked for a part changes what the part names; their straps on the form; and
/// where their ornaments hang.
/// </summary>
public sealed class PartsTests : GameTest
{
    /// <summary>
    /// Indices into a mesh's SubMeshes, so they must follow the order in which the pieces lay out
    /// their submeshes.
    /// </summary>
    const int Main = 0, Trim = 1, Second = 2;

    [Fact]
    public void Every_cut_shows_its_main_part_on_the_cups_and_its_second_on_the_band_and_straps()
    {
        foreach (var cut in BraCut.All)
        {
            var mesh = Sewn(BrassiereArt.Brassiere(cut.Name));
            // Aims halfway up the cup. The number that indexes the cut's profile, 20 with a Front
            // and 30 without, is also the angle of the ray below, so both must change together.
            float cups = cut.Front is { } front ? (cut.Low + front[20]) / 2 : (cut.Wire[30] + cut.Neckline[30]) / 2;
            Assert.True(SlotSeen(mesh, cut.Front is null ? 30 : 20, cups) == Main, $"The cups of {cut.Name} are not its main part.");
            Assert.True(SlotSeen(mesh, 180, (cut.Hem + cut.Back) / 2) == Second, $"The band of {cut.Name} is not its second part.");
            if (cut.Straps == Straps.Shoulder)
                Assert.True(SlotSeen(mesh, 153, 1360) == Second, $"The straps of {cut.Name} are not its second part.");
            // The trim's share of the summed triangle area has to lie between 2 and 30 percent: it
            // must exist, but must not take over the piece.
            Assert.InRange(Area(mesh, Trim) / Area(mesh), 0.02f, 0.3f);
        }
    }

    [Fact]
    public void Every_corset_shows_its_main_part_on_its_cloth_and_every_harness_keeps_its_trim_to_rings_and_piping()
    {
        foreach (string name in BrassiereArt.Corsets.Where(static name => name != "Peplum"))
        {
            var mesh = Sewn(BrassiereArt.Corset(name));
            var (low, high) = Height(mesh);
            // The probe goes 30 percent up the main part's own height, since corsets differ in
            // length: from 0.9 to 1.3 m it lands at 0.9 + 0.3 × 0.4 = 1.02 m, passed on as 1020.
            Assert.True(SlotSeen(mesh, 40, float.Lerp(low, high, 0.3f) * 1000) == Main, $"The cloth of the {name} corset is not its main part.");
            Assert.InRange(Area(mesh, Trim) / Area(mesh), 0.01f, 0.25f);
        }

        foreach (string name in BrassiereArt.Harnesses)
        {
            var mesh = Sewn(BrassiereArt.Harness(name));
            Assert.InRange(Area(mesh, Trim) / Area(mesh), 0.005f, 0.25f);
        }
    }

    [Fact]
    public void Straps_lie_on_the_forms_shoulders_as_they_lie_on_hers()
    {
        var form = DressForm.Make(hipsBare: false);
        foreach (string name in BraCut.All.Where(static cut => cut.Straps is Straps.Shoulder or Straps.Racer).Select(static cut => cut.Name))
        {
            var mesh = Sewn(BrassiereArt.Brassiere(name));
            var vertices = mesh.Vertices;
            float most = float.MinValue;
            var worst = Vector3.Zero;

            // A sample of the points over her shoulders, each looking in along her body's normal.
            for (int i = 0; i < vertices.Length; i += 7)
            {
                var point = vertices[i].Position;
                // Leaves out what lies below 1.4 m or within 5 cm of the midline, so that cups and
                // band do not enter the comparison.
                if (point.Y < 1.4f || MathF.Abs(point.X) < 0.05f)
                    continue;
                var inward = -Forms.Outward(Anatomy.Body, point);
                // A ray that misses the form counts as endlessly far, so a strap point with no
                // form beneath it fails the test instead of being passed over.
                float onForm = Nearest(form, 0, point, inward) ?? float.MaxValue;
                // Compares two gaps at the same point: 3 mm to the form against 2 mm to her body
                // gives 1 mm, within the 1.5 mm allowed. The point is kept for the failure
                // message.
                if (onForm - Anatomy.Body(point) > most)
                    (most, worst) = (onForm - Anatomy.Body(point), point);
            }

            Assert.True(most < 0.0015f, $"The straps of {name} stand {most * 1000:0.0} mm further off the form's shoulders than off hers at {worst * 1000}.");
        }
    }

    [Fact]
    public void Every_anchor_stands_just_off_the_cloth_on_the_side_that_it_names()
    {
        (string Name, (string Bone, Vector3 Offset, Vector3 Euler) Anchor, float Azimuth)[] anchors =
            [("centre", Anchors.Centre, 0), ("neck", Anchors.Neck, 0), ("spine", Anchors.Spine, 180), ("right cup", Anchors.Cup(1), 30), ("left cup", Anchors.Cup(-1), -30)];
        foreach (var (name, (bone, offset, _), azimuth) in anchors)
        {
            var point = Skeleton.Rest[Skeleton.Names.ToList().IndexOf(bone)] + offset;
            // The angle is taken round the midpoint between the torso's front and back at the
            // anchor's height, because the torso need not be centred on Z = 0.
            var middle = Forms.OnTorso(0, point.Y) with { X = 0 };
            middle.Z = (middle.Z + Forms.OnTorso(180, point.Y).Z) / 2;
            float seen = float.RadiansToDegrees(MathF.Atan2(point.X - middle.X, point.Z - middle.Z));
            // Folds the difference so that angles on either side of the back agree: -178 seen
            // against 180 gives 358, and 360 - 358 leaves 2 degrees.
            float off = MathF.Abs(seen - azimuth) % 360;
            Assert.True(Math.Min(off, 360 - off) < 15, $"The {name} anchor is at {seen:0} degrees round her.");
            Assert.InRange(Forms.Torso(point) * 1000, 2, 25);
        }
    }

    static Mesh Sewn(SceneObject piece)
    {
        // The mesh is fetched while the piece still exists; the piece then goes, so that a loop
        // over many cuts does not fill the scene.
        var mesh = BrassiereArt.MeshOf(piece);
        piece.Destroy();
        return mesh;
    }

    static (float Low, float High) Height(Mesh mesh)
    {
        // Reads the main part alone, so trim or straps above the cloth do not stretch the range.
        // Without main triangles, low would come back above high.
        var vertices = mesh.Vertices;
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (int index in Triangles(mesh, Main))
            (low, high) = (Math.Min(low, vertices[index].Position.Y), Math.Max(high, vertices[index].Position.Y));
        return (low, high);
    }

    /// <summary>The slot of the cloth first met looking in at the torso at an angle and height in millimetres.</summary>
    static int SlotSeen(Mesh mesh, float azimuth, float height)
    {
        var ground = Forms.OnTorso(azimuth, height / 1000);
        var outward = Forms.Outward(Forms.Torso, ground);
        var (nearest, slot) = (float.MaxValue, -1);
        for (int s = 0; s < mesh.SubMeshes.Length; s++)
        {
            // Starts 10 cm outside the torso and looks back in, so the smallest distance belongs
            // to the outermost layer. With no hit at all the slot stays -1, which equals no part
            // and fails the caller's check.
            if (Nearest(mesh, s, ground + outward * 0.1f, -outward) is { } t && t < nearest)
                (nearest, slot) = (t, s);
        }

        return slot;
    }

    /// <summary>How far a ray goes before it meets a triangle of a slot; none when it meets none.</summary>
    static float? Nearest(Mesh mesh, int slot, Vector3 from, Vector3 way)
    {
        var vertices = mesh.Vertices;
        var triangles = Triangles(mesh, slot);
        float? nearest = null;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (Hit(from, way, vertices[triangles[i]].Position, vertices[triangles[i + 1]].Position, vertices[triangles[i + 2]].Position) is { } t && t < (nearest ?? float.MaxValue))
                nearest = t;
        }

        return nearest;
    }

    static ReadOnlySpan<int> Triangles(Mesh mesh, int slot) => mesh.Indices.Slice(mesh.SubMeshes[slot].Start, mesh.SubMeshes[slot].Count);

    static float Area(Mesh mesh) => Enumerable.Range(0, mesh.SubMeshes.Length).Sum(slot => Area(mesh, slot));

    static float Area(Mesh mesh, int slot)
    {
        var vertices = mesh.Vertices;
        var triangles = Triangles(mesh, slot);
        float area = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]].Position, vertices[triangles[i + 1]].Position, vertices[triangles[i + 2]].Position);
            // Half the length of the cross product is the triangle's area: sides of 0.03 and 0.04
            // m at a right angle give 0.0006 square metres.
            area += Vector3.Cross(b - a, c - a).Length() / 2;
        }

        return area;
    }

    /// <summary>
    /// Solves from + way * t = a + u * ab + v * ac by the Möller–Trumbore method. Triangles count
    /// from both sides, and t is a distance only when way has unit length.
    /// </summary>
    static float? Hit(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        float det = Vector3.Dot(ab, p);
        // A determinant near zero means that the ray runs parallel to the triangle or that the
        // triangle has no area; leaving here avoids the division below.
        if (MathF.Abs(det) < 1e-12f)
            return null;

        var s = from - a;
        float u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(way, q) / det;
        float t = Vector3.Dot(ac, q) / det;
        // The point is inside when u and v are not negative and sum to at most 1, so 0.6 and 0.5
        // miss. Asking for t above 0 drops triangles behind the start.
        return u >= 0 && v >= 0 && u + v <= 1 && t > 0 ? t : null;
    }
}
