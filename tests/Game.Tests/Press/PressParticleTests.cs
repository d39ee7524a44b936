/*
 * Follows the press's particle emitters through a whole press, once for the press that descends by
 * itself and once for the one held down by the player. Both sets sit on the same press head:
 * PressEffect holds those of the descending press, SmokeInputController those of the edges. Each
 * test checks that its own set plays and the other stays silent, by stepping frame by frame and
 * reading the emitters' live counts.
 */
using Effects;
using Game;

namespace Velmora.Game.Tests.Press;

/// <summary>The particles of the self-descending press, which leaves some where they played and takes them all when it goes.</summary>
public sealed class PressParticleTests : PressTest
{
    [Fact]
    public void The_press_leaves_its_contact_steam_and_its_reveal_where_they_played_keeps_its_wisps_and_takes_all_when_it_goes()
    {
        var head = Module.triggerPress.Transform;
        var configs = head.SceneObject.Get<PressEffect>()._pressEffectConfigs;
        // Single also checks the setup: it throws if an index is missing or used twice.
        ParticleEmitter[] Particles(int index) => [.. configs.Single(config => config.index == index).particles];
        var (contact, wisps, rising) = (Particles(PressEffect.ContactLeft), Particles(PressEffect.ContactOnPress), Particles(PressEffect.Rising));
        var edges = head.SceneObject.Get<SmokeInputController>()._borderParticles;
        (bool touched, bool rose, int steam) = (false, false, 0);
        // Kept in variables because the events are static: the same delegates must be removed
        // later, or they would outlast the test.
        Action onTouch = () => touched = true, onRise = () => rose = true;
        TriggerPress.OnPress += onTouch;
        PressModule.PressStartMoveUp += onRise;

        StackRightly(after: 0);
        for (int frame = 0; frame < 120 && !touched; frame++)
            Game.Step();
        // At the touch the contact steam has already left the head, so it stays in place when the
        // press rises; the other two sets still move with it.
        Assert.All(contact, static particle => Assert.Null(particle.Transform.Parent));
        Assert.All(wisps, particle => Assert.Same(head, particle.Transform.Parent));
        Assert.All(rising, particle => Assert.Same(head, particle.Transform.Parent));
        for (int frame = 0; frame < 120 && !rose; frame++)
        {
            // Keeps the highest count seen between touch and rise, as the steam may have faded by
            // the end.
            steam = Math.Max(steam, contact[0].Count);
            Game.Step();
        }

        TriggerPress.OnPress -= onTouch;
        PressModule.PressStartMoveUp -= onRise;
        // At least one particle must have shown, and no more than one round of all bursts, which a
        // second start on top of the first would exceed.
        Assert.InRange(steam, 1, contact[0].Bursts.Sum(static burst => burst.Count));
        Assert.All(wisps, static particle => Assert.True(particle.IsPlaying));
        Assert.All(rising, static particle => Assert.Null(particle.Transform.Parent));
        Assert.All(rising, static particle => Assert.True(particle.IsPlaying));
        Assert.All(edges, static edge => Assert.Equal(0, edge.Count));

        // The detached emitters are no longer under the stage, so destroying its tree does not
        // reach them; the press has to remove them itself.
        GameManager.Instance.GoHome(false);
        Game.Step(2);
        Assert.All([.. contact, .. wisps, .. rising], static particle => Assert.False(particle.Exists()));
    }
}

/// <summary>The held press's particles are its own: the self-descending press's play none.</summary>
public sealed class PressHeldParticleTests() : PressTest(hold: true)
{
    [Fact]
    public void The_held_press_puffs_from_its_edges_the_front_most_and_plays_nothing_of_the_descending_press()
    {
        var head = Module.triggerPress.SceneObject;
        var descending = head.Get<PressEffect>()._pressEffectConfigs.SelectMany(static config => config.particles).ToList();
        var edges = head.Get<SmokeInputController>()._borderParticles;
        StackRightly(after: 1.5f);

        var button = Module.dynamicClickPress!.inactionTarget!.Position + new Vector3(0, 0.03f, 0);
        // Pressed without a release, so the press is held through all 120 frames below.
        Down(OnScreen(button));
        (int front, int side) = (0, 0);
        for (int frame = 0; frame < 120; frame++)
        {
            Game.Step();
            // Checked in each frame, because a short puff could come and go before the end.
            Assert.All(descending, static particle => Assert.Equal(0, particle.Count));
            (front, side) = (Math.Max(front, edges[0].Count), Math.Max(side, edges[1].Count));
        }

        Up();
        Assert.True(side > 0);
        Assert.True(front > side);
        Assert.False(head.Get<PressEffect>().Enabled);
    }
}
