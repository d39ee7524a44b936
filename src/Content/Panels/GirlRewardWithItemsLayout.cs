/*
 * Builds the reward screen for a model who comes with clothes, and hands its parts to a
 * GirlRewardWithItemsPanel. A layout is made for every entry of Arrangements, and all of them go
 * both into the scene and to the panel as _collections. The free button and the advert group are
 * likewise both built, each under a canvas group that the panel holds. The panel comes last, since
 * it needs the root's animation component, and only then are the clicks joined.
 */
using UI;
using static Velmora.Content.RewardCardSet;

namespace Velmora.Content;

/// <summary>
/// A new model with her clothes: her name on a gold ribbon under the title, she herself full length in the reward view, and
/// her clothes dealt as a row of cards at her feet; beneath, the take button, or the advert button with a late "No, thanks".
/// </summary>
static class GirlRewardWithItemsLayout
{
    /// <summary>
    /// The model is raised by 215 and the cards are lowered by 360, which makes room for both; the
    /// bag and glow share the cards' height.
    /// </summary>
    const float ModelWidth = 720, ModelY = 215, CardsY = -360;

    /// <summary>
    /// Entry n lays out n + 1 cards, from one to five, so the order of the entries matters. The
    /// leading number shrinks as the row fills, and in the last three rows the step between
    /// neighbours stays about 20 above it: 196 against 176 for five cards. The outer cards sit
    /// lower and tilt away from the middle, like a hand of cards.
    /// </summary>
    static readonly Arrangement[] Arrangements =
    [
        new(250, [(0, CardsY, 0)]),
        new(240, [(-135, CardsY, -4), (135, CardsY, 4)]),
        new(230, [(-250, CardsY - 10, -6), (0, CardsY + 8, 0), (250, CardsY - 10, 6)]),
        new(210, [(-345, CardsY - 14, -6), (-115, CardsY + 4, -2), (115, CardsY + 4, 2), (345, CardsY - 14, 6)]),
        new(176, [(-392, CardsY - 18, -7), (-196, CardsY, -3), (0, CardsY + 8, 0), (196, CardsY, 3), (392, CardsY - 18, 7)]),
    ];

    public static SceneObject Build()
    {
        var rays = RewardStage.Rays(y: ModelY + 100, out var turning);
        var twinkles = RewardStage.Twinkles();
        var model = RewardStage.ModelView(ModelWidth, out var image).At(Anchor.Centre, y: ModelY);
        var back = RewardStage.LightBurst(600, out var backBurst).At(Anchor.Centre, y: ModelY + 80);
        var front = RewardStage.SparkleBurst(600, out var frontBurst).At(Anchor.Centre, y: ModelY + 40);
        var title = Title("New model!", 96, Palette.White, width: 960).At(Anchor.Top, y: 70);
        var ribbon = RewardStage.NameRibbon(560, 112, out var name).At(Anchor.Top, y: 200);
        var glow = Picture(Plates.Glow, 1000, 460, Tone.Gold.Top.WithAlpha(0.6f)).Named("Glow").At(Anchor.Centre, y: CardsY).Giving(out Image glowImage);
        var bag = Symbol(Icon.Bag, 200, Palette.White).Named("Bag").At(Anchor.Centre, y: CardsY).Giving(out Image bagImage);
        var layouts = Layouts(Arrangements);
        // Holds the very objects that the panel gets as _collections, so switching a layout there
        // changes what is drawn here.
        var cards = Group("Cards", [.. layouts.Select(static layout => layout.SceneObject)]);

        var take = new Button();
        // Shares its place, 200 from the bottom, with the advert pill below. Each has its own
        // canvas group, so that one can be shown without the other; with both visible they would
        // overlap.
        var free = Pill("Take", Tone.Teal, take, width: 460, height: 150).At(Anchor.Bottom, y: 200).With(new CanvasGroup(), out CanvasGroup freeGroup);
        var skip = RewardStage.SkipLink(out var skipper, out var skipButton).At(Anchor.Bottom, y: 80);
        // The skip link lies inside this group, so whatever the panel does to the group's alpha
        // covers the link too.
        var paid = Group("Advert", RewardStage.AdvertPill("Take", out var advert).At(Anchor.Bottom, y: 200), skip)
            .With(new CanvasGroup(), out CanvasGroup paidGroup);
        var caption = Text("Watch a short video to meet her", 38, Palette.Blush, width: 860).At(Anchor.Bottom, y: 360)
            .With(new CanvasGroup(), out CanvasGroup captionGroup).Hidden();
        // The cards come after the glow and bag and so are drawn over them, and the buttons come
        // last, above everything.
        var view = Group("View", Backdrop(Spotlight.Room), rays, RewardStage.Stars(), twinkles, back, model, front, title, ribbon, glow, bag, cards,
            caption, free, paid);

        // The free button and the advert group arrive by the same slide at the same moment, so the
        // motion is alike whichever of them is in sight. The cards have no entrance of their own
        // and only share the view's fade.
        Entrance[] arrival =
        [
            Entrance.Fade(view), Entrance.Pop(title, delay: 0.05f), Entrance.Pop(ribbon, delay: 0.15f), Entrance.Pop(model, delay: 0.1f),
            Entrance.Pop(bag, delay: 0.2f), Entrance.Slide(free, fromY: -300, delay: 0.25f), Entrance.Slide(paid, fromY: -300, delay: 0.25f),
        ];
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(arrival), Entrance.Hide([Entrance.Fade(view)]), out _);
        var panel = new GirlRewardWithItemsPanel
        {
            m_dummy = view,
            _collections = layouts,
            _girlName = name,
            _animation = root.Get<UiAnimationComponent>(),
            _skipButton = skipper,
            _skipAds = captionGroup,
            _backgroundParticle = twinkles.Get<ParticleEmitter>(),
            _effectAnimation = turning,
            _rawImage = image,
            effectBack = backBurst,
            effectFront = frontBurst,
            _adsButton = advert,
            _saveButton = freeGroup,
            _saveAdsButton = paidGroup,
            _icon1 = glowImage,
            _icon2 = bagImage,
        };
        // Only the free button and the skip link are joined here; the advert button was given to
        // the panel as _adsButton.
        take.Clicked += panel.Save;
        skipButton.Clicked += panel.Skip;
        return root.With(panel);
    }
}
