/*
 * Builds two panels over the same banner, both at the Post depth and so above the dressing screen.
 * Banner returns its pieces singly, so that each panel can time their entrances itself, and either
 * panel leaves by fading its whole view at once. Intro has no buttons. Offer adds an advert button
 * and a skip link and passes them to its panel.
 */
using UI;
using TweenAnimType = Velmora.Core.Ui.UiTweener.TweenAnimType;

namespace Velmora.Content;

/// <summary>
/// The two ways into a bonus day, over its dressing screen: the short opening that comes and goes by itself, and the offer
/// that waits for the player, with its play button and a late "No, thanks".
/// </summary>
static class BonusOpeningLayout
{
    const float MedalSide = 420, MedalY = 150;

    public static SceneObject Intro()
    {
        var (veil, rays, medal, title, caption) = Banner("Dress her from the wardrobe for a special shoot");
        var view = Group("View", veil, rays, medal, title, caption);
        // The delays bring the pieces in from the back forwards: veil and rays at once, then the
        // medal, the title and last the caption.
        Entrance[] entrances = [Entrance.Fade(veil), Entrance.Fade(rays), Entrance.Pop(medal, delay: 0.05f), Entrance.Pop(title, delay: 0.12f), Entrance.Fade(caption, delay: 0.2f)];
        var root = Panel(PanelDepth.Post, view, Entrance.Show(entrances), Entrance.Hide([Entrance.Fade(view)]), out _);
        return root.With(new BonusOpeningPanel { m_dummy = view, _animation = root.Get<UiAnimationComponent>() });
    }

    public static SceneObject Offer()
    {
        var (veil, rays, medal, title, caption) = Banner("Style a look from the wardrobe and post a bonus photo");
        // The advert button creates its own badge, which must be placed among the look's pieces
        // below to be seen.
        var play = RewardStage.ReadyAdvert(out var badge);
        var playButton = Raised("Play", Tone.Teal, 520, 152, play,
            Symbol(Icon.Play, 56, Palette.White).At(Anchor.Centre, x: -110, y: 2),
            Title("Play", 64, Palette.White, width: 260).At(Anchor.Centre, x: 30, y: 2), badge).At(Anchor.Bottom, y: 300);
        // The link is left out of the entrances below, so the show clip doesn't touch it; its
        // timing rests with the skipper that the panel receives.
        var skip = RewardStage.SkipLink(out var skipper, out var skipButton).At(Anchor.Bottom, y: 160);

        var view = Group("View", veil, rays, medal, title, caption, playButton, skip);
        Entrance[] entrances =
        [
            Entrance.Fade(veil), Entrance.Fade(rays), Entrance.Pop(medal, delay: 0.05f), Entrance.Pop(title, delay: 0.12f),
            Entrance.Fade(caption, delay: 0.2f), Entrance.Slide(playButton, fromY: -360, delay: 0.25f),
        ];
        var root = Panel(PanelDepth.Post, view, Entrance.Show(entrances), Entrance.Hide([Entrance.Fade(view)]), out _);
        // The play button is given to the panel and gets no click handler here, whereas the skip
        // button is wired by hand on the next line.
        var panel = new BonusOpeningRewardPanel { m_dummy = view, _animation = root.Get<UiAnimationComponent>(), _adsButton = play, _skipButton = skipper };
        skipButton.Clicked += panel.Skip;
        return root.With(panel);
    }

    /// <summary>The plum stage that both share: turning gold rays behind a star medal, the title and a line beneath.</summary>
    static (SceneObject Veil, SceneObject Rays, SceneObject Medal, SceneObject Title, SceneObject Caption) Banner(string line)
    {
        // Solid looks up the piece's graphic, so the image has to be added before it. It keeps
        // taps from reaching the dressing screen beneath.
        var veil = Box("Veil").Filling().With(new Image { Color = Palette.Plum.WithAlpha(0.9f) }).Solid();
        var rays = Picture(Celebration.Rays, 2800, 2800, Palette.Gold.WithAlpha(0.35f)).Named("Rays").At(Anchor.Centre, y: MedalY);
        rays.Get<Image>().BlocksPointer = false;

        // A turn a minute, for as long as the banner shows.
        rays.With(new UiTweener
        {
            m_playOnAwake = true,
            m_animTweenObjs = [new() { m_tweenAnimType = TweenAnimType.Rotate, m_rect = rays.UiRect, m_endValue = new(0, 0, -360), m_time = 60, m_needLoop = true }],
        });
        // The pieces are drawn in the order given: the glow, wider than the medal at 714, lies
        // behind the plate, and the ring and symbols lie on it.
        var medal = Box("Medal", MedalSide, MedalSide).At(Anchor.Centre, y: MedalY).Holding(
            Picture(Plates.Glow, MedalSide * 1.7f, MedalSide * 1.7f, Palette.Gold.WithAlpha(0.6f)).At(Anchor.Centre),
            Picture(Plates.Raised(Tone.Gold, MedalSide), MedalSide, MedalSide).At(Anchor.Centre),
            Picture(Plates.Ring(MedalSide / 2 - 26, 10), Palette.White.WithAlpha(0.85f)).Filling(Insets.All(26)),
            Symbol(Icon.Star, MedalSide * 0.5f, Palette.White).At(Anchor.Centre, y: 10),
            Symbol(Icon.Sparkle, 90, Palette.White).At(Anchor.TopRight, x: -10, y: -20),
            Symbol(Icon.Sparkle, 60, Palette.Gold).At(Anchor.BottomLeft, x: -30, y: 10));
        // Counted from the screen's middle: the medal's lower edge is at 150 - 210 = -60, the
        // title's centre is 140 below that at -200, and the caption's is at -350. Both follow the
        // medal if it is moved or resized.
        var title = Title("Bonus day!", 130, Palette.White, width: 960).At(Anchor.Centre, y: MedalY - MedalSide / 2 - 140);
        var caption = Text(line, 50, Palette.Blush, width: 820).At(Anchor.Centre, y: MedalY - MedalSide / 2 - 290);
        return (veil, rays, medal, title, caption);
    }
}
