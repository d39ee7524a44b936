/*
 * Checks the order of an object's callbacks through waking, starting, frames, switching and
 * destruction. Witnesses write entries into the shared diary, prefixed with their object's name if
 * it has one, and Expect compares the whole diary and then clears it. Each expected string
 * therefore covers just what happened since the last check, and an entry too many fails as surely
 * as a missing one.
 */
namespace Velmora.Engine.Tests;

public sealed class LifeTests : DiaryTest
{
    [Fact]
    public void An_object_wakes_inside_the_call_and_starts_once_and_only_while_active()
    {
        // A draft is unknown to the world until Spawn, so the first step records nothing.
        var draft = Watched();
        Game.Step();
        Expect("");

        draft.Spawn().SetActive(false);
        Game.Step();
        Expect("wake enable disable");

        draft.SetActive(true);
        Game.Step();
        // Switching off and on again between frames repeats disable and enable, but not start.
        draft.SetActive(false).SetActive(true);
        Game.Step();
        Expect("enable start update disable enable update");
    }

    [Fact]
    public void A_child_runs_only_while_its_parents_and_its_own_switches_are_on()
    {
        var parent = new SceneObject("Parent")
            .Holding(Watched("on"), Watched("off").SetActive(false), Watched("idle").As(out var idle));
        // A disabled component on an active object still wakes, but is not enabled. The object
        // "off" does not even wake.
        idle.Get<Witness>().Enabled = false;
        parent.Spawn();
        Expect("on.wake on.enable idle.wake");
        Assert.Single(World.Running<Witness>());

        parent.SetActive(false);
        Expect("on.disable");
        Assert.Equal((true, false), (idle.ActiveSelf, idle.IsActive));
        Assert.Empty(World.Running<Witness>());
    }

    /// <summary>
    /// The parent goes inactive during its own wake, before the child's turn, so the child does not
    /// wake either.
    /// </summary>
    [Fact]
    public void An_object_that_hides_itself_on_waking_is_never_enabled()
    {
        var shy = Watched("shy").Holding(Watched("child"));
        shy.Get<Witness>().Reaction = ("wake", self => self.SceneObject.SetActive(false));
        shy.Spawn();
        Game.Step();
        Expect("shy.wake");
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var host = Watched().With(new Phases(Diary)).Spawn();
        Tween.Value(host, () => 0, _ => Diary.Add("tween"), 1f, 9);
        // Started before the other routine but due later, which shows that the kind of wait sets
        // the order.
        World.Routines.Start(Routine.After(Wait.EndOfFrame, () => Diary.Add("end")));
        World.Routines.Start(Routine.After(Wait.Frame, () => Diary.Add("routine")));
        host.Destroy();
        // A step of exactly one FixedDelta gives one fixed step. The destruction asked for above
        // still lets the whole frame run first.
        Game.World.Step(Clock.FixedDelta, () => Diary.Add("draw"));

        Expect("wake enable start fixed update routine tween animate late draw end disable destroy");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_takes_the_children_and_happens_once()
    {
        var parent = Watched("parent").Holding(Watched("child").As(out var child), Watched("unwoken").SetActive(false)).Spawn();
        Entity[] all = [parent, child, child.Transform, child.Get<Witness>()];
        Game.Step();
        Diary.Clear();

        parent.Destroy();
        parent.Destroy();
        child.Destroy();
        Assert.All(all, entity => Assert.True(entity.Exists()));
        // The second frame would reveal a repeated destruction. The child "unwoken" leaves no
        // entries, as it never woke, but goes with its parent.
        Game.Step(2);

        Expect("parent.update child.update parent.disable child.disable parent.destroy child.destroy");
        Assert.All(all, entity => Assert.False(entity.Exists()));
        Assert.Empty(World.Scenes.AllObjects());
    }

    [Fact]
    public void A_dying_object_can_save_a_child_by_moving_it_away()
    {
        var parent = Watched().Holding(new SceneObject("Pooled").With(new CanvasGroup(), out var pooled)).Spawn();
        // The parent's destroy callback runs before its children are destroyed, which leaves time
        // to move one out.
        parent.Get<Witness>().Reaction = ("destroy", _ => pooled.Transform.SetParent(null));
        parent.Destroy();
        Game.Step();

        Assert.True(pooled.Exists() && pooled.IsRunning);
        Assert.Same(pooled.SceneObject, Assert.Single(World.Scenes.AllObjects()));
    }

    [Fact]
    public void An_exception_ends_one_callback_and_the_frame_goes_on()
    {
        Watched("a").Spawn().Get<Witness>().Reaction = ("start", _ => throw new InvalidOperationException("Oops"));
        Watched("b").Spawn();
        Diary.Clear();
        Game.Step();

        // The failed start is not tried again, and the same object still gets its update in that
        // frame.
        Expect("a.start b.start a.update b.update");
        Assert.StartsWith("Oops", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void Objects_switched_during_a_phase_are_updated_once_at_most()
    {
        var (first, second, third) = (Watched("a").Spawn(), Watched("b").Spawn(), Watched("c").Spawn());
        Game.Step();
        // While b updates, a has already had its turn and c has not. Switching a off and on must
        // not update it twice, and c loses its turn.
        second.Get<Witness>().Reaction = ("update", _ =>
        {
            first.SetActive(false).SetActive(true);
            third.SetActive(false);
        }
        );
        Diary.Clear();
        Game.Step();

        Expect("a.update b.update a.disable a.enable c.disable");
    }

    [Fact]
    public void Pause_and_quit_reach_active_objects()
    {
        Watched().Spawn();
        Watched("hidden").Spawn().SetActive(false);
        Diary.Clear();
        Game.World.SetPaused(true);
        Game.World.SetPaused(false);
        Game.World.Dispose();

        // The hidden object gets none of the three notices, and ending the world brings no disable
        // or destroy entries.
        Expect("pause resume quit");
    }

    /// <summary>
    /// Adds entries for the three phases that a witness leaves out of the diary.
    /// </summary>
    sealed class Phases(List<string> diary) : Component
    {
        protected internal override void OnFixedStep() => diary.Add("fixed");
        protected internal override void OnAnimate() => diary.Add("animate");
        protected internal override void OnLateUpdate() => diary.Add("late");
    }
}
