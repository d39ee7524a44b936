/*
 * Samples a signed distance at the nodes of a grid and builds a triangle Sketch where its sign
 * changes. Mesh asks Crossing for a vertex in each cell, then joins the four cells round an inner
 * grid edge whose ends differ in sign. The index array links the two passes, so both must read the
 * sign alike: below zero is inside, zero is outside. Vertices get their normals before the quads
 * are made, because Sketch.Triangle turns each triangle by them. Relax then moves positions only,
 * leaving the triangles as they are.
 */
namespace Velmora.Art.Figure;

/// <summary>
/// Meshes a signed distance by surface nets: a vertex in each cell that the surface crosses, settled onto it by Newton steps,
/// then evened out along the surface so that a coarse grid still gives a smooth outline.
/// </summary>
static class SurfaceNets
{
    public static Sketch Mesh(Func<Vector3, float> field, Vector3 low, Vector3 high, Vector3 cell, int relaxations = 0)
    {
        // The two added nodes carry the grid past the high corner: a span of 1 with cells of 0.3
        // gives 3 + 2 = 5 nodes, the last at 1.2.
        var counts = Vector3.Truncate((high - low) / cell) + new Vector3(2);
        int nx = (int)counts.X, ny = (int)counts.Y, nz = (int)counts.Z;
        var distance = new float[nx, ny, nz];
        // The field is called from several threads at once, here and in the later passes, so it
        // must not change shared state.
        Parallel.For(0, ny, j =>
        {
            for (int i = 0; i < nx; i++)
            {
                for (int k = 0; k < nz; k++)
                    distance[i, j, k] = field(low + cell * new Vector3(i, j, k));
            }
        });

        var sketch = new Sketch();
        var index = new int[nx, ny, nz];
        for (int i = 0; i < nx - 1; i++)
        {
            for (int j = 0; j < ny - 1; j++)
            {
                for (int k = 0; k < nz - 1; k++)
                {
                    if (Crossing(distance, i, j, k) is { } inCell)
                    {
                        index[i, j, k] = sketch.Vertices.Count;
                        // The upward normal only holds the place until the pass below sets the
                        // field's gradient.
                        sketch.Vertices.Add(Sketch.Plain(low + cell * (new Vector3(i, j, k) + inCell), Vector3.UnitY));
                    }
                }
            }
        }

        sketch.Each(vertex => OnSurface(field, Shape.Settle(field, vertex.Position)));

        void Quad(int a, int b, int c, int d)
        {
            // Corners come in order round the quad, which is cut along its shorter diagonal to
            // avoid slivers.
            var v = sketch.Vertices;
            if ((v[a].Position - v[c].Position).Length() < (v[b].Position - v[d].Position).Length())
            {
                sketch.Triangle(a, b, c);
                sketch.Triangle(a, c, d);
            }
            else
            {
                sketch.Triangle(a, b, d);
                sketch.Triangle(b, c, d);
            }
        }

        // Starting at one keeps the cells at minus one in range; a surface that reaches the box's
        // edge is left open there.
        for (int i = 1; i < nx - 1; i++)
        {
            for (int j = 1; j < ny - 1; j++)
            {
                for (int k = 1; k < nz - 1; k++)
                {
                    bool inside = distance[i, j, k] < 0;
                    if (inside != distance[i + 1, j, k] < 0)
                        Quad(index[i, j, k], index[i, j - 1, k], index[i, j - 1, k - 1], index[i, j, k - 1]);
                    if (inside != distance[i, j + 1, k] < 0)
                        Quad(index[i, j, k], index[i - 1, j, k], index[i - 1, j, k - 1], index[i, j, k - 1]);
                    if (inside != distance[i, j, k + 1] < 0)
                        Quad(index[i, j, k], index[i - 1, j, k], index[i - 1, j - 1, k], index[i, j - 1, k]);
                }
            }
        }

        for (int pass = 0; pass < relaxations; pass++)
            Relax(sketch, field);

        // Relaxing leaves the old normals on moved vertices, so they are taken afresh.
        return relaxations > 0 ? sketch.Each(vertex => OnSurface(field, vertex.Position)) : sketch;
    }

    static Vertex OnSurface(Func<Vector3, float> field, Vector3 point) => Sketch.Plain(point, Shape.Gradient(field, point, 0.004f));

    /// <summary>
    /// Moves each vertex halfway to the middle of its neighbours, across the surface only, and settles it again: the cells'
    /// staircase gives way to even triangles without the shape shrinking.
    /// </summary>
    static void Relax(Sketch sketch, Func<Vector3, float> field)
    {
        var v = sketch.Vertices;
        var sums = new Vector3[v.Count];
        var counts = new int[v.Count];
        var t = sketch.Triangles;
        for (int i = 0; i < t.Count; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                int a = t[i + corner], b = t[i + (corner + 1) % 3];
                // An edge shared by two triangles adds its ends twice to both sum and count, which
                // leaves the mean unchanged.
                sums[a] += v[b].Position;
                sums[b] += v[a].Position;
                counts[a]++;
                counts[b]++;
            }
        }

        var moved = new Vector3[v.Count];
        Parallel.For(0, v.Count, i =>
        {
            var p = v[i].Position;
            // A vertex in no triangle has no neighbours, and dividing by its zero count would give
            // NaN.
            if (counts[i] == 0)
            {
                moved[i] = p;
                return;
            }

            var normal = Shape.Gradient(field, p, 0.004f);
            var towards = sums[i] / counts[i] - p;
            // New positions go to a separate array, so that each vertex is worked out from the old
            // ones whatever the order of the threads.
            moved[i] = Shape.Settle(field, p + 0.5f * (towards - normal * Vector3.Dot(towards, normal)));
        });

        for (int i = 0; i < v.Count; i++)
            v[i] = v[i] with { Position = moved[i] };
    }

    /// <summary>The mean of the points where the cell's edges cross the surface, within the cell; null when none does.</summary>
    static Vector3? Crossing(float[,,] distance, int i, int j, int k)
    {
        var sum = Vector3.Zero;
        int crossings = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // Bits 1, 2 and 4 of a corner stand for X, Y and Z. Starting only from corners
                // without the axis bit visits each of the 12 edges once.
                if ((corner & axis) != 0)
                    continue;

                int other = corner | axis;
                float p = distance[i + (corner & 1), j + (corner >> 1 & 1), k + (corner >> 2)];
                float q = distance[i + (other & 1), j + (other >> 1 & 1), k + (other >> 2)];
                if (p < 0 != q < 0)
                {
                    // With p = -1 and q = 3 the crossing lies at -1 / -4 = 0.25 of the edge;
                    // differing signs keep p - q from being zero.
                    sum += Vector3.Lerp(Corner(corner), Corner(other), p / (p - q));
                    crossings++;
                }
            }
        }

        return crossings > 0 ? sum / crossings : null;
    }

    static Vector3 Corner(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);
}
