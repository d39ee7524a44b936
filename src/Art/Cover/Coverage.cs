using Velmora.Art.Figure;

namespace Velmora.Art.Cover;

/// <summary>
/// Works out which vertices of the body's skin a piece of cloth hides, with the body at rest: from each, rays fanned over
/// the side that it faces must all meet the cloth. The hidden patch is then worn back from its edge, so that the skin drawn
/// reaches in under each opening, as a pose may open it a little.
/// </summary>
static class Coverage
{
    /// <summary>How far a ray may go to meet the cloth, as under a flared skirt.</summary>
    const float Reach = 0.3f;

    /// <summary>How far the skin drawn reaches in under an opening, beyond what can be seen through it at rest.</summary>
    public const float Margin = 0.03f;

    // The ray along the normal, and rings of rays tilted away from it by these angles, in degrees, with so many rays a ring.
    static readonly (float Tilt, int Count)[] Rings = [(0, 1), (30, 6), (55, 9), (78, 12)];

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
    public static SkinCover Under(ReadOnlySpan<Vertex> cloth, ReadOnlySpan<int> triangles, bool isBrassiere, float margin = Margin)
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

        return new SkinCover(skin.WornBack(covered, margin), isBrassiere);
    }

    /// <summary>Whether every ray fanned over the side that a point faces is blocked.</summary>
    public static bool Hidden(Vector3 point, Vector3 normal, Func<Vector3, Vector3, bool> blocked)
    {
        var side = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(side, normal);
        var from = point + normal * 0.001f;
        foreach (var (tilt, count) in Rings)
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
