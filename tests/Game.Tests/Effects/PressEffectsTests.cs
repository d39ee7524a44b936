/*
 * Drives the press's effects directly, calling their progress and completion methods and then
 * advancing frames, so that no press has to be played. The pieces come from the game's own
 * template, while the burst, the emitters and the controllers are built by hand with times that
 * the tests can reckon with. `HeldSmoke` wires a controller to three edge emitters and an end
 * emitter, and the smoke tests judge the puffs by how many particles each edge holds.
 */
using Ads;
using Effects;
using Game.Animations;
using Velmora.Core.Ui;

namespace Velmora.Game.Tests;

/// <summary>The press's effects on small stand-ins: the finished stack's burst, and the held press's smoke.</summary>
public sealed class PressEffectsTests : GameTest
{
    /// <summary>
    /// Seconds that an edge particle lives, far beyond any run here, so an emitter's count is all
    /// that it has given off.
    /// </summary>
    const float Forever = 60;

    [Fact]
    public void A_finished_stack_gets_a_burst_that_spans_it_until_its_clip_ends_and_its_top_piece_gives_off_lint()
    {
        // The clip changes nothing and only lasts half a second, which sets how long the burst
        // lives.
        var burst = new Template("Burst", static () => new SceneObject("Burst").With(
            new ClipPlayer(new Clip("Life", Track.Of(static _ => { }).Over(0.5f))), new UiAnimationComponent()));
        var controller = new SceneObject("Press").With(new EffectsController { _completeEffectPrefab = burst }).Spawn().Get<EffectsController>();
        var stack = Enumerable.Range(0, 4).Select(static k => Piece($"Piece {k}", new Vector3(0, 1 + 0.5f * k, 0))).ToList();
        var top = stack[^1].Get<MaterialAnimation>();
        // The wave is still running when the stack completes, so the check below shows that
        // completion stops it.
        top.PlayWave();

        controller.OnComplete([.. stack.Select(static piece => piece.Transform)]);
        Game.Step();

        var root = Assert.Single(World.Scenes.AllObjects(), static node => node.Name == EffectsController.RootName);
        // Four pieces 0.5 high make 2, and their places run from 1 to 2.5, so the middle is at
        // 1.75.
        Assert.Equal(new Vector3(0.2f, 2, 0.2f), root.Transform.LocalScale);
        Assert.Equal(new Vector3(0, 1.75f, 0), root.Transform.Position);
        Assert.Equal("Burst", Assert.Single(root.Transform.Children).Name);
        Assert.True(top._dirtyEffect.IsActive);
        Assert.False(top._animation.IsPlaying);
        Assert.All(stack[..^1], static piece => Assert.False(piece.Get<MaterialAnimation>()._dirtyEffect.IsActive));

        Game.Run(0.6f);
        Assert.False(root.Exists());
    }

    [Theory]
    [InlineData(0.49f, 0.2f, 0), InlineData(0.5f, 0.2f, 2), InlineData(0.69f, 0.2f, 2), InlineData(0.7f, 0.1f, 4), InlineData(1, 0.1f, 4)]
    public void The_held_press_puffs_from_half_way_and_thicker_and_quicker_from_seven_tenths(float progress, float interval, int puff)
    {
        var (smoke, edges, _) = HeldSmoke();

        int frames = 0;
        // Stops at the first puff, so the counts below are of one puff alone. Below half way no
        // puff comes, and all 60 frames run.
        for (; frames < 60 && edges[1].Count == 0; frames++)
        {
            smoke.OnProgress(progress);
            Game.Step();
        }

        Assert.Equal(interval, smoke.SceneObject.Get<SmokeInputController>().Interval);
        // The first edge gets double: 4, 2, 2 at half way and 8, 4, 4 from seven tenths.
        Assert.Equal([2 * puff, puff, puff], edges.Select(static edge => edge.Count));
        if (puff > 0)
            Assert.InRange(frames * Clock.FixedDelta, interval, interval + 3 * Clock.FixedDelta);
    }

    [Fact]
    public void The_held_press_ends_with_its_burst_a_quarter_second_on_after_half_a_second_of_puffs()
    {
        var (smoke, edges, end) = HeldSmoke();
        Game.Step();

        smoke.OnComplete();
        Game.Run(0.2f);
        Assert.False(end.IsEmitting);

        // The end emitter is still at 0.2 seconds and emitting at 0.3, which brackets the quarter
        // second.
        Game.Run(0.1f);
        Assert.True(end.IsEmitting);
        int puffed = edges[1].Count;
        Assert.True(puffed > 0);
        // From 0.3 to 0.6 seconds more puffs come, and from 0.6 to 1.1 none.
        Game.Run(0.3f);
        int atEnd = edges[1].Count;
        Game.Run(0.5f);
        Assert.Equal(atEnd, edges[1].Count);
        Assert.True(atEnd > puffed);
    }

    [Fact]
    public void A_landed_piece_flattens_and_springs_back_at_its_own_size()
    {
        var piece = Piece("Piece", Vector3.Zero);
        // The wave squashes this child, not the piece, whose own scale must stay as it was set.
        var cloth = piece.Transform.Children[0];

        piece.Get<MaterialAnimation>().PlayWave();
        Game.Run(0.1f);
        Assert.True(cloth.LocalScale.Y < 0.8f);
        Game.Run(0.4f);

        Assert.Equal(Vector3.One, cloth.LocalScale);
        Assert.Equal(new Vector3(0.2f, 0.5f, 0.2f), piece.Transform.LocalScale);
    }

    /// <summary>A piece of the press's own template, at a size of its own.</summary>
    static SceneObject Piece(string name, Vector3 at)
    {
        var piece = Velmora.Content.PressWorkshop.Piece.Instantiate().SceneObject;
        piece.Name = name;
        piece.Transform.Position = at;
        piece.Transform.LocalScale = new Vector3(0.2f, 0.5f, 0.2f);
        return piece;
    }

    /// <summary>The held press's smoke over three edges whose particles outlive the test, and its last burst.</summary>
    (PressEffectDynamic Smoke, ParticleEmitter[] Edges, ParticleEmitter End) HeldSmoke()
    {
        Nuvex.gameConfig.EnableDynamicClickPress = 1;
        // The high cap keeps the emitter's limit from hiding a puff.
        ParticleEmitter[] edges = [.. Enumerable.Range(0, 3).Select(static _ => new ParticleEmitter { Lifetime = Forever, MaxParticles = 1000 })];
        var end = new ParticleEmitter { Duration = 1, Rate = 10 };
        var controller = new SmokeInputController { _borderParticles = [.. edges], _endParticle = end };
        var press = new SceneObject("Press").With(controller, new PressEffectDynamic { _smokeInputController = controller })
            .Holding([.. edges.Select(static (edge, i) => new SceneObject($"Edge {i}").With(edge)), new SceneObject("End").With(end)])
            .Spawn();
        return (press.Get<PressEffectDynamic>(), edges, end);
    }
}
