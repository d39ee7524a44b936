/*
 * Checks what a UiTweener does with its entries over time: starting, restarting, stopping,
 * looping, playing on wake and being cloned. Its entries drive a rectangle, an image colour or a
 * canvas group, and the tests show that rectangle tweens are cut short by a restart or a stop
 * while colours and fades run on. Entry makes one-second tweens, so elapsed seconds equal the
 * fraction done, and Spawn installs them before the piece goes live.
 */
using Velmora.Core.Ui;
using Velmora.Engine.Tests;
using TweenAnimType = Velmora.Core.Ui.UiTweener.TweenAnimType;

namespace Velmora.Game.Tests.Ui;

public sealed class UiTweenerTests : GameTest
{
    readonly Image image = new();
    readonly CanvasGroup group = new();
    readonly UiTweener tweener = new();
    readonly SceneObject piece;

    public UiTweenerTests() => piece = new SceneObject("Piece", new UiRect()).With(image, group);

    UiRect Rect => piece.UiRect;

    [Fact]
    public void Playing_again_starts_the_rectangle_over_while_the_running_colour_plays_on_to_its_end()
    {
        Spawn(Entry(TweenAnimType.Scale) with { m_startValue = Vector3.One, m_endValue = new Vector3(2) },
            Entry(TweenAnimType.MoveToAnchoredPosition) with { m_endValue = new Vector3(100, 0, 0) },
            Entry(TweenAnimType.Color) with { m_endColor = Color.Black });
        tweener.Play();
        Game.Run(0.5f);
        Near.Equal(new Vector3(1.5f), Rect.LocalScale);

        tweener.Play();
        Assert.Equal((Vector3.One, Vector2.Zero), (Rect.LocalScale, Rect.AnchoredPosition));
        // The restart replaced the scale and move tweens, leaving two on the rectangle, but added
        // a second colour tween beside the running one on the image.
        Assert.Equal(2, World.Tweens.Of(Rect).Count);
        Assert.Equal(2, World.Tweens.Of(image).Count);

        Game.Run(0.5f);
        Near.Equal(new Vector3(1.5f), Rect.LocalScale);
        // One second after the first start the older colour tween has ended and the newer has half
        // a second left, as has the restarted scale.
        Assert.Single(World.Tweens.Of(image));
        Assert.True(tweener.IsPlaying);

        Game.Run(0.5f);
        Assert.Equal((new Vector3(2), Color.Black, false), (Rect.LocalScale, image.Color, tweener.IsPlaying));
    }

    [Fact]
    public void Stopping_leaves_the_rectangle_where_it_stands_and_lets_the_colour_and_the_fade_run_on()
    {
        Spawn(Entry(TweenAnimType.MoveToAnchoredPosition) with { m_endValue = new Vector3(100, 40, 0) },
            Entry(TweenAnimType.Color) with { m_endColor = Color.Black },
            Entry(TweenAnimType.CanvasGroup));
        tweener.Play();
        Game.Run(0.5f);
        // IsPlaying turns false at once although the colour and fade go on. The move stays at half
        // of (100, 40), which is (50, 20), while the other two still reach black and full alpha.
        tweener.Stop();
        Assert.False(tweener.IsPlaying);

        Game.Run(1);
        Assert.Equal(new Vector2(50, 20), Rect.AnchoredPosition);
        Assert.Equal((Color.Black, 1f), (image.Color, group.Alpha));
    }

    /// <summary>
    /// A fade from 1 to 0.95 locks the group at once although it starts opaque, and frees it
    /// because 0.95 counts as near opaque; one ending at 0.5 stays locked. A fade from 1 to 1 is
    /// not see-through at any time and never locks.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 0.95f, false, true)]
    [InlineData(1, 0.5f, false, false)]
    [InlineData(1, 1, true, true)]
    public void A_fade_that_changes_interactivity_locks_the_group_while_see_through_and_frees_it_when_it_ends_near_opaque(
        float from, float to, bool during, bool after)
    {
        Spawn(Entry(TweenAnimType.CanvasGroup) with { m_startAlpha = from, m_endAlpha = to, m_changeInteractable = true });
        tweener.Play();
        Assert.Equal((during, during), (group.Interactable, group.BlocksPointer));

        Game.Run(1);
        Assert.Equal((to, after, after), (group.Alpha, group.Interactable, group.BlocksPointer));
    }

    [Fact]
    public void A_tweener_made_to_play_on_wake_turns_the_full_way_past_a_whole_turn_and_a_loop_never_ends()
    {
        // Set before the piece is spawned, because the wake that starts the tweens happens there.
        tweener.m_playOnAwake = true;
        Spawn(Entry(TweenAnimType.Rotate) with { m_endValue = new Vector3(0, 0, 720), m_needLoop = true });
        Assert.True(tweener.IsPlaying);

        Game.Run(0.1f);
        // A tenth of 720 degrees is 72. Taking the shortest way to 720 would not turn the piece,
        // as that angle equals its start. After another second the loop is a tenth into its next
        // cycle, so the angle is 72 again.
        Near.Equal(Angles.FromEuler(new Vector3(0, 0, 72)), Rect.LocalRotation);

        Game.Run(1);
        Near.Equal(Angles.FromEuler(new Vector3(0, 0, 72)), Rect.LocalRotation);
        Assert.True(tweener.IsPlaying);
    }

    [Fact]
    public void A_colour_on_an_object_without_a_graphic_starts_nothing_yet_counts_as_playing_until_stopped()
    {
        var bare = new SceneObject("Bare", new UiRect()).Spawn();
        Spawn(Entry(TweenAnimType.Color) with { m_rect = bare.UiRect });
        tweener.Play();
        // The entry lasts one second, so two seconds would have ended a real tween. With nothing
        // started no end arrives, and only Stop clears the playing state.
        Game.Run(2);
        Assert.True(tweener.IsPlaying);
        Assert.Equal("Bare has no Graphic to tween.", Game.Warnings.Single());

        tweener.Stop();
        Assert.False(tweener.IsPlaying);
    }

    [Fact]
    public void A_copy_tweens_its_own_rectangle_and_keeps_its_own_tweens()
    {
        Spawn(Entry(TweenAnimType.Scale) with { m_startValue = Vector3.One, m_endValue = new Vector3(2) });
        tweener.Play();
        // Cloned while the original is playing, yet the copy begins idle.
        var copy = piece.Clone();
        Assert.False(copy.Get<UiTweener>().IsPlaying);

        copy.Get<UiTweener>().Play();
        // No frame has passed since the original started, so it stays at scale 1. The copy still
        // reaches 2, which shows that its entry points at its own rectangle and that this stop
        // does not reach its tweens.
        tweener.Stop();
        Game.Run(1);
        Assert.Equal((Vector3.One, new Vector3(2)), (Rect.LocalScale, copy.UiRect.LocalScale));
        Assert.Equal((false, false), (tweener.IsPlaying, copy.Get<UiTweener>().IsPlaying));
    }

    UiAnimTweenObj Entry(TweenAnimType kind) => new() { m_tweenAnimType = kind, m_rect = Rect, m_time = 1 };

    void Spawn(params UiAnimTweenObj[] tweens)
    {
        tweener.m_animTweenObjs = [.. tweens];
        piece.With(tweener).Spawn();
    }
}
