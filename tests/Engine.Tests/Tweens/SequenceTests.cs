/*
 * Checks how a sequence lays its members on one timeline, warps that timeline with an ease, and
 * ends by completion, kill or a lost target. The tests build sequences mainly from Slide and Say,
 * step the clock through Game, then compare the box's position and the words in heard with values
 * worked out by hand. A sequence starts without a play call and moves as the clock is stepped.
 */
namespace Velmora.Engine.Tests;

public sealed class SequenceTests : WorldTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the box is only made here; it is
    /// spawned in the constructor body, after WorldTest is built.
    /// </summary>
    readonly Transform box = new SceneObject("Box").Transform;
    readonly List<string> heard = [];

    public SequenceTests() => box.SceneObject.Spawn();

    [Theory]
    [InlineData(0.5f, 5, 2.5f, 0, ""), InlineData(2, 10, 10, 5, ""), InlineData(3, 10, 10, 10, "rested")]
    [InlineData(3.75f, 5, 10, 10, "rested"), InlineData(4, 0, 10, 10, "rested nested done")]
    public void Members_take_their_places_on_the_timeline(float time, float x, float y, float z, string callbacks)
    {
        // X and Y both start at 0 and the longer ends at 2, the interval lasts to 3, and the
        // nested sequence takes (1 + 1) / 2 = 1 second, sliding from 3.5 to 4. Z runs from 1.5 to
        // 2.5, so it is at 5 when the time is 2.
        new Sequence()
            .Append(Slide(Axis.X, 10, 1))
            .Join(Slide(Axis.Y, 10, 2))
            .AppendInterval(1)
            .AppendCallback(Say("rested"))
            .Append(new Sequence().Append(Slide(Axis.X, 0, 1).Delayed(1)).AtSpeed(2).OnComplete(Say("nested")))
            .Insert(1.5f, Slide(Axis.Z, 10, 1))
            .OnComplete(Say("done"));
        Assert.Equal(1, World.Tweens.LiveCount);
        Game.Run(time);

        Near.Equal(new Vector3(x, y, z), box.LocalPosition);
        Assert.Equal(callbacks, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(0.25f, -2), InlineData(0.5f, 15), InlineData(0.75f, 24), InlineData(1, 8), InlineData(2, 20)]
    public void The_ease_warps_the_whole_timeline_backwards_and_past_its_ends(float time, float x)
    {
        // The curve gives a share of the 2 seconds: at 0.25 s it is -0.1, or -0.2 s, hence x = -2;
        // at 0.75 s it is 1.2, or 2.4 s, hence x = 24.
        new Sequence()
            .Append(Slide(Axis.X, 10, 1).OnComplete(Say("first")))
            .Append(Slide(Axis.X, 20, 1))
            .Eased(new Curve((0, 0), (0.125f, -0.1f), (0.25f, 0.75f), (0.375f, 1.2f), (0.5f, 0.4f), (1, 1)));
        Game.Run(time);

        Assert.Equal(x, box.LocalPosition.X, 1e-3f);
        // At 1 s the curve has fallen back to 0.8 s, inside the first slide, yet that slide's
        // completion is still heard just once.
        Assert.Equal(time < 0.5f ? 0 : 1, heard.Count);
    }

    [Fact]
    public void A_finished_member_leaves_its_value_to_the_tween_that_its_completion_starts()
    {
        // If the finished Z slide were still written while the X slide plays on, it would put Z
        // back to 4 over the tween that brings it to 0.
        new Sequence()
            .Join(Slide(Axis.X, 1, 2))
            .Join(Slide(Axis.Z, 4, 0.5f).OnComplete(() => Slide(Axis.Z, 0, 0.25f)))
            .Eased(Ease.InOutSine);
        Game.Run(2);
        Assert.Equal(Vector3.UnitX, box.LocalPosition);
    }

    [Theory]
    [InlineData(false, 10, "killed"), InlineData(true, 20, "later killed done")]
    public void A_member_may_kill_its_sequence(bool complete, float x, string callbacks)
    {
        var sequence = new Sequence().OnKill(Say("killed")).OnComplete(Say("done"));
        var last = Slide(Axis.X, 20, 1);
        // The kill comes at 1 s, between the slides. Without completing, X stays at 10; completing
        // applies the rest first, so X is 20 and "later" comes before "killed" and "done".
        sequence.Append(Slide(Axis.X, 10, 1)).AppendCallback(() => sequence.Kill(complete));
        sequence.Append(last).AppendCallback(Say("later"));
        Game.Run(3);

        Assert.Equal((x, callbacks, false), (box.LocalPosition.X, string.Join(' ', heard), last.IsPlaying));
    }

    [Fact]
    public void Members_without_duration_are_applied_at_the_next_update()
    {
        new Sequence().Join(Slide(Axis.X, 1, 0)).Join(Slide(Axis.Y, 2, 0)).Eased(Ease.OutBack).OnComplete(Say("done"));
        Assert.Empty(heard);
        Game.Step();

        Assert.Equal(new Vector3(1, 2, 0), box.LocalPosition);
        Assert.Single(heard);
    }

    [Fact]
    public void A_sequence_restarted_by_its_completion_plays_on_from_the_new_values()
    {
        var sequence = new Sequence().Append(Slide(Axis.X, 10, 1)).AppendCallback(Say("cycle"));
        // The restart reads its start anew: the second cycle goes from 30 to 10, so half a second
        // in, X is 20. A start kept from the first cycle would give 5.
        sequence.OnComplete(() =>
        {
            box.LocalPosition = new Vector3(30, 0, 0);
            sequence.Restart();
        });
        Game.Run(1.5f);
        Assert.Equal(20, box.LocalPosition.X, 1e-3f);

        // Killed from its own completion, the sequence ends with its second cycle.
        sequence.OnComplete(() => sequence.Kill());
        Game.Run(5);
        Assert.Equal((2, 0), (heard.Count, World.Tweens.LiveCount));
    }

    [Theory]
    [InlineData("Owner", "killed"), InlineData("Pending", "killed"), InlineData("Finished", "done")]
    public void A_sequence_dies_with_its_owner_or_a_target_that_it_still_needs(string destroyed, string callback)
    {
        var objects = new[] { "Owner", "Pending", "Finished" }.ToDictionary(name => name, name => new SceneObject(name).Spawn());
        new Sequence(objects["Owner"])
            .Append(objects["Finished"].Transform.ScaleTo(2, 0.1f))
            .AppendInterval(1)
            .Append(objects["Pending"].Transform.ScaleTo(2, 0.1f))
            .OnKill(Say("killed"))
            .OnComplete(Say("done"));
        // At 0.5 s the Finished tween is over and the Pending one, due at 1.1 s, has not begun, so
        // only the loss of Pending or the owner kills the sequence.
        Game.Run(0.5f);
        objects[destroyed].Destroy();
        Game.Run(1);

        Assert.Equal([callback], heard);
    }

    [Fact]
    public void An_endless_member_is_refused() =>
        Assert.Throws<ArgumentException>(() => new Sequence().Append(Slide(Axis.X, 1, 1).Looping()));

    Action Say(string word) => () => heard.Add(word);

    ValueTween Slide(Axis axis, float end, float seconds) => box.MoveLocalTo(axis, end, seconds).Eased(Ease.Linear);
}
