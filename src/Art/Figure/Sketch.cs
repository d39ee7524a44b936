using System.Runtime.InteropServices;

namespace Velmora.Art.Figure;

/// <summary>A mesh being made: vertices and triangles that grow by grids and tubes, each triangle facing its vertices' normals.</summary>
sealed class Sketch
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Triangles { get; } = [];

    public int TriangleCount => Triangles.Count / 3;

    public void Triangle(int a, int b, int c)
    {
        var v = CollectionsMarshal.AsSpan(Vertices);
        var facing = Vector3.Cross(v[b].Position - v[a].Position, v[c].Position - v[a].Position);
        if (facing.LengthSquared() < 1e-20f)
            return;

        if (Vector3.Dot(facing, v[a].GeometricNormal + v[b].GeometricNormal + v[c].GeometricNormal) < 0)
            (b, c) = (c, b);

        Triangles.AddRange([a, b, c]);
    }

    /// <summary>A grid of (columns + 1) × (rows + 1) vertices, each made from its place (u, w) between 0 and 1.</summary>
    public Sketch Grid(int columns, int rows, Func<float, float, Vertex> make)
    {
        int first = Vertices.Count;
        var made = new Vertex[(columns + 1) * (rows + 1)];
        Parallel.For(0, rows + 1, row =>
        {
            for (int column = 0; column <= columns; column++)
                made[row * (columns + 1) + column] = make(column / (float)columns, row / (float)rows);
        });
        Vertices.AddRange(made);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int k = first + row * (columns + 1) + column;
                Triangle(k, k + 1, k + columns + 2);
                Triangle(k, k + columns + 2, k + columns + 1);
            }
        }

        return this;
    }

    /// <summary>A grid on a surface given by its points, with normals from its slopes, finished by a last touch.</summary>
    public Sketch Surface(int columns, int rows, Func<float, float, Vector3> at, Func<float, float, Vertex, Vertex> finish) =>
        Grid(columns, rows, (u, w) =>
        {
            const float Step = 0.003f;
            float inside = Math.Clamp(w, 0.004f, 0.996f);
            var normal = Shape.Unit(Vector3.Cross(at(u + Step, inside) - at(u - Step, inside), at(u, inside + Step) - at(u, inside - Step)));
            return finish(u, w, Plain(at(u, w), normal, new Vector2(u, w)));
        });

    /// <summary>
    /// A tube along a path, of a radius that varies along it, with sides round its girth. A loop is turned by an up
    /// direction, so that its two ends meet without a twist.
    /// </summary>
    public Sketch Tube(
        Func<float, Vector3> path, Func<float, float> radius, int lengthwise, int sides, Func<float, Vertex, Vertex> finish, Vector3? loopUp = null)
    {
        var points = new Vector3[lengthwise + 1];
        var tangents = new Vector3[lengthwise + 1];
        var across = new Vector3[lengthwise + 1];
        var lengths = new float[lengthwise + 1];
        for (int i = 0; i <= lengthwise; i++)
        {
            points[i] = path(i / (float)lengthwise);
            if (i > 0)
                lengths[i] = lengths[i - 1] + (points[i] - points[i - 1]).Length();
        }

        for (int i = 0; i <= lengthwise; i++)
        {
            tangents[i] = loopUp is null
                ? Shape.Unit(points[Math.Min(lengthwise, i + 1)] - points[Math.Max(0, i - 1)])
                : Shape.Unit(points[i == lengthwise ? 1 : i + 1] - points[i == 0 ? lengthwise - 1 : i - 1]);
            var previous = loopUp ?? (i == 0 ? new Vector3(0.31f, 0.2f, 0.9f) : across[i - 1]);
            across[i] = Shape.Unit(previous - tangents[i] * Vector3.Dot(previous, tangents[i]));
        }

        return Grid(sides, lengthwise, (u, w) =>
        {
            int i = (int)MathF.Round(w * lengthwise), a = Math.Max(0, i - 1), b = Math.Min(lengthwise, i + 1);
            var outward = across[i] * MathF.Cos(u * MathF.Tau) + Vector3.Cross(tangents[i], across[i]) * MathF.Sin(u * MathF.Tau);
            float taper = (radius(b / (float)lengthwise) - radius(a / (float)lengthwise)) / (lengths[b] - lengths[a] + 1e-7f);
            return finish(w, Plain(points[i] + outward * radius(w), Shape.Unit(outward - tangents[i] * taper), new Vector2(u, w)));
        });
    }

    /// <summary>Changes each vertex from one on, in parallel.</summary>
    public Sketch Each(Func<Vertex, Vertex> change, int from = 0)
    {
        var all = CollectionsMarshal.AsSpan(Vertices)[from..].ToArray();
        Parallel.For(0, all.Length, i => all[i] = change(all[i]));
        Vertices.RemoveRange(from, all.Length);
        Vertices.AddRange(all);
        return this;
    }

    /// <summary>Evens out the shading normals, each pass mixing every one with those of its neighbours by triangle.</summary>
    public Sketch SmoothShading(int passes)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        var sums = new Vector3[vertices.Length];
        for (int pass = 0; pass < passes; pass++)
        {
            for (int i = 0; i < vertices.Length; i++)
                sums[i] = vertices[i].Normal * 2;
            for (int i = 0; i < Triangles.Count; i += 3)
            {
                var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
                sums[a] += vertices[b].Normal + vertices[c].Normal;
                sums[b] += vertices[c].Normal + vertices[a].Normal;
                sums[c] += vertices[a].Normal + vertices[b].Normal;
            }

            for (int i = 0; i < vertices.Length; i++)
                vertices[i].Normal = Shape.Unit(sums[i]);
        }

        return this;
    }

    /// <summary>Takes in another sketch's vertices and triangles.</summary>
    public Sketch Add(Sketch other)
    {
        int first = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        Triangles.AddRange(other.Triangles.Select(index => index + first));
        return this;
    }

    /// <summary>Drops the triangles whose three corners all meet a test.</summary>
    public Sketch Drop(Func<Vector3, bool> hidden)
    {
        var kept = new List<int>(Triangles.Count);
        for (int i = 0; i < Triangles.Count; i += 3)
        {
            if (!(hidden(Vertices[Triangles[i]].Position) && hidden(Vertices[Triangles[i + 1]].Position)
                && hidden(Vertices[Triangles[i + 2]].Position)))
                kept.AddRange(Triangles.GetRange(i, 3));
        }

        Triangles.Clear();
        Triangles.AddRange(kept);
        return this;
    }

    public static Vertex Plain(Vector3 position, Vector3 normal, Vector2 uv = default) => new(position, normal, uv);
}
