/*
 * Tests the catalogue that plays effects by name from rows, each with a limit on its instances. A
 * test installs rows and templates first, then plays by name and compares which instance came back
 * and how many exist. Instances are made on first play unless the row is static, reused once they
 * have ended, and taken over from a running play when the row is full. They wait inactive under
 * the catalogue between plays.
 */
using Velmora.Core.Effects;

namespace Velmora.Game.Tests;

public sealed class EffectCatalogueTests : EffectTest
{
    [Fact]
    public void A_row_of_one_makes_its_instance_on_first_play_and_a_second_play_takes_it_over()
    {
        Install([new("Glint", maxCount: 1)], ("Glint", Looping("Glint")));
        Assert.Equal(0, Made("Glint"));

        var first = Play("Glint");
        List<EffectPlayer> ended = [];
        first.EndEffect += ended.Add;
        // The row is full, so the running play is ended first, which raises EndEffect once, and
        // the same instance then starts again.
        var second = Play("Glint");

        Assert.Same(first, second);
        Assert.Equal([first], ended);
        Assert.True(second.IsPlaying && second.SceneObject.IsActive);
        Assert.Equal(1, Made("Glint"));
    }

    /// <summary>
    /// Call the instances A, B and C. The fourth play takes A, the oldest, which makes A the
    /// newest; the next three plays therefore give B, C and A.
    /// </summary>
    [Fact]
    public void A_full_row_takes_over_the_least_recently_played_instance_each_time()
    {
        Install([new("Glint", maxCount: 3)], ("Glint", Looping("Glint")));
        var played = Enumerable.Range(0, 4).Select(_ => Play("Glint")).ToList();

        Assert.Equal(3, Made("Glint"));
        Assert.Same(played[0], played[3]);
        Assert.Equal([played[1], played[2], played[0]], Enumerable.Range(0, 3).Select(_ => Play("Glint")));
    }

    [Fact]
    public void An_effect_that_ends_by_itself_comes_back_to_its_pool_on_the_next_frame()
    {
        Install([new("Puff", maxCount: 2)], ("Puff", Burst("Puff")));
        var parent = new SceneObject("Hanger").Spawn();
        var puff = Play("Puff", parent.Transform);
        // One frame is not enough to end the burst, so it still hangs under its parent. After 0.3
        // seconds it is over and has moved back, where it outlives that parent.
        Game.Step();
        Assert.Same(parent.Transform, puff.Transform.Parent);

        Game.Run(0.3f);
        Assert.False(puff.SceneObject.ActiveSelf);
        Assert.Same(Catalogue.Transform, puff.Transform.Parent);
        Assert.Same(puff, Play("Puff"));
        // The row allows two, yet the ended instance is used again before another is made.
        Assert.Equal(1, Made("Puff"));
    }

    /// <summary>
    /// Destroying the parent takes the effect with it. The row allows one instance, so the dead one
    /// must give up its place, or the next play could neither make nor reuse anything.
    /// </summary>
    [Fact]
    public void An_instance_destroyed_with_its_parent_leaves_the_pools_and_another_is_made()
    {
        Install([new("Glint", maxCount: 1)], ("Glint", Looping("Glint")));
        var parent = new SceneObject("Hanger").Spawn();
        var doomed = Play("Glint", parent.Transform);
        parent.Destroy();
        Game.Step();

        Assert.False(doomed.Exists());
        var next = Play("Glint");
        Assert.NotSame(doomed, next);
        Assert.Equal(1, Made("Glint"));
        // Stopping everything must also cope with the destroyed instance having been active.
        Catalogue.StopActiveEffects();
        Assert.False(next.IsPlaying);
    }

    [Fact]
    public void Static_rows_are_made_at_start_up_and_the_first_of_two_rows_of_a_name_serves()
    {
        EffectProperty later = new("Glint", maxCount: 5);
        // The static count of 2 goes beyond the limit of 1, and both are still made at start-up.
        // The limit only stops further ones: the third play takes over the first instance. Had the
        // later row of the same name served, its limit of 5 would have let a third be made.
        Install([new("Glint", maxCount: 1) { m_isStatic = true, m_staticCount = 2 }, later], ("Glint", Looping("Glint")));

        Assert.Equal(2, Made("Glint"));
        Assert.All(Catalogue.Transform.Children, static child => Assert.False(child.SceneObject.ActiveSelf));
        var first = Play("Glint");
        var second = Play("Glint");
        Assert.Same(first, Play("Glint"));
        Assert.NotSame(first, second);
        Assert.Equal(2, Made("Glint"));
    }

    /// <summary>
    /// Start-up works through the rows in order and stops at the missing one, so Glint is made and
    /// Puff is not. Puff can still be made on demand afterwards. The warning appears once although
    /// both start-up and a play ask for the missing template.
    /// </summary>
    [Fact]
    public void A_missing_template_ends_the_start_up_rows_is_reported_once_and_fails_every_play()
    {
        Install(
            [
                new("Glint", 1) { m_isStatic = true, m_staticCount = 1 },
                new("Lost", 1) { m_isStatic = true, m_staticCount = 1 },
                new("Puff", 1) { m_isStatic = true, m_staticCount = 1 },
            ],
            ("Glint", Looping("Glint")), ("Puff", Burst("Puff")));

        Assert.Contains(Game.TakeErrors(), error => error.Contains("Prefabs/Effects/Lost", StringComparison.Ordinal));
        Assert.Equal((1, 0), (Made("Glint"), Made("Puff")));
        Assert.Throws<InvalidOperationException>(() => Play("Lost"));
        Assert.Single(Game.Warnings, "Effect prefab not found");
        Assert.True(Play("Puff").IsPlaying);
    }

    /// <summary>
    /// A template alone is not enough, a row must name it, and names are compared by case: "glint"
    /// does not find "Glint".
    /// </summary>
    [Fact]
    public void A_name_outside_the_catalogue_fails_and_makes_nothing()
    {
        Install([new("Glint", 1)], ("Glint", Looping("Glint")), ("Stray", Looping("Stray")));
        Assert.Throws<ArgumentException>(() => Play("Stray"));
        Assert.Throws<ArgumentException>(() => Play("glint"));
        Assert.Equal(0, Made("Stray") + Made("Glint"));
    }

    /// <summary>
    /// With a limit of 0 nothing is made on demand, so a play depends on what start-up made: one
    /// instance is taken over again and again, none means an exception.
    /// </summary>
    [Theory]
    [InlineData(1, true), InlineData(0, false)]
    public void A_row_that_may_make_none_takes_over_what_it_has_or_fails(int made, bool plays)
    {
        Install([new("Glint", maxCount: 0) { m_isStatic = true, m_staticCount = made }], ("Glint", Looping("Glint")));
        if (plays)
            Assert.Same(Play("Glint"), Play("Glint"));
        else
            Assert.Throws<InvalidOperationException>(() => Play("Glint"));

        Assert.Equal(made, Made("Glint"));
    }

    [Fact]
    public void Without_a_parent_an_effect_plays_under_the_catalogue_at_the_position_given()
    {
        Install([new("Glint", 1)], ("Glint", Looping("Glint")));
        Catalogue.Transform.Position = new Vector3(5, 0, 0);
        // The position counts from the catalogue: (1, 2, 3) under a catalogue at (5, 0, 0) lands
        // at (6, 2, 3). The default rotation comes out as identity.
        var glint = Manager.PlayEffect("Glint", null, new Vector3(1, 2, 3), default);

        Assert.Same(Catalogue.Transform, glint.Transform.Parent);
        Assert.Equal(new Vector3(6, 2, 3), glint.Transform.Position);
        Assert.Equal(Quaternion.Identity, glint.Transform.LocalRotation);
    }
}
