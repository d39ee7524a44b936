/*
 * Checks meshes that draw their own triangles from the vertices of another mesh. Each test builds
 * such meshes on Square, whose vertices must be shared, must outlive the borrowers and must not be
 * changed through them.
 */
namespace Velmora.Engine.Tests;

public sealed class SharedVertexTests : WorldTest
{
    static Mesh Square()
    {
        // Four corners allow the indices 0 to 3. The empty second list is a submesh without
        // triangles.
        Vertex[] corners = [new(default, Vector3.UnitZ), new(Vector3.UnitX, Vector3.UnitZ), new(Vector3.One with { Z = 0 }, Vector3.UnitZ), new(Vector3.UnitY, Vector3.UnitZ)];
        return new Mesh("Square", corners, [0, 1, 2, 0, 2, 3], []) { BindPoses = [Matrix4x4.Identity] };
    }

    [Fact]
    public void A_mesh_on_anothers_vertices_draws_its_own_triangles_and_leaves_them_when_destroyed()
    {
        var square = Square();
        var half = new Mesh("Half", square, [0, 1, 2], [2, 3, 0]);
        var quarter = new Mesh("Quarter", half, [0, 1, 2]);

        // A mesh built on a borrower refers straight to the owner of the vertices, so no chain
        // forms.
        Assert.Same(square, quarter.Source);
        // This compares the place in memory; Assert.Equal would also pass for a copy with equal
        // content.
        Assert.True(half.Vertices == square.Vertices, "The vertices are copied.");
        Assert.Equal([new SubMesh(0, 3), new SubMesh(3, 3)], half.SubMeshes.ToArray());
        Assert.Equal((square.Bounds, square.BindPoses), (half.Bounds, half.BindPoses));

        half.Destroy();
        Game.Step();
        Assert.Equal(4, square.Vertices.Length);
        Assert.Equal(0, half.TriangleCount);
    }

    [Fact]
    public void A_mesh_on_anothers_vertices_refuses_a_stray_index_and_a_rewrite()
    {
        var square = Square();
        // Index 4 is the first one past the square's four corners.
        Assert.Throws<ArgumentException>(() => new Mesh("Stray", square, [0, 1, 4]));
        // The vertices and indices passed are valid, so the refusal comes from the borrowing
        // alone.
        Assert.Throws<InvalidOperationException>(() => new Mesh("Half", square, [0, 1, 2]).Rewrite(square.Vertices, [0, 1, 2]));
    }
}
