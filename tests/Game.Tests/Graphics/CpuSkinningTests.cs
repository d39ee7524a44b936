/*
 * Poses one vertex on two bones with CpuSkinning.Pose and compares it with the same blend worked
 * out by matrix, for a move, a turn, an uneven scale and a mirror.
 */
using Velmora.Desktop.Graphics;

namespace Velmora.Game.Tests;

public sealed class CpuSkinningTests
{
    public static TheoryData<Matrix4x4> Bones => new()
    {
        Matrix4x4.CreateTranslation(0.2f, -0.1f, 0.3f),
        Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(0, 1, 0),
        Matrix4x4.CreateScale(3, 1, 0.5f) * Matrix4x4.CreateRotationZ(0.4f),
        Matrix4x4.CreateScale(-1, 1, 1),
    };

    [Theory]
    [MemberData(nameof(Bones))]
    public void A_vertex_moves_with_its_blended_bones_and_its_normal_stays_square_to_the_surface_and_outward(Matrix4x4 bone)
    {
        // A surface point on a slope, a quarter on a still bone and the rest on the moving one.
        var normal = Vector3.Normalize(new Vector3(1, 2, 0));
        // Square to the normal, as 1·2 + 2·(−1) + 0 = 0, so it lies in the surface.
        var tangent = Vector3.Normalize(new Vector3(2, -1, 0.5f));
        var vertex = new Vertex(new Vector3(0.1f, 0.2f, 0.3f), normal) { Bones = BoneWeights.Of((0, 0.25f), (1, 0.75f)) };
        var blended = Matrix4x4.Identity * 0.25f + bone * 0.75f;
        // Read below as the posed position, then the normal twice.
        var posed = new Vector3[3];

        CpuSkinning.Pose([vertex], [Matrix4x4.Identity, bone], posed);

        Assert.True(Vector3.Distance(Vector3.Transform(vertex.Position, blended), posed[0]) < 1e-5f);
        Assert.True(MathF.Abs(Vector3.Dot(Vector3.Normalize(posed[1]), Vector3.Normalize(Vector3.TransformNormal(tangent, blended)))) < 1e-4f);
        // The mirror blends to an x scale of 0.25 − 0.75 = −0.5, where a normal from the cross
        // product of posed tangents could turn inward and still pass the check above.
        Assert.True(Vector3.Dot(posed[1], Vector3.TransformNormal(normal, blended)) > 0);
        Assert.Equal(posed[1], posed[2]);
    }
}
