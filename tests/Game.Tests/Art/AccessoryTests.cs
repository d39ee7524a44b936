/*
 * Checks the accessories as meshes and as things worn: their counts, triangle budgets, fit on skin
 * and hair, closed lenses, place in every pose and release of assets. Most tests read two lazy
 * tables, one with every accessory's mesh and its offset from its bone, the other with sampled
 * skin of the standing figure. The rest make accessories as the game does and destroy them
 * afterwards. Lengths are in metres, and the messages turn them into millimetres.
 */
using Velmora.Art.Accessories;
using Velmora.Art.Figure;
using Velmora.Art.Hair;
using Velmora.Art.Poses;
using Velmora.Art.Wear;

namespace Velmora.Game.Tests;

public sealed class AccessoryTests : GameTest
{
    /// <summary>
    /// Static, so that every accessory is cut once for all the theory rows, although a new test
    /// object is made for each. The tests share these meshes and only read them.
    /// </summary>
    static readonly Lazy<Dictionary<string, (Mesh Mesh, Vector3 Offset)>> Cut =
        new(() => Accessory.Ids.ToDictionary(static id => id, static id => Accessory.Cut(id, out _, out _)));

    /// <summary>The skin of the figure in her standing pose, every few vertices, with its outward normals.</summary>
    static readonly Lazy<(Transform[] Bones, Vector3[] Points, Vector3[] Normals)> Skin = new(static () =>
    {
        var bones = Skeleton.Make(new SceneObject("Root").Transform);
        Contrapposto.ApplyTo(bones);
        // Only the body and face meshes count as skin, and every other vertex of the two together
        // is kept, which halves the search in Closest.
        var skin = FigureMeshes.Make().Where(static mesh => mesh.Name is "Body" or FigureMeshes.Face).SelectMany(static mesh => mesh.Vertices.ToArray()
            .Select(vertex => (vertex, mesh))).Where((_, i) => i % 2 == 0).ToArray();
        // Points and normals come from the same list, so one index fits both. Normals are made
        // unit length again because a weighted sum of turned directions comes out shorter than 1.
        return (bones, [.. skin.Select(pair => Posed(pair.vertex.Position, pair.vertex, pair.mesh, bones, point: true))],
            [.. skin.Select(pair => Vector3.Normalize(Posed(pair.vertex.GeometricNormal, pair.vertex, pair.mesh, bones, point: false)))]);
    });

    static readonly string[] Sections = ["head_", "necklace_", "jewelry_", "glasses_", "unique_"];

    public static TheoryData<string> Ids => [.. Accessory.Ids];

    [Fact]
    public void There_are_four_of_each_section_and_two_wings()
    {
        foreach (string section in Sections)
            Assert.Equal(4, Accessory.Ids.Count(id => id.StartsWith(section, StringComparison.Ordinal)));

        Assert.Equal(2, Accessory.Ids.Count(static id => id.EndsWith("_wings", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_accessory_cut_ahead_is_the_mesh_of_its_next_making_only_and_none_is_cut_for_one_made_already_or_unknown()
    {
        // CutAhead must be asked before the first making of this id, since for one made already it
        // gives null, as the later check shows. The first Make takes the mesh cut ahead, and the
        // second gets a mesh of its own.
        string id = Accessory.Ids[^1];
        var ahead = Done(Accessory.CutAhead(id));
        var made = Accessory.Make(id, Color.White, Color.Black);
        var next = Accessory.Make(id, Color.White, Color.Black);

        Assert.NotNull(ahead);
        Assert.Same(ahead, made.Mesh);
        Assert.NotSame(ahead, next.Mesh);
        Assert.Null(Done(Accessory.CutAhead(id)));
        Assert.Null(Done(Accessory.CutAhead("no_such_accessory")));
        made.Destroy();
        next.Destroy();
    }

    /// <summary>
    /// The wait ends with the test run's cancellation, so a cutting that never finishes does not
    /// hold up a cancelled run.
    /// </summary>
    static Mesh? Done(Task<Mesh?> cutting)
    {
        cutting.Wait(TestContext.Current.CancellationToken);
        return cutting.Result;
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_accessory_is_finite_within_its_budget_in_at_most_three_materials_and_hangs_under_a_bone(string id)
    {
        var (mesh, offset) = Cut.Value[id];
        Assert.Contains(Accessory.BoneOf(id), Skeleton.Names);
        Assert.InRange(mesh.TriangleCount, 100, Accessory.BudgetOf(id));
        Assert.InRange(mesh.SubMeshes.Length, 1, 3);
        Assert.All(mesh.SubMeshes.ToArray(), static slot => Assert.True(slot.Count > 0));
        foreach (var vertex in mesh.Vertices)
        {
            // One NaN or infinite component makes the whole sum so, and thus one check covers the
            // six numbers of position and normal.
            Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()), $"{id}: {vertex.Position}");
            Assert.InRange(vertex.Normal.Length(), 0.99f, 1.01f);
        }

        Assert.True(offset.Length() < 0.5f, $"{id} sits {offset.Length():F2} m from its bone.");
    }

    [Fact]
    public void Any_one_accessory_keeps_her_within_the_budget_in_the_heaviest_hair_and_clothes()
    {
        int Heaviest(string kind) => Garment.Ids.Where(id => id.StartsWith(kind, StringComparison.Ordinal)).Max(static id => Garment.Cut(id).TriangleCount);
        // The heaviest hair, top and bottom are added to every mesh of the figure without hiding
        // any skin, so the sum is the upper end of what this wardrobe can reach.
        int dressed = FigureMeshes.Make().Sum(static mesh => mesh.TriangleCount) + HairModel.Ids.Max(static id => HairModel.MakeMesh(id, out _).TriangleCount)
            + Heaviest("top_") + Heaviest("bottom_");
        // Only the accessory with the most triangles is tried: if it fits in the 45,000, each
        // lighter one does too.
        var (id, mesh) = Cut.Value.Select(static pair => (pair.Key, pair.Value.Mesh)).MaxBy(static pair => pair.Mesh.TriangleCount);
        Assert.True(dressed + mesh.TriangleCount <= 45_000, $"With {id} she has {dressed + mesh.TriangleCount} triangles.");
    }

    [Fact]
    public void One_of_the_heaviest_of_every_section_together_keeps_within_the_share_of_accessories()
    {
        // The maximum is taken in each section before adding, as she may wear one of each. Five
        // pieces of 1,200 triangles would just fit the 6,000.
        var heaviest = Sections.Select(static section => Cut.Value.Where(pair => pair.Key.StartsWith(section, StringComparison.Ordinal))
            .Max(static pair => pair.Value.Mesh.TriangleCount)).ToArray();
        Assert.True(heaviest.Sum() <= 6_000, $"The heaviest of each section have {string.Join(", ", heaviest)} triangles.");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_accessory_lies_outside_her_skin_and_touches_or_nearly_touches_it_in_the_standing_pose(string id)
    {
        var (bones, points, normals) = Skin.Value;
        var (mesh, offset) = Cut.Value[id];
        // The bones stand in the order of Skeleton.Names, so the index of the name is the index of
        // the bone.
        var bone = bones[Skeleton.Names.ToList().IndexOf(Accessory.BoneOf(id))];
        var held = id == "unique_01_lace_parasol" ? Parasol.Grip : (Vector3?)null;
        float nearest = float.MaxValue;
        // Every third vertex is enough here, and each one costs a search through all the sampled
        // skin.
        foreach (var vertex in mesh.Vertices.ToArray().Where((_, i) => i % 3 == 0))
        {
            // The offset is added in the bone's own space, before the bone's pose carries the
            // point into the world.
            var at = bone.ToWorld(vertex.Position + offset);
            int skin = Closest(points, at);
            float gap = Vector3.Distance(at, points[skin]);
            // This comes before the parasol's exception, so the part in her hand still counts as
            // touching her.
            nearest = MathF.Min(nearest, gap);

            // A hand closes round the parasol's shaft.
            if (held is { } grip && Vector3.Distance(at, grip) < 0.06f)
                continue;

            // Within 4 mm of the nearest sampled skin point, a vertex may lie at most 1.5 mm
            // behind it along its normal. At a gap of 3 mm, 1 mm behind passes and 2 mm behind
            // fails. The small allowance lets a piece rest on skin known only by samples.
            Assert.True(gap > 0.004f || Vector3.Dot(at - points[skin], normals[skin]) > -0.0015f,
                $"{id} goes {gap * 1000:F1} mm into her at {at * 1000:F0} mm.");
        }

        Assert.True(nearest < 0.035f, $"{id} floats {nearest * 1000:F0} mm off her.");
    }

    [Theory]
    [InlineData("head_01_satin_headband"), InlineData("head_02_wool_beret"), InlineData("head_03_flower_crown"), InlineData("head_04_straw_sun_hat")]
    public void Head_pieces_sit_on_every_hairstyle_with_no_hair_through_them(string id)
    {
        var (mesh, offset) = Cut.Value[id];
        // The head's rest position takes the point from the bone's space to the body's, and
        // FromBody then takes it to the space in which the hair is compared. Subtracting the
        // centre makes each point's length its distance from the middle of the head.
        var piece = mesh.Vertices.ToArray().Select(vertex => Guide.FromBody(vertex.Position + offset + Skeleton.Rest[Skeleton.Head]) - Guide.Centre).ToArray();
        foreach (string style in HairModel.Ids)
        {
            // Hair more than 2 cm below the centre is left out, so long strands beside the neck do
            // not count.
            var hair = HairModel.MakeMesh(style, out _).Vertices.ToArray()
                .Select(static vertex => Guide.FromBody(vertex.Position) - Guide.Centre).Where(static point => point.Y > -0.02f).ToArray();

            // How far each point of the piece stands out past the hair in its direction from the middle of the head.
            float[] gaps = [.. piece.Select(point =>
            {
                var way = Vector3.Normalize(point);
                // A cosine above 0.9975 keeps hair within about 4 degrees of the point's
                // direction, and the farthest of it counts. With no hair there the result is NaN,
                // which the filter below removes. A point at 0.120 m over hair reaching 0.124 m
                // has a gap of -0.004 m and is buried.
                float over = hair.Where(strand => Vector3.Dot(Vector3.Normalize(strand), way) > 0.9975f).Select(static strand => strand.Length()).DefaultIfEmpty(float.NaN).Max();
                return point.Length() - over;
            }).Where(static gap => !float.IsNaN(gap))];
            int buried = gaps.Count(static gap => gap < -0.003f);
            // The whole-number division allows 5 buried vertices in 1,000 and none in fewer than
            // 200. The message is built even when the check passes, so Min needs at least one
            // point with hair in its direction, or it throws.
            Assert.True(buried <= piece.Length / 200, $"{id} is buried in {style} at {buried} of {piece.Length} vertices, by up to {-gaps.Min() * 1000:F0} mm.");
            Assert.True(gaps.Min() < 0.01f, $"{id} floats {gaps.Min() * 1000:F0} mm over {style}.");
        }
    }

    [Theory]
    [InlineData("glasses_03_tinted_aviators"), InlineData("glasses_04_heart_sunglasses")]
    public void Tinted_lenses_are_closed_with_no_crack_for_the_skin_to_show_through(string id)
    {
        var (mesh, _) = Cut.Value[id];
        // The second slot of these two glasses holds the lenses; a change in the order of the
        // slots would make this test look at another part.
        var lenses = mesh.SubMeshes[1];
        var triangles = mesh.Indices.Slice(lenses.Start, lenses.Count).ToArray();
        var vertices = mesh.Vertices.ToArray();
        (int, int, int) Weld(int i) => ((int)MathF.Round(vertices[i].Position.X * 1e5f), (int)MathF.Round(vertices[i].Position.Y * 1e5f), (int)MathF.Round(vertices[i].Position.Z * 1e5f));
        // Edges are keyed by position, rounded to a hundredth of a millimetre, and not by vertex
        // index. Vertices doubled at one place, as at a sharp crease, would otherwise look like a
        // crack.
        var edges = new Dictionary<((int, int, int), (int, int, int)), int>();
        for (int t = 0; t < triangles.Length; t += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                var (a, b) = (Weld(triangles[t + k]), Weld(triangles[t + (k + 1) % 3]));
                // Neighbouring triangles run along a shared edge in opposite directions, so the
                // ends are sorted to give both the same key.
                var edge = a.CompareTo(b) < 0 ? (a, b) : (b, a);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        // In a closed surface each edge belongs to exactly two triangles. A count of 1 is an open
        // rim, and 3 or more is an extra sheet joined on.
        Assert.DoesNotContain(edges, static edge => edge.Value != 2);
    }

    /// <summary>
    /// The side picks the arm, along is the share of the way from elbow to wrist, and way is the
    /// sign of the height wanted: the handbag hangs below a point 45% along, and the parasol stands
    /// above the wrist.
    /// </summary>
    [Theory]
    [InlineData("unique_03_quilted_handbag", 1, 0.45f, -1), InlineData("unique_01_lace_parasol", -1, 1, 1)]
    public void A_held_piece_hangs_below_or_stands_above_where_it_is_held_in_every_pose(string id, float side, float along, float way)
    {
        var bones = Skeleton.Make(new SceneObject("Skeleton").Transform);
        var animator = PoseAnimator.Make(bones);
        var worn = Accessory.Make(id, Color.White, Color.Black);
        // Without keeping its world placement, the piece takes its own local place relative to the
        // bone, wherever the bone is now.
        worn.Root.Transform.SetParent(bones[Skeleton.Names.ToList().IndexOf(Accessory.BoneOf(id))], keepWorldPlacement: false);
        new SceneObject("Model").With(animator).Holding(bones[0].Parent!.SceneObject).Spawn();
        var piece = worn.Root.FindInTree<MeshRenderer>()!.Transform;
        foreach (string pose in PoseAnimator.Catalogue)
        {
            animator.Play(PoseAnimator.Trigger(pose));
            Game.Run(1.5f);
            // It is held on the forearm, so far from the elbow to the wrist.
            var hand = Vector3.Lerp(bones[Skeleton.Of(side, Skeleton.Bone.Forearm)].Position, bones[Skeleton.Of(side, Skeleton.Bone.Hand)].Position, along);
            float above = piece.ToWorld(Vector3.Zero).Y - hand.Y;
            // Multiplying by way lets one limit serve both pieces: a handbag 80 mm below gives
            // -0.08 times -1, which is 0.08 and above the 0.05 asked.
            Assert.True(above * way > 0.05f, $"{id} in {pose} lies {above * 1000:F0} mm above where she holds it.");
        }

        worn.Destroy();
    }

    [Fact]
    public void Destroying_an_accessory_leaves_as_many_meshes_materials_and_textures_as_before()
    {
        // A step first lets earlier destructions finish, so that the counts taken next are settled
        // ones.
        Game.Step();
        int[] before = Live();
        foreach (string id in (string[])["unique_03_quilted_handbag", "glasses_03_tinted_aviators"])
        {
            var made = Accessory.Make(id, Color.White, Color.Black);
            // This shows that making the piece does raise the counts; without it, the equality
            // below could hold for a piece that made nothing.
            Assert.NotEqual(before, Live());
            made.Destroy();
            Game.Step();
            Assert.Equal(before, Live());
        }
    }

    [Fact]
    public void An_unknown_id_is_refused()
    {
        Assert.Throws<ArgumentException>(static () => Accessory.BoneOf("hat_99_none"));
        Assert.Throws<ArgumentException>(static () => Accessory.Make("hat_99_none", Color.White, Color.White));
    }

    /// <summary>
    /// Squared distances give the same order without a square root. Of equally near points the
    /// first wins, and an empty array gives 0, so callers need at least one point.
    /// </summary>
    static int Closest(Vector3[] points, Vector3 at)
    {
        int best = 0;
        float least = float.MaxValue;
        for (int i = 0; i < points.Length; i++)
        {
            float d = Vector3.DistanceSquared(points[i], at);
            if (d < least)
                (least, best) = (d, i);
        }

        return best;
    }

    /// <summary>A point or a direction of a mesh moved by its bones from the bind pose into the skeleton's pose.</summary>
    static Vector3 Posed(Vector3 value, Vertex vertex, Mesh mesh, Transform[] bones, bool point) =>
        Enumerable.Range(0, BoneWeights.Slots).Select(slot => vertex.Bones[slot]).Where(static pull => pull.Weight > 0).Aggregate(Vector3.Zero, (sum, pull) =>
        {
            // System.Numerics multiplies row vectors, so the left matrix acts first: the bind pose
            // takes the value into the bone's space, and the bone's pose takes it out into the
            // world.
            var matrix = mesh.BindPoses[pull.Bone] * bones[pull.Bone].LocalToWorld;
            // A direction must not be moved by the bone's position, so TransformNormal leaves the
            // translation out.
            return sum + pull.Weight * (point ? Vector3.Transform(value, matrix) : Vector3.TransformNormal(value, matrix));
        });

    static int[] Live() => [Asset.CountLive<Mesh>(), Asset.CountLive<Material>(), Asset.CountLive<Texture>()];
}
