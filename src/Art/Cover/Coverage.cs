using Velmora.Art.Figure;

namespace Velmora.Art.Cover;

/// <summary>
/// Works out which vertices of the body's skin a piece of cloth hides, with the body at rest: from each, rays fanned over
/// the side that it faces must all meet the cloth. What any of her poses shows along a few of those rays is given back, and
/// the hidden patch is then worn back from its edge, so that the skin drawn reaches in under each opening.
/// </summary>
static class Coverage
{
    /// <summary>How far a ray may go to meet the cloth, as under a flared skirt.</summary>
    const float Reach = 0.3f;

    /// <summary>
    /// How far from an opening, along the skin, a pose may show what the cloth hides at rest: as far as the crook of an
    /// elbow, which a bent arm opens to a sleeve that ends near the wrist.
    /// </summary>
    const float OpensInPoses = 0.25f;

    /// <summary>How far the skin drawn reaches in under an opening, beyond what can be seen through it at rest.</summary>
    public const float Margin = 0.03f;

    // The ray along the normal, and rings of rays tilted away from it by these angles, in degrees, with so many rays a ring;
    // in a pose, only those nearest the normal, since the trunk that blocks the widest is not where it was.
    static readonly (float Tilt, int Count)[] Rings = [(0, 1), (30, 6), (55, 9), (78, 12)];
    static readonly (float Tilt, int Count)[] Glances = [(0, 1), (30, 6)];

    // The skin, the briefs and the band, in the order of the body's vertices, so that clothes hide the underwear as they do the skin.
    static readonly Lazy<RestingSkin> Body = new(static () =>
    {
        var (skin, briefs, band) = BodyMesh.Make();
        return new RestingSkin(new Sketch().Add(skin).Add(briefs).Add(band));
    });

    /// <summary>
    /// The skin hidden by the triangles of some cloth, given as indices into its vertices, worn back from each opening by a
    /// margin: less for cloth that lies on the skin and moves with it.
    /// </summary>
    public static SkinCover Under(ReadOnlySpan<Vertex> cloth, ReadOnlySpan<int> triangles, bool isBrassiere, float margin = Margin, bool posed = true)
    {
        if (triangles.IsEmpty)
            return new SkinCover(new bool[Body.Value.Points.Length], isBrassiere);

        var grid = new ClothGrid(cloth, triangles);
        var skin = Body.Value;
        var box = grid.Bounds;
        var covered = new bool[skin.Points.Length];
        Parallel.For(0, covered.Length, i =>
        {
            var point = skin.Points[i];
            if (Vector3.Clamp(point, box.Min, box.Max) == point)
                covered[i] = Hidden(point, skin.Normals[i], (from, way) => grid.Hits(from, way, Reach) || IntoTrunk(from, way));
        });

        if (posed)
            KeepHiddenInPoses(cloth.ToArray(), triangles.ToArray(), covered);

        return new SkinCover(skin.WornBack(covered, margin), isBrassiere);
    }

    /// <summary>
    /// Gives back the skin that cloth hides at rest but some pose shows. Only skin near an opening is looked at: deeper in, no
    /// pose opens the cloth so far.
    /// </summary>
    static void KeepHiddenInPoses(Vertex[] cloth, int[] triangles, bool[] covered)
    {
        var skin = Body.Value;
        var fromOpen = skin.FromOpen(covered, OpensInPoses);
        int[] hidden = [.. Enumerable.Range(0, covered.Length).Where(i => covered[i] && fromOpen[i] < OpensInPoses)];
        var seen = new bool[covered.Length];
        Parallel.ForEach(PosedViews.All, matrices =>
        {
            var posed = new Vertex[cloth.Length];
            for (int i = 0; i < cloth.Length; i++)
                posed[i] = cloth[i] with { Position = PosedViews.Move(cloth[i], matrices).Point };

            var grid = new ClothGrid(posed, triangles);
            foreach (int i in hidden)
            {
                var (point, normal) = PosedViews.Move(skin.Vertices[i], matrices);
                if (!seen[i] && !Hidden(point, normal, (from, way) => grid.Hits(from, way, Reach), Glances))
                    seen[i] = true;
            }
        });

        for (int i = 0; i < covered.Length; i++)
            covered[i] &= !seen[i];
    }

    /// <summary>Whether every ray fanned over the side that a point faces is blocked, in the rings given or all of them.</summary>
    public static bool Hidden(Vector3 point, Vector3 normal, Func<Vector3, Vector3, bool> blocked, (float Tilt, int Count)[]? rings = null)
    {
        var side = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(side, normal);
        var from = point + normal * 0.001f;
        foreach (var (tilt, count) in rings ?? Rings)
        {
            float radians = float.DegreesToRadians(tilt);
            var (sin, cos) = MathF.SinCos(radians);
            for (int k = 0; k < count; k++)
            {
                // Each ring is turned by its tilt, so that the rings' rays do not line up.
                var (s, c) = MathF.SinCos(MathF.Tau * k / count + radians);
                var way = normal * cos + (side * c + up * s) * sin;
                if (!blocked(from, way))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether a ray runs into the trunk, as from under the bust it runs into the ribs: the trunk keeps its shape in every
    /// pose, where a limb moves away and opens the view.
    /// </summary>
    static bool IntoTrunk(Vector3 from, Vector3 way)
    {
        const float Step = 0.008f, Depth = -0.003f;
        for (float along = Step; along <= Reach; along += Step)
        {
            if (Anatomy.Trunk(from + way * along) < Depth)
                return true;
        }

        return false;
    }
}
