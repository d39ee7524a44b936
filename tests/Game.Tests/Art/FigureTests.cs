/*
 * Checks the body the figure is built from: its closed skin, bone weights, triangle counts,
 * underwear, skeleton and release of assets. Several tests read one lazily built set of meshes,
 * while others build a skin, skeleton or whole model of their own. Shape is judged against the
 * Anatomy.Body distance, and joints against tables in millimetres that are divided by 1000, since
 * the meshes are in metres.
 */
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Poses;

namespace Velmora.Game.Tests;

public sealed class FigureTests : GameTest
{
    /// <summary>
    /// Built on first use and shared by the tests here, so a test that changed one of these meshes
    /// would change it for the others.
    /// </summary>
    static readonly Lazy<Mesh[]> Built = new(FigureMeshes.Make);

    [Fact]
    public void The_skin_from_surface_nets_has_no_open_edge_and_is_finite()
    {
        var skin = BodyMesh.Skin();
        Assert.All(skin.Vertices, static vertex => AssertFinite(vertex.Position, vertex.Normal));

        var uses = new Dictionary<(int, int), int>();
        for (int i = 0; i < skin.Triangles.Count; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                int a = skin.Triangles[i + corner], b = skin.Triangles[i + (corner + 1) % 3];
                // Neighbouring triangles run along a shared edge in opposite directions, so the
                // smaller index goes first: 7 to 4 and 4 to 7 both count as (4, 7). An edge with
                // an odd count borders a hole.
                var edge = (Math.Min(a, b), Math.Max(a, b));
                uses[edge] = uses.GetValueOrDefault(edge) + 1;
            }
        }

        // Where two sheets touch in one cell, surface nets may give an edge four triangles; the skin is still closed.
        Assert.All(uses, static edge => Assert.True(edge.Value % 2 == 0, $"Edge {edge.Key} has {edge.Value} triangles."));
    }

    [Fact]
    public void The_skin_evened_out_over_a_coarse_grid_still_lies_on_the_body()
    {
        var skin = BodyMesh.Skin();
        // The distance has a sign, so its size is compared and a vertex sunk into the body counts
        // as much as one standing off it.
        var worst = skin.Vertices.MaxBy(static vertex => MathF.Abs(Anatomy.Body(vertex.Position))).Position;
        Assert.True(MathF.Abs(Anatomy.Body(worst)) < 0.0005f, $"{worst} lies {Anatomy.Body(worst) * 1000} mm off the body.");
    }

    [Fact]
    public void Every_vertex_is_finite_and_pulled_by_at_most_four_bones_that_add_up_to_one()
    {
        foreach (var mesh in Built.Value)
        {
            Assert.Equal(Skeleton.Count, mesh.BindPoses.Length);
            foreach (var vertex in mesh.Vertices)
            {
                AssertFinite(vertex.Position, vertex.Normal, vertex.GeometricNormal);
                // Slots without weight are left out, so their bone index may be anything. The sum
                // is given a thousandth either way for rounding.
                var pulls = Enumerable.Range(0, BoneWeights.Slots).Select(slot => vertex.Bones[slot]).Where(static pull => pull.Weight > 0).ToArray();
                Assert.InRange(pulls.Sum(static pull => pull.Weight), 0.999f, 1.001f);
                Assert.All(pulls, static pull => Assert.InRange(pull.Bone, 0, Skeleton.Count - 1));
            }
        }
    }

    [Fact]
    public void Body_and_head_keep_within_the_triangle_budget()
    {
        int triangles = Built.Value.Where(static mesh => mesh.Name is "Body" or FigureMeshes.Face).Sum(static mesh => mesh.TriangleCount);
        // The lower bound catches a mesh that has gone missing or come out nearly empty.
        Assert.InRange(triangles, 15_000, 25_000);
    }

    [Fact]
    public void The_whole_figure_with_her_lids_leaves_the_rest_of_the_budget_to_what_she_wears()
    {
        var model = FigureModel.Make(MakeUp.Cocoa, Color.White, Color.Black, Color.White);
        // The model is never spawned and no frame is run, so the covered skin is refreshed by hand
        // before the triangles are counted.
        model.Root.With(new CoveredSkin { Body = model.Body }).Get<CoveredSkin>().Refresh();
        var lids = Eyelids.AddTo(model);
        int triangles = model.Root.AllInTree<SkinnedMesh>().Sum(static part => part.Mesh!.TriangleCount);
        // Both are destroyed before the assertion, so a broken budget leaves nothing alive for
        // later tests.
        lids.Destroy();
        model.Destroy();
        Assert.InRange(triangles, 15_000, 23_500);
    }

    [Theory]
    [InlineData(58, 1320, 130), InlineData(-58, 1320, 130), InlineData(0, 1290, 120), InlineData(0, 1050, 120)]
    [InlineData(0, 1000, -150), InlineData(70, 980, -150), InlineData(-150, 1050, 0), InlineData(0, 1270, -100)]
    public void Underwear_covers_her_where_she_must_be_dressed(float x, float y, float z)
    {
        // The point in the table only lies near her, so it is moved to the closest vertex of the
        // bare skin and distances are measured from there.
        var bare = BodyMesh.Skin().Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, new Vector3(x, y, z) / 1000)).Position;
        var body = SkinVariants.Take(Built.Value.Single(static mesh => mesh.Name == "Body"), []);
        // Measures to the vertices this part's triangles use, not to the whole vertex buffer,
        // which the parts share.
        float Nearest(SubMesh part) => body.Indices.Slice(part.Start, part.Count).ToArray()
            .Min(index => Vector3.Distance(body.Vertices[index].Position, bare));

        // Across the cleft between the breasts the band stands further off.
        Assert.InRange(Math.Min(Nearest(body.SubMeshes[1]), Nearest(body.SubMeshes[2])), 0, 0.02f);
        // Part 0 is the skin that is still drawn. It must keep 6 mm away from the point, while one
        // of the two other parts comes within 20 mm.
        Assert.True(Nearest(body.SubMeshes[0]) > 0.006f, $"Skin is drawn at {bare}.");
    }

    [Theory]
    [InlineData("Pelvis", 0, 1020, -10), InlineData("Chest", 0, 1260, 0), InlineData("Head", 0, 1602, -6)]
    [InlineData("Clavicle_R", 20, 1450, 0), InlineData("Shoulder_L", -138, 1424, -18), InlineData("UpperArm_R", 138, 1424, -18)]
    [InlineData("Thigh_R", 82, 965, -8), InlineData("Shin_L", -90, 555, 4), InlineData("Foot_R", 92, 135, -20)]
    [InlineData("Breast_L", -56, 1324, 66)]
    public void The_skeleton_stands_at_rest_where_the_table_puts_it(string bone, float x, float y, float z)
    {
        var bones = Skeleton.Make(new SceneObject("Root").Transform);
        // A name missing from the skeleton gives -1, and the lookup below then throws.
        int index = Skeleton.Names.ToList().IndexOf(bone);
        var expected = new Vector3(x, y, z) / 1000;
        Assert.True(Vector3.Distance(expected, bones[index].Position) < 1e-5f, $"{bone} is at {bones[index].Position}");
        // A bind pose takes a point of the figure at rest into the bone's own space, so the joint
        // itself must land on the origin.
        Assert.True(Vector3.Transform(expected, Skeleton.BindPoses()[index]).Length() < 1e-5f);
    }

    [Theory]
    [InlineData("Elbow", 270), InlineData("ForearmTwist", 400), InlineData("Hand", 505), InlineData("Fingers", 588)]
    public void Arm_joints_lie_along_the_arm_at_their_distance(string part, float millimetres)
    {
        var bones = Skeleton.Make(new SceneObject("Root").Transform);
        var joint = bones[Skeleton.Names.ToList().IndexOf(part + "_R")].Position;
        var shoulder = bones[Skeleton.Names.ToList().IndexOf("UpperArm_R")].Position;
        // Only the distance along the arm counts here, as the dot product drops any offset to the
        // side. Both values are compared at four decimals, a tenth of a millimetre.
        Assert.Equal(millimetres / 1000, Vector3.Dot(joint - shoulder, Anatomy.ArmDown), 4);
    }

    [Fact]
    public void Building_twice_gives_the_same_meshes()
    {
        var again = FigureMeshes.Make();
        Assert.Equal(Built.Value.Length, again.Length);
        for (int i = 0; i < again.Length; i++)
        {
            Assert.Equal(Built.Value[i].Indices.ToArray(), again[i].Indices.ToArray());
            Assert.True(Built.Value[i].Vertices.SequenceEqual(again[i].Vertices), $"{again[i].Name} differs");
        }
    }

    [Fact]
    public void Destroying_a_model_leaves_as_many_meshes_materials_and_textures_as_before()
    {
        Game.Step();
        int[] before = Live();
        var model = FigureModel.Make(MakeUp.Cocoa, Color.White, Color.Black, Color.White);
        // Shows that the model does create assets, as the final comparison would otherwise hold
        // for nothing.
        Assert.NotEqual(before, Live());

        model.Destroy();
        Game.Step();
        Assert.Equal(before, Live());
    }

    static int[] Live() => [Asset.CountLive<Mesh>(), Asset.CountLive<Material>(), Asset.CountLive<Texture>()];

    /// <summary>
    /// One sum is enough for three components: a NaN or an infinity in any of them leaves the sum
    /// NaN or infinite.
    /// </summary>
    static void AssertFinite(params Vector3[] vectors) =>
        Assert.All(vectors, static vector => Assert.True(float.IsFinite(vector.X + vector.Y + vector.Z), $"{vector} is not finite"));
}
