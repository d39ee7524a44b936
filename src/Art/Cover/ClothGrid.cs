namespace Velmora.Art.Cover;

/// <summary>The triangles of a piece of cloth sorted into cubes of space, so that a ray need only test those it passes.</summary>
sealed class ClothGrid
{
    const float Side = 0.02f;

    readonly Vector3[] corners;
    readonly Vector3 low;
    readonly int nx, ny, nz;
    readonly int[] starts, triangles;

    public ClothGrid(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        corners = new Vector3[indices.Length];
        var bounds = Bounds.Empty;
        for (int i = 0; i < indices.Length; i++)
            bounds = bounds.Including(corners[i] = vertices[indices[i]].Position);

        Bounds = bounds;
        low = bounds.Min - new Vector3(Side / 2);
        var counts = (bounds.Max - low) / Side;
        (nx, ny, nz) = ((int)counts.X + 2, (int)counts.Y + 2, (int)counts.Z + 2);

        // Counted first and then filled, so that each cube's triangles lie together in one array.
        starts = new int[nx * ny * nz + 1];
        for (int t = 0; t < corners.Length / 3; t++)
            Each(t, cube => starts[cube + 1]++);
        for (int cube = 0; cube < nx * ny * nz; cube++)
            starts[cube + 1] += starts[cube];

        triangles = new int[starts[^1]];
        var filled = (int[])starts.Clone();
        for (int t = 0; t < corners.Length / 3; t++)
            Each(t, cube => triangles[filled[cube]++] = t);
    }

    public Bounds Bounds { get; }

    /// <summary>Whether a ray meets a triangle of the cloth within a reach, walking the cubes that it passes in turn.</summary>
    public bool Hits(Vector3 from, Vector3 way, float reach)
    {
        var start = (from - low) / Side;
        int x = (int)MathF.Floor(start.X), y = (int)MathF.Floor(start.Y), z = (int)MathF.Floor(start.Z);
        var step = new Vector3(MathF.Sign(way.X), MathF.Sign(way.Y), MathF.Sign(way.Z));
        var delta = new Vector3(Side / MathF.Abs(way.X), Side / MathF.Abs(way.Y), Side / MathF.Abs(way.Z));
        var next = new Vector3(Boundary(start.X, way.X), Boundary(start.Y, way.Y), Boundary(start.Z, way.Z)) * Side;
        float travelled = 0;
        while (travelled <= reach)
        {
            if ((uint)x < nx && (uint)y < ny && (uint)z < nz)
            {
                int cube = (z * ny + y) * nx + x;
                for (int i = starts[cube]; i < starts[cube + 1]; i++)
                {
                    if (Meets(triangles[i], from, way, reach))
                        return true;
                }
            }
            else if (Outside(x, nx, step.X) || Outside(y, ny, step.Y) || Outside(z, nz, step.Z))
            {
                return false;
            }

            if (next.X <= next.Y && next.X <= next.Z)
                (travelled, next.X, x) = (next.X, next.X + delta.X, x + (int)step.X);
            else if (next.Y <= next.Z)
                (travelled, next.Y, y) = (next.Y, next.Y + delta.Y, y + (int)step.Y);
            else
                (travelled, next.Z, z) = (next.Z, next.Z + delta.Z, z + (int)step.Z);
        }

        return false;
    }

    /// <summary>How far along a ray, in cubes, it first crosses a cube's face on one axis.</summary>
    static float Boundary(float start, float way) => way switch
    {
        > 0 => (MathF.Floor(start) + 1 - start) / way,
        < 0 => (start - MathF.Floor(start)) / -way,
        _ => float.PositiveInfinity,
    };

    /// <summary>Whether a ray has left the grid on an axis for good.</summary>
    static bool Outside(int at, int count, float step) => (at < 0 && step <= 0) || (at >= count && step >= 0);

    /// <summary>Whether a ray meets a triangle, from either side, within a reach.</summary>
    bool Meets(int triangle, Vector3 from, Vector3 way, float reach)
    {
        var (a, b, c) = (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;

        var s = (from - a) / determinant;
        float u = Vector3.Dot(s, p);
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(way, q);
        float t = Vector3.Dot(ac, q);
        return u >= 0 && v >= 0 && u + v <= 1 && t >= 0 && t <= reach;
    }

    /// <summary>Does something for each cube that a triangle's box touches.</summary>
    void Each(int triangle, Action<int> action)
    {
        var box = Bounds.Empty.Including(corners[3 * triangle]).Including(corners[3 * triangle + 1]).Including(corners[3 * triangle + 2]);
        var (from, to) = (Vector3.Truncate((box.Min - low) / Side), Vector3.Truncate((box.Max - low) / Side));
        for (int z = (int)from.Z; z <= (int)to.Z; z++)
        {
            for (int y = (int)from.Y; y <= (int)to.Y; y++)
            {
                for (int x = (int)from.X; x <= (int)to.X; x++)
                    action((z * ny + y) * nx + x);
            }
        }
    }
}
