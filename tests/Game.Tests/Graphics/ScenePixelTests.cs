/*
 * Draws small scenes off screen and checks single pixels of the pictures: skinning, backdrops,
 * shadows, stills drawn in strips, and what stays on the graphics card. Each test builds a tree of
 * scene objects, hands it to Snapshot.Take with the shared View, and reads colours back through
 * Pixel. Tests about ageing or late shadows also call DrawFrame on the renderer, which moves its
 * frames on between snapshots. The expected pixels follow from the geometry: at Z = 0 one unit is
 * 16 pixels, and x = 0 falls between columns 15 and 16.
 */
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Tests;

namespace Velmora.Game.Tests;

/// <summary>
/// Classes that name this type as their collection run their tests one after another with these,
/// and not beside the tests of other collections.
/// </summary>
[CollectionDefinition(DisableParallelization = true), Collection(typeof(ScenePixelTests))]
public sealed class ScenePixelTests : IDisposable
{
    const int Side = 32;

    // It sees from −1 to 1 of the plane Z = 0.
    static readonly Viewpoint View = new(-Vector3.UnitZ, Quaternion.Identity) { FieldOfView = 90 };

    readonly Window window = Window.OpenExact(Side, Side, offScreen: true);
    readonly TestWorld game;

    /// <summary>
    /// Kept so that tests can step its frames and list what it holds on the card; the game's
    /// factory must return this same instance.
    /// </summary>
    readonly Renderer renderer;

    public ScenePixelTests()
    {
        renderer = new Renderer(window.Gl);
        game = new TestWorld(settings => settings with { Graphics = () => renderer });
    }

    public void Dispose()
    {
        // The game goes first, as its renderer works on the window's GL context.
        game.Dispose();
        window.Dispose();
    }

    [Fact]
    public void A_skinned_draft_is_drawn_at_its_bone_with_premultiplied_alpha_on_a_clear_ground()
    {
        // The bone carries the square to 0.1…0.9 on both axes, about pixels 18 to 30, so (24, 24)
        // is inside and the other two lie left of it and below it. Red at alpha 0.4 is stored as
        // 0.4 · 255 = 102 in both red and alpha.
        var bone = new Transform { LocalPosition = new(0.5f, 0.5f, 0) };
        var glass = new Material("Glass", Finish.Decal with { TwoSided = false }) { Color = new Color(1, 0, 0, 0.4f) };
        var tree = new SceneObject("Bone", bone).With(new SkinnedMesh { Mesh = Square(0.4f), SharedMaterial = glass, Bones = [bone] });

        var picture = Snapshot.Take(tree, View, Side, Side);
        Assert.Equal([102, 0, 0, 102], Pixel(picture, 24, 24));
        Assert.Equal([0, 0, 0, 0], Pixel(picture, 8, 24));
        Assert.Equal([0, 0, 0, 0], Pixel(picture, 24, 8));
    }

    [Fact]
    public void A_skinned_mesh_on_anothers_vertices_draws_only_its_own_triangles_and_can_be_swapped_for_that_one()
    {
        var bone = new Transform();
        var glass = new Material("Glass", Finish.Decal with { TwoSided = true }) { Color = new Color(1, 0, 0, 0.4f) };
        var whole = Square(0.9f);
        // Indices 0, 1, 2 of the square are its upper left triangle, which holds pixel (8, 24); 0,
        // 2, 3 are the lower right one, which holds (24, 8).
        var skinned = new SkinnedMesh { Mesh = new Mesh("Half", whole, [0, 1, 2]), SharedMaterial = glass, Bones = [bone] };
        var tree = new SceneObject("Bone", bone).With(skinned);

        var half = Snapshot.Take(tree, View, Side, Side);
        Assert.Equal([102, 0, 0, 102], Pixel(half, 8, 24));
        Assert.Equal([0, 0, 0, 0], Pixel(half, 24, 8));

        // The same component is drawn again with another mesh, so triangles kept from the earlier
        // one would show in these pixels.
        skinned.Mesh = whole;
        Assert.Equal([102, 0, 0, 102], Pixel(Snapshot.Take(tree, View, Side, Side), 24, 8));
        skinned.Mesh = new Mesh("Other half", whole, [0, 2, 3]);
        var other = Snapshot.Take(tree, View, Side, Side);
        Assert.Equal([0, 0, 0, 0], Pixel(other, 8, 24));
        Assert.Equal([102, 0, 0, 102], Pixel(other, 24, 8));
    }

    [Fact]
    public void A_backdrop_lies_under_the_view_and_what_stands_before_it_is_laid_over_it_with_smooth_edges()
    {
        var wall = new Material("Wall", Finish.Backdrop) { Color = new Color(0, 0, 1) };
        var cloth = new Material("Cloth", Finish.Unlit) { Color = new Color(1, 0, 0) };
        // The eye is 4 units from the wall and sees 4 to each side there, so the wall just fills
        // the view. The screen ends at Z = 3 − 3 = 0 with its left edge at 0.46875 − 0.5 =
        // −0.03125, which is pixel 15.5.
        var tree = new SceneObject("Wall", new Transform { LocalPosition = new(0, 0, 3) }).With(new MeshRenderer { Mesh = Square(4), SharedMaterial = wall })
            .Holding(new SceneObject("Screen", new Transform { LocalPosition = new(0.46875f, 0, -3) })
                .With(new MeshRenderer { Mesh = Square(0.5f), SharedMaterial = cloth }));

        var picture = Snapshot.Take(tree, View, Side, Side);
        Assert.Equal([0, 0, 255, 255], Pixel(picture, 4, 16));
        Assert.Equal([255, 0, 0, 255], Pixel(picture, 20, 16));

        // The screen's left edge crosses the middle of a pixel column, whose samples it covers half of.
        Assert.True(Pixel(picture, 15, 12) is [> 60 and < 200, 0, > 60 and < 200, 255]);
    }

    [Theory]
    [InlineData(ShadowQuality.Photo, true), InlineData(ShadowQuality.Live, false)]
    public void A_caster_out_of_view_puts_a_surface_into_its_shadow_tone_in_a_photo(ShadowQuality quality, bool shaded)
    {
        var cloth = new Material("Cloth", Finish.Cloth) { Color = new Color(1, 0, 0), ShadowColor = new Color(0, 0, 1) };
        // The screen hangs at Z = −2, behind the eye at −1. Light along +Z carries its shadow to x
        // 0.2…0.8 on the wall, which holds pixel 24 (x ≈ 0.53) but not pixel 8 (x ≈ −0.47).
        var tree = new SceneObject("Wall").With(new MeshRenderer { Mesh = Square(1), SharedMaterial = cloth }).Holding(
            new SceneObject("Screen", new Transform { LocalPosition = new(0.5f, 0, -2) })
                .With(new MeshRenderer { Mesh = Square(0.3f), SharedMaterial = cloth }));

        var picture = Snapshot.Take(tree, View with { Shadows = quality }, Side, Side, new Lighting(Vector3.UnitZ));
        Assert.True(Pixel(picture, 8, 16) is [> 230, _, < 30, 255]);
        // The pattern gives a bool, so the Live case passes only when this pixel is not in the
        // shadow colour.
        Assert.Equal(shaded, Pixel(picture, 24, 16) is [< 60, _, > 200, 255]);
    }

    [Theory]
    [InlineData(ShadowQuality.Photo, 0), InlineData(ShadowQuality.Live, 2)]
    public void A_shadow_on_the_floor_follows_its_caster_within_the_frames_that_its_quality_allows(ShadowQuality quality, int framesBehind)
    {
        var floor = new Material("Floor", Finish.Floor) { Color = new Color(0, 0, 1) };
        var cloth = new Material("Cloth", Finish.Cloth) { Color = new Color(1, 0, 0), ShadowColor = new Color(0, 0, 1) };
        var screen = Square(0.3f);
        var tree = new SceneObject("Floor").With(new MeshRenderer { Mesh = Square(1), SharedMaterial = floor }).Holding(
            new SceneObject("Screen", new Transform { LocalPosition = new(0.5f, 0, -2) })
                .With(new MeshRenderer { Mesh = screen, SharedMaterial = cloth }));
        var light = new Lighting(Vector3.UnitZ);
        var view = View with { Shadows = quality };

        renderer.DrawFrame();
        // The floor shows only where it is shaded: alpha is high under the screen and nearly zero
        // beside it, so alpha alone tells whether a shadow is there.
        Assert.True(Pixel(Snapshot.Take(tree, view, Side, Side, light), 24, 16) is [< 30, < 30, > 200, > 200]);
        Assert.True(Pixel(Snapshot.Take(tree, view, Side, Side, light), 8, 16) is [_, _, _, < 30]);

        // Folded onto its diagonal, the screen keeps its bounds, and so the shadow map its box, but casts no shadow.
        screen.Rewrite([.. screen.Vertices.ToArray().Select((vertex, i) => i % 2 == 0 ? vertex : vertex with { Position = default })], screen.Indices);
        // Live may show the old shadow for two more frames and must have lost it on the third;
        // Photo skips this loop and must be right on the first frame after the change.
        for (int frame = 0; frame < framesBehind; frame++)
        {
            renderer.DrawFrame();
            Snapshot.Take(tree, view, Side, Side, light);
        }

        renderer.DrawFrame();
        Assert.True(Pixel(Snapshot.Take(tree, view, Side, Side, light), 24, 16) is [_, _, _, < 30]);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_still_whose_samples_are_drawn_in_strips_is_whole_with_its_backdrop_under_every_strip(bool backdrop)
    {
        // Its samples are three strips of a buffer; the screen's top and bottom edges lie in the first and last.
        const int Large = 768;
        var cloth = new Material("Cloth", Finish.Unlit) { Color = new Color(1, 0, 0) };
        var wall = new Material("Wall", Finish.Backdrop) { Color = new Color(0, 0, 1) };
        var tree = new SceneObject("Screen").With(new MeshRenderer { Mesh = Square(0.5f), SharedMaterial = cloth });
        if (backdrop)
            tree.Holding(new SceneObject("Wall", new Transform { LocalPosition = new(0, 0, 3) }).With(new MeshRenderer { Mesh = Square(4), SharedMaterial = wall }));

        var picture = Snapshot.Take(tree, View, Large, Large);
        byte[] ground = backdrop ? [0, 0, 255, 255] : [0, 0, 0, 0];
        // The screen's edges fall at 0.5 · 384 = 192 and 576, so the rows touching them are left
        // out, as their colour may be a blend. In the others the middle column must be red between
        // the edges and ground outside them, while column 96, left of the screen, is ground all
        // the way.
        var wrong = Enumerable.Range(0, Large).Where(y => y is not (191 or 192 or 575 or 576)).Where(y =>
            !At(Large / 2, y).SequenceEqual(y is > 192 and < 575 ? [255, 0, 0, 255] : ground) || !At(Large / 8, y).SequenceEqual(ground));
        Assert.Empty(wrong);

        // The strips' buffer is let go after each still, and made again for the next.
        Assert.Equal(picture.Pixels, Snapshot.Take(tree, View, Large, Large).Pixels);

        // Pixel steps by rows of Side and cannot read this larger picture.
        byte[] At(int x, int y) => picture.Pixels.AsSpan((y * Large + x) * 4, 4).ToArray();
    }

    [Fact]
    public void A_picture_that_is_only_drawn_lets_its_pixels_go_once_copied_and_may_not_be_changed_after()
    {
        var print = new Bitmap("Print", 4, 4) { OnlyDrawn = true }.Paint(static canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        var cloth = new Material("Cloth", Finish.Unlit) { MainTexture = print };
        var tree = new SceneObject("Screen").With(new MeshRenderer { Mesh = Square(0.5f), SharedMaterial = cloth });

        Assert.Equal([255, 0, 0, 255], Pixel(Snapshot.Take(tree, View, Side, Side), 16, 16));
        // The first snapshot copied the pixels to the card and emptied the array, so the next one
        // can only draw from that copy.
        Assert.Empty(print.Pixels);
        Assert.Equal([255, 0, 0, 255], Pixel(Snapshot.Take(tree, View, Side, Side), 16, 16));

        // Marking is allowed in itself; the next drawing throws, because it would have to copy
        // pixels that are gone.
        print.MarkChanged();
        Assert.Throws<InvalidOperationException>(() => Snapshot.Take(tree, View, Side, Side));
    }

    [Fact]
    public void A_mesh_left_undrawn_gives_up_its_copy_on_the_card_with_the_one_whose_vertices_it_draws_and_is_drawn_as_before_when_shown_again()
    {
        var bone = new Transform();
        var glass = new Material("Glass", Finish.Decal with { TwoSided = true }) { Color = new Color(1, 0, 0, 0.4f) };
        var whole = Square(0.9f);
        var half = new Mesh("Half", whole, [0, 1, 2]);
        var kept = Square(0.2f);
        var (undrawn, drawn) = (new SceneObject("Bone", bone).With(new SkinnedMesh { Mesh = half, SharedMaterial = glass, Bones = [bone] }),
            new SceneObject("Kept").With(new MeshRenderer { Mesh = kept, SharedMaterial = glass }));

        var before = Snapshot.Take(undrawn, View, Side, Side);
        // The half draws the vertices of the whole, so both must be on the card although only the
        // half is in the tree.
        Assert.Superset(new HashSet<Mesh> { whole, half }, renderer.MeshesOnCard.ToHashSet());
        // Runs IdleFrames + 1 frames in which only the kept square is drawn; the DrawFrame after
        // the loop begins one more before the card is checked.
        for (int frame = 0; frame <= TextureStore.IdleFrames; frame++)
        {
            renderer.DrawFrame();
            Snapshot.Take(drawn, View, Side, Side);
        }

        renderer.DrawFrame();
        Assert.Equal([kept], renderer.MeshesOnCard);
        Assert.DoesNotContain(renderer.PosedOnCard, drawable => drawable.SceneObject == undrawn);

        var after = Snapshot.Take(undrawn, View, Side, Side);
        // Drawing it again must bring back both meshes and the posed vertices, down to the same
        // bytes.
        Assert.Equal(before.Pixels, after.Pixels);
        Assert.Equal([102, 0, 0, 102], Pixel(after, 8, 24));
        Assert.Equal([0, 0, 0, 0], Pixel(after, 24, 8));
    }

    /// <summary>
    /// Four bytes a pixel in the order red, green, blue, alpha, with row 0 at the bottom: (24, 24)
    /// starts at byte (24 · 32 + 24) · 4 = 3168. It holds only for pictures Side pixels wide.
    /// </summary>
    static byte[] Pixel(Bitmap picture, int x, int y) => picture.Pixels.AsSpan((y * Side + x) * 4, 4).ToArray();

    /// <summary>
    /// The corners run from lower left to upper left, upper right and lower right, facing the eye
    /// on the −Z side. The single bind pose matches the one bone that the skinned tests give.
    /// </summary>
    static Mesh Square(float half)
    {
        Vector3[] corners = [new(-half, -half, 0), new(-half, half, 0), new(half, half, 0), new(half, -half, 0)];
        return new Mesh("Square", [.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ))], [0, 1, 2, 0, 2, 3])
        {
            BindPoses = [Matrix4x4.Identity],
        };
    }
}
