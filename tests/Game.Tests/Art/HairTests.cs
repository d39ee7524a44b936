/*
 * Checks the hairstyles as meshes and as hair that swings on a moving model. MakeMesh gives a
 * style's mesh together with its spring chains, whose joints are added to the figure's bones, and
 * HairModel.Make puts a style on a model. The swing test spawns the model and steps the game,
 * turning her while it follows the ends of the springs. Meshes are also compared between builds,
 * and between a style drawn ahead and one drawn on demand.
 */
using Velmora.Art.Figure;
using Velmora.Art.Hair;

namespace Velmora.Game.Tests;

public sealed class HairTests : GameTest
{
    public static TheoryData<string> Styles => [.. HairModel.Ids];

    [Theory]
    [MemberData(nameof(Styles))]
    public void Every_vertex_is_finite_and_skinned_to_figure_or_spring_bones_with_weights_adding_up_to_one(string id)
    {
        var mesh = HairModel.MakeMesh(id, out var chains);
        // The mesh has one bind pose for each bone of the figure and one for each joint of its
        // chains, so two chains of four joints would add eight.
        Assert.Equal(Skeleton.Count + chains.Sum(static chain => chain.Joints.Length), mesh.BindPoses.Length);
        foreach (var vertex in mesh.Vertices)
        {
            Assert.True(float.IsFinite(vertex.Position.X + vertex.Position.Y + vertex.Position.Z), $"{id}: {vertex.Position}");
            Assert.True(float.IsFinite(vertex.Normal.X + vertex.Normal.Y + vertex.Normal.Z + vertex.GeometricNormal.Length()), $"{id}: {vertex.Normal}");
            var pulls = Enumerable.Range(0, BoneWeights.Slots).Select(slot => vertex.Bones[slot]).Where(static pull => pull.Weight > 0).ToArray();
            Assert.InRange(pulls.Sum(static pull => pull.Weight), 0.999f, 1.001f);
            // The upper limit is the number of bind poses, not Skeleton.Count, because hair may
            // hang on the joints of its own chains.
            Assert.All(pulls, pull => Assert.InRange(pull.Bone, 0, mesh.BindPoses.Length - 1));
        }

        // Hair sits on her head and shoulders: nothing floats off above the crown, nor hangs below her waist.
        Assert.InRange(mesh.Vertices.ToArray().Max(static vertex => vertex.Position.Y), 1.7f, 1.86f);
        Assert.InRange(mesh.Vertices.ToArray().Min(static vertex => vertex.Position.Y), 1.1f, 1.65f);
    }

    [Fact]
    public void Every_style_keeps_within_the_triangle_budget_and_builds_the_same_twice()
    {
        int figure = FigureMeshes.Make().Sum(static mesh => mesh.TriangleCount);
        foreach (string id in HairModel.Ids)
        {
            var (first, again) = (HairModel.MakeMesh(id, out _), HairModel.MakeMesh(id, out _));
            Assert.InRange(first.TriangleCount, 3_000, 6_500);
            // The figure and the hair share this limit: a figure of 31,000 triangles would leave
            // 6,000 for the hair.
            Assert.True(figure + first.TriangleCount <= 37_000, $"{id} leaves too little for clothes: {figure + first.TriangleCount}");
            Assert.Equal(first.Indices.ToArray(), again.Indices.ToArray());
            Assert.True(first.Vertices.SequenceEqual(again.Vertices), $"{id} differs");
        }
    }

    [Fact]
    public void A_style_drawn_ahead_is_the_one_drawn_on_the_spot_and_is_handed_out_once()
    {
        // This has to come before any call to MakeMesh here, so that there is something to hand
        // out.
        HairModel.DrawAhead();
        foreach (string id in HairModel.Ids)
        {
            // The left call runs first and takes the mesh drawn ahead. The right one must then
            // draw its own, which is why the two may not be the same object.
            var (ahead, again) = (HairModel.MakeMesh(id, out var chains), HairModel.MakeMesh(id, out var againChains));
            Assert.NotSame(ahead, again);
            Assert.Equal(id, ahead.Name);
            Assert.Equal(again.Indices.ToArray(), ahead.Indices.ToArray());
            Assert.True(again.Vertices.SequenceEqual(ahead.Vertices), $"{id} differs");
            Assert.Equal(againChains.Length, chains.Length);
        }
    }

    [Fact]
    public void Long_hair_swings_as_she_turns_and_stays_clear_of_her_body()
    {
        var model = FigureModel.Make(MakeUp.Rose, Color.White, Color.Black, Color.White);
        var hair = HairModel.Make("hair_01_long_waves", model, Color.White, Color.Black);
        model.Root.Spawn();
        // The springs get ten frames to settle before their resting places are noted.
        Game.Step(10);
        var springs = hair.Root.Components.OfType<SpringBone>().ToArray();
        Assert.Equal(3, springs.Length);
        var head = model.Bones[Skeleton.Head];
        // The ends are kept in the head's space, so hair that merely turned along with her would
        // show no swing at all.
        var rest = springs.Select(spring => head.ToLocal(spring.Chain[^1].Position)).ToArray();

        float swing = 0;
        for (int frame = 1; frame <= 40; frame++)
        {
            // She turns by 6 a frame up to 120 at frame 20, then stands still for twenty more
            // frames while the hair swings on.
            model.Root.Transform.LocalRotation = Angles.FromEuler(0, MathF.Min(frame, 20) * 6, 0);
            Game.Step();
            for (int i = 0; i < springs.Length; i++)
            {
                swing = MathF.Max(swing, Vector3.Distance(rest[i], head.ToLocal(springs[i].Chain[^1].Position)));
                foreach (var joint in springs[i].Chain.Skip(1))
                {
                    // Anatomy.Trunk describes the body at rest, so the joint is carried back there
                    // through the chest bone. Above zero is outside the trunk.
                    var atRest = model.Bones[Skeleton.Chest].ToLocal(joint.Position) + Skeleton.Rest[Skeleton.Chest];
                    Assert.True(Anatomy.Trunk(atRest) > 0, $"A spring of the hair is inside her at {atRest}, frame {frame}.");
                }
            }
        }

        Assert.True(swing > 0.02f, $"The hair swung only {swing} m.");
        // After three seconds at rest the ends must be back within a centimetre of where they
        // began.
        Game.Run(3);
        Assert.All(springs, (spring, i) => Assert.True(Vector3.Distance(rest[i], head.ToLocal(spring.Chain[^1].Position)) < 0.01f));
    }

    [Fact]
    public void Destroying_hair_leaves_as_many_meshes_materials_textures_and_bones_as_before()
    {
        var model = FigureModel.Make(MakeUp.Cocoa, Color.White, Color.Black, Color.White);
        Game.Step();
        int[] before = Live(model);
        foreach (string id in (string[])["hair_06_soft_curls", "hair_05_pixie_crop"])
        {
            var hair = HairModel.Make(id, model, Color.White, Color.Black);
            Assert.NotEqual(before, Live(model));
            hair.Destroy();
            Game.Step();
            // Both styles are held to the same first count, so anything the first leaves behind
            // fails here.
            Assert.Equal(before, Live(model));
        }

        model.Destroy();
    }

    /// <summary>
    /// The fourth number counts the objects in the model's tree, so a spring bone left hanging on
    /// her is noticed too.
    /// </summary>
    static int[] Live(FigureModel model) =>
        [Asset.CountLive<Mesh>(), Asset.CountLive<Material>(), Asset.CountLive<Texture>(), model.Root.Tree().Count()];
}
