/*
 * Checks how a player component starts a list of tweeners by kind, by index, together or in a
 * queue, and when it reports back. Requests pass the same callback, which appends +1 for a start
 * and -1 for an end to one list, so the order of reports across requests can be read from it.
 * Tests build tweeners under the player's object, hand them to Spawn, and then run game time to
 * points just before and just after an expected end.
 */
using Velmora.Core.Ui;
using TweenAnimType = Velmora.Core.Ui.UiTweener.TweenAnimType;

namespace Velmora.Game.Tests.Ui;

public sealed class UiTweenerComponentTests : GameTest
{
    readonly UiTweenerComponent player = new();
    readonly SceneObject root = new("Player", new UiRect());
    readonly List<int> reports = [];

    [Fact]
    public void A_request_that_starts_nothing_reports_its_start_and_its_end_inside_the_call()
    {
        Spawn();
        player.PlayByType(AnimType.Hide, reports.Add);
        player.Play(reports.Add);
        Assert.Equal([+1, -1, +1, -1], reports);

        reports.Clear();
        // The player is already running here, so this only swaps its list. The one tweener is of
        // the other kind, so the request finds nothing to play and must still report both start
        // and end.
        Spawn(Tweener(0.3f, AnimType.Show));
        player.PlayByType(AnimType.Hide, reports.Add);
        Assert.Equal([+1, -1], reports);
    }

    [Fact]
    public void A_request_by_kind_plays_the_tweeners_of_that_kind_and_ends_once_none_at_all_is_playing()
    {
        Spawn(Tweener(0.2f, AnimType.Show), Tweener(0.5f, AnimType.Hide), Tweener(0.2f, AnimType.Show));
        // The tweener of the other kind is already running when the request comes. The requested
        // ones finish at 0.2 s, but the end is held back until this one stops at 0.5 s, hence no
        // -1 at 0.45 s and one at 0.65 s.
        player.m_tweeners[1].Play();
        player.PlayByType(AnimType.Show, reports.Add);
        Assert.Equal([true, true, true], player.m_tweeners.Select(static tweener => tweener.IsPlaying));

        Game.Run(0.45f);
        Assert.Equal([+1], reports);
        Game.Run(0.2f);
        Assert.Equal([+1, -1], reports);
    }

    [Fact]
    public void The_same_index_asked_twice_in_a_row_plays_once_and_the_second_request_ends_at_once()
    {
        Spawn(Tweener(0.3f), Tweener(0.3f), Tweener(0.3f));
        // Playing by index stops the other tweeners, so this one must be found stopped after the
        // request for index 2.
        player.m_tweeners[0].Play();
        player.PlayByIndex(2, reports.Add);
        Assert.Equal([false, false, true], player.m_tweeners.Select(static tweener => tweener.IsPlaying));

        Game.Run(0.25f);
        Assert.Equal([+1], reports);
        Game.Run(0.2f);
        Assert.Equal([+1, -1], reports);

        player.PlayByIndex(2, reports.Add);
        Assert.Equal([+1, -1, +1, -1], reports);
        Assert.False(player.m_tweeners[2].IsPlaying);

        // Asking for another index in between makes index 2 playable again, since only a repeat of
        // the last index is passed over.
        player.PlayByIndex(1);
        player.PlayByIndex(2);
        Assert.True(player.m_tweeners[2].IsPlaying);
    }

    [Fact]
    public void A_queue_plays_each_tweener_after_the_one_before_and_ends_after_their_times_added_up()
    {
        Spawn(Tweener(0.3f), Tweener(0.5f));
        player.PlayQueue(reports.Add);
        Game.Step();
        Assert.Equal([true, false], player.m_tweeners.Select(static tweener => tweener.IsPlaying));

        // The queue lasts 0.3 + 0.5 = 0.8 s. With the frame already run, this check falls near
        // 0.37 s, the next near 0.77 s and the last near 0.82 s, so the end is caught between the
        // last two.
        Game.Run(0.35f);
        Assert.Equal([false, true], player.m_tweeners.Select(static tweener => tweener.IsPlaying));
        Game.Run(0.4f);
        Assert.Equal([+1], reports);
        Game.Run(0.05f);
        Assert.Equal([+1, -1], reports);
    }

    [Fact]
    public void A_request_over_a_looping_tweener_ends_after_the_longest_cycle_while_the_loop_plays_on()
    {
        var looping = Tweener(0.4f);
        looping.m_animTweenObjs = [looping.m_animTweenObjs[0] with { m_needLoop = true }];
        Spawn(looping, Tweener(0.6f));
        player.Play(reports.Add);
        // The two ends belong to different requests: this one covers a single 0.4 s cycle and ends
        // first, while the earlier one waits for the longest tweener, 0.6 s. Neither can wait for
        // the loop to stop.
        player.PlayByIndex(0, reports.Add);

        Game.Run(0.35f);
        Assert.Equal([+1, +1], reports);
        Game.Run(0.1f);
        Assert.Equal([+1, +1, -1], reports);
        Game.Run(0.2f);
        Assert.Equal([+1, +1, -1, -1], reports);
        Assert.True(looping.IsPlaying);
    }

    [Fact]
    public void An_index_outside_the_list_throws_before_anything_is_reported()
    {
        Spawn(Tweener(0.3f));
        Assert.Throws<ArgumentOutOfRangeException>(() => player.PlayByIndex(1, reports.Add));
        Assert.Throws<ArgumentOutOfRangeException>(() => player.PlayRandomRange(-1, -1, reports.Add));
        Assert.Throws<ArgumentOutOfRangeException>(() => player.StopByIndex(1));
        // A start reported before the index was checked would leave a +1 here with no matching
        // end.
        Assert.Empty(reports);
    }

    [Fact]
    public void A_panel_hide_wired_to_the_player_completes_once_its_tweens_have_ended()
    {
        Spawn(Tweener(0.3f, AnimType.Hide));
        int completions = 0;
        // The completion must answer to the end report alone; counting the start as well would
        // make it 1 before the tween is over.
        UiAnimEventHandler.Invoke(new AnimTypeEvent(player.PlayByType), AnimType.Hide, () => completions++);
        Game.Run(0.25f);
        Assert.Equal(0, completions);
        Game.Run(1);
        Assert.Equal(1, completions);
    }

    /// <summary>A tweener that scales a piece of its own for some seconds.</summary>
    UiTweener Tweener(float seconds, AnimType kind = AnimType.None)
    {
        // Each tweener gets a rectangle of its own, so stopping or restarting one does not disturb
        // the scale driven by another.
        var piece = new SceneObject($"Piece {root.Transform.Children.Count}", new UiRect());
        root.Holding(piece);
        var tween = new UiAnimTweenObj { m_tweenAnimType = TweenAnimType.Scale, m_rect = piece.UiRect, m_endValue = Vector3.One, m_time = seconds };
        var tweener = new UiTweener { m_animType = kind, m_animTweenObjs = [tween] };
        piece.With(tweener);
        return tweener;
    }

    void Spawn(params UiTweener[] tweeners)
    {
        player.m_tweeners = [.. tweeners];
        // The player joins the scene once; later calls in the same test replace its list only.
        if (!player.IsRunning)
            root.With(player).Spawn();
    }
}
