/*
 * Checks how particles are drawn, in the scene by ParticleRenderer and on the interface by
 * UiParticles. SceneEffect and InterfaceEffect spawn an emitter with the matching view, and the
 * tests then film a DrawList or build a UiDrawList and measure the result. The allocation tests
 * ask that a particle's sprite be painted early enough for its later sizes. BytesOfALife does that
 * measuring with a new effect and sprite at each call.
 */
namespace Velmora.Engine.Tests;

public sealed class ParticleViewTests : WorldTest
{
    /// <summary>
    /// Looks along the x axis, so a quad that faces the viewer has no depth in x.
    /// </summary>
    static readonly Viewpoint FromTheSide = Viewpoint.Looking(new Vector3(20, 0, 0), Vector3.Zero);

    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void Scene_particles_face_the_viewer_and_follow_only_in_local_space(bool inWorldSpace, float height)
    {
        var effect = SceneEffect(new() { InWorldSpace = inWorldSpace, Size = 0.5f });
        effect.Transform.LocalScale = new Vector3(2);
        effect.Get<ParticleEmitter>().Emit(1);
        // The move comes after the particle is emitted: a local one is carried up by 1, one in
        // world space stays at 0.
        effect.Transform.Position = Vector3.UnitY;

        var bounds = Assert.Single(new DrawList().Film(FromTheSide).Transparent.ToArray()).Pose.Bounds;
        // A size of 0.5 under a scale of 2 gives a quad of 1 by 1 in y and z.
        Assert.InRange(Vector3.Distance(new Vector3(0, 1, 1), bounds.Size), 0, 1e-4f);
        Assert.Equal(height, bounds.Centre.Y, 1e-4f);
    }

    [Fact]
    public void A_clone_draws_its_own_particles_in_its_own_mesh()
    {
        var original = SceneEffect(new());
        original.Get<ParticleEmitter>().Emit(1);
        // Draws the original once before it is cloned, so that a mesh already exists which the
        // clone could wrongly share.
        new DrawList().Film(FromTheSide);
        original.Clone().Get<ParticleEmitter>().Emit(3);

        var drawn = new DrawList().Film(FromTheSide).Transparent.ToArray();
        // A particle is two triangles, so one and three particles give 2 and 6.
        Assert.Equal([2, 6], drawn.Select(static item => item.Mesh.TriangleCount));
    }

    /// <summary>
    /// The screen's middle is at (540, 960). The move by 100 after emitting carries a local
    /// particle to 640 and leaves one in world space at 540. The size is 40 times the view's scale
    /// times the transform's 2: 80, or 240 at a scale of 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 640, 80), InlineData(false, 3, 640, 240), InlineData(true, 1, 540, 80)]
    public void Interface_particles_are_placed_and_sized_in_screen_units(bool inWorldSpace, float scale, float x, float size)
    {
        var view = InterfaceEffect(new() { InWorldSpace = inWorldSpace, Size = 40 });
        (view.Scale, view.Transform.LocalScale) = (scale, new Vector3(2));
        view.Emitter.Emit(1);
        view.UiRect.AnchoredPosition = new Vector2(100, 0);

        var list = new UiDrawList();
        list.Build();
        // Corners 0 and 2 lie opposite each other, so they are enough for the bounds.
        var quad = Rect.Between(list.Vertices[0].Position, list.Vertices[2].Position);
        Assert.InRange(Vector2.Distance(new Vector2(x, 960), quad.Centre), 0, 0.01f);

        // A quad also covers the clear texel around its sprite.
        Assert.InRange(quad.Width, size, size * 1.05f);
    }

    [Fact]
    public void Drawing_particles_allocates_nothing()
    {
        SceneEffect(Fountain());
        InterfaceEffect(Fountain());
        var (scene, screen) = (new DrawList(), new UiDrawList());
        Assert.Equal(0, Game.BytesAllocatedBy(() =>
        {
            scene.Film(FromTheSide);
            screen.Build();
        }));

        // Makes a new emitter at each call, as the two effects need one each. About 60 × 0.3 = 18
        // particles live at a time.
        static ParticleEmitter Fountain() =>
            new() { PlayOnEnable = true, Loop = true, Rate = 60, Lifetime = 0.3f, ColorOverLife = Gradient.Alphas(1, 0) };
    }

    [Fact]
    public void A_particle_that_shrinks_is_painted_at_its_smaller_sizes_when_first_shown() =>
        // Until it has half a size less, it is drawn as large as it was first.
        Assert.Equal(0, Allocations.Least(() => BytesOfALife(new() { Size = 64, Lifetime = 1, SizeOverLife = new Curve((0, 1), (1, 0)) }, from: 10)));

    /// <summary>
    /// The particle grows from 16 to 64. Only the first two frames may allocate, so the largest
    /// painting has to be made long before it is needed.
    /// </summary>
    [Fact]
    public void A_particle_that_grows_is_painted_at_its_largest_size_when_the_effect_is_first_shown() =>
        Assert.Equal(0, Allocations.Least(() => BytesOfALife(new() { Size = 16, Lifetime = 1, SizeOverLife = new Curve((0, 1), (1, 4)) }, from: 2)));

    // What a particle's life allocates from a frame on, in an effect of its own with a sprite not painted before.
    long BytesOfALife(ParticleEmitter emitter, int from)
    {
        var view = InterfaceEffect(emitter);
        view.Sprite = new Sprite($"Dot {++lives}", new Vector2(64), static canvas => canvas.Clear(SkiaSharp.SKColors.White));
        view.Emitter.Emit(1);
        var list = new UiDrawList();
        long before = 0;
        // The start has to be below 55, or the count would never be taken and the result would be
        // the thread's whole total.
        for (int frame = 0; frame < 55; frame++)
        {
            if (frame == from)
                before = GC.GetAllocatedBytesForCurrentThread();

            Game.Step();
            list.Build();
        }

        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        // Makes sure the particle was still alive at the end; had it died, the later frames would
        // have measured nothing.
        Assert.Equal(1, view.Emitter.Count);
        view.SceneObject.Destroy();
        return made;
    }

    /// <summary>
    /// Numbers the sprites, so that repeated tries within a test do not share a name.
    /// </summary>
    int lives;

    static SceneObject SceneEffect(ParticleEmitter emitter) =>
        new SceneObject("Effect").With(emitter, new ParticleRenderer { SharedMaterial = new("Dust", Finish.Decal) }).Spawn();

    /// <summary>
    /// The canvas sits on the effect's own object, so the view is drawn without a parent, placed
    /// from the middle of the screen.
    /// </summary>
    static UiParticles InterfaceEffect(ParticleEmitter emitter) =>
        new SceneObject("Effect", new UiRect()).With(new Canvas(), emitter, new UiParticles()).Spawn().Get<UiParticles>();
}
