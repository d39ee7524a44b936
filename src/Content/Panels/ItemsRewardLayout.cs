/*
 * Builds the screen that gives new clothes and hands its parts to an ItemsRewardPanel. The card
 * layouts, one for each pack size from one to five, are placed in the scene and passed to the
 * panel together with the bag, glow, confetti and both kinds of take button. The panel is created
 * after the root because it uses the root's animation component, and the clicks are joined after
 * that.
 */
using UI;
using static Velmora.Content.RewardCardSet;

namespace Velmora.Content;

/// <summary>
/// New clothes: a gift bag in a glow that opens into the pack's cards, dealt one after another under the title, with the
/// take button beneath; in the advert variant a line says what the advert is for, and a late "No, thanks" lets them pass.
/// </summary>
static class ItemsRewardLayout
{
    /// <summary>
    /// Entry n holds n + 1 cards, so the order must be kept. Up to three cards stand in one row;
    /// four make two rows of two at 225 above and below the centre, and five make three over two.
    /// </summary>
    static readonly Arrangement[] Arrangements =
    [
        new(460, [(0, 0, 0)]),
        new(380, [(-215, 0, -4), (215, 0, 4)]),
        new(300, [(-330, -10, -7), (0, 20, 0), (330, -10, 7)]),
        new(320, [(-185, 225, -3), (185, 225, 3), (-185, -225, 3), (185, -225, -3)]),
        new(280, [(-320, 210, -6), (0, 230, 0), (320, 210, 6), (-165, -210, -3), (165, -210, 3)]),
    ];

    public static SceneObject Build()
    {
        var rays = RewardStage.Rays(y: 40, out var turning);
        var twinkles = RewardStage.Twinkles();
        // The glow and the bag share the centre where the cards are laid out, and both images go
        // to the panel as _icon1 and _icon2.
        var glow = Picture(Plates.Glow, 900, 900, Tone.Gold.Top.WithAlpha(0.7f)).Named("Glow").At(Anchor.Centre).Giving(out Image glowImage);
        var bag = Symbol(Icon.Bag, 360, Palette.White).Named("Bag").At(Anchor.Centre).Giving(out Image bagImage);
        var layouts = Layouts(Arrangements);
        var cards = Group("Cards", [.. layouts.Select(static layout => layout.SceneObject)]);
        var title = Title("New clothes!", 120, Palette.White, width: 960).At(Anchor.Top, y: 200);

        var take = new Button();
        var free = Pill("Take", Tone.Teal, take, width: 460, height: 150).At(Anchor.Bottom, y: 250).With(new CanvasGroup(), out CanvasGroup freeGroup);
        // Occupies the same place as the free button, 250 from the bottom, each under its own
        // canvas group so that they can be shown separately.
        var paid = RewardStage.AdvertPill("Take", out var advert).At(Anchor.Bottom, y: 250).With(new CanvasGroup(), out CanvasGroup paidGroup);
        // Stands beside the advert pill in the view and not inside its group, so fading that group
        // leaves the link as it is.
        var skip = RewardStage.SkipLink(out var skipper, out var skipButton).At(Anchor.Bottom, y: 120);
        var caption = Text("Watch a short video to keep them", 40, Palette.Blush, width: 860).At(Anchor.Bottom, y: 420)
            .With(new CanvasGroup(), out CanvasGroup captionGroup).Hidden();
        // The two emitters are made with opposite signs, -1 and 1, and go to the panel as one
        // array. They are the view's last children, so the confetti falls in front of the cards
        // and buttons.
        var (left, right) = (RewardStage.Confetti(-1, out var leftBurst), RewardStage.Confetti(1, out var rightBurst));
        var view = Group("View", Backdrop(Spotlight.Room), rays, RewardStage.Stars(), twinkles, glow, bag, cards, title, caption, free, paid, skip, left, right);

        // Only the title and bag pop in by themselves; cards and buttons have no entrance beyond
        // the view's fade.
        Entrance[] arrival = [Entrance.Fade(view), Entrance.Pop(title, delay: 0.05f), Entrance.Pop(bag, delay: 0.1f)];
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(arrival), Entrance.Hide([Entrance.Fade(view)]), out _);
        var panel = new ItemsRewardPanel
        {
            m_dummy = view,
            _collections = layouts,
            _animation = root.Get<UiAnimationComponent>(),
            _backgroundParticle = twinkles.Get<ParticleEmitter>(),
            _conffittiParticle = [leftBurst, rightBurst],
            _effectAnimation = turning,
            _saveButton = freeGroup,
            _saveAdsButton = paidGroup,
            _adsButton = advert,
            _skipButton = skipper,
            _skipAds = captionGroup,
            _icon1 = glowImage,
            _icon2 = bagImage,
        };
        take.Clicked += panel.SaveNoAds;
        skipButton.Clicked += panel.Skip;
        return root.With(panel);
    }
}
