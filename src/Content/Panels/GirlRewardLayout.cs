/*
 * Builds the new model's reward screen in two variants from one private Build. The stage, model,
 * name ribbon and arrows are common to both; the flag decides which buttons are placed and whether
 * a GirlRewardPanel or a GirlWithoutRewardPanel runs the screen. Either panel receives the same
 * animation component, press counter, bursts and raw image, and is treated as a GirlScreen once
 * made. The clip player's order matters, since the show and hide are found by position.
 */
using UI;
using UI.ShowAdditional;
using AnimClipType = Velmora.Core.Ui.UiAnimationComponent.AnimClipType;

namespace Velmora.Content;

/// <summary>
/// A new model: her name on a gold ribbon under the title, she herself full length in the reward view over turning rays and
/// twinkles, hint arrows either side on the first days, and beneath her the advert button with a late "No, thanks", or the
/// one button that takes her.
/// </summary>
static class GirlRewardLayout
{
    const float ModelWidth = 860, ModelY = 40;

    /// <summary>The screen on which an advert wins her.</summary>
    public static SceneObject Build() => Build(advert: true);

    /// <summary>The screen on which she is the player's at once.</summary>
    public static SceneObject BuildFree() => Build(advert: false);

    static SceneObject Build(bool advert)
    {
        var rays = RewardStage.Rays(y: ModelY + 120, out var turning);
        var twinkles = RewardStage.Twinkles();
        var model = RewardStage.ModelView(ModelWidth, out var image).At(Anchor.Centre, y: ModelY);
        var back = RewardStage.LightBurst(700, out var backBurst).At(Anchor.Centre, y: ModelY + 100);
        var front = RewardStage.SparkleBurst(700, out var frontBurst).At(Anchor.Centre, y: ModelY + 60);
        var title = Title("New model!", 110, Palette.White, width: 960).At(Anchor.Top, y: 110);
        var ribbon = RewardStage.NameRibbon(640, 124, out var name).At(Anchor.Top, y: 270);
        var arrows = Arrows();
        // Show and hide are clips 2 and 3 because the arrows' two clips take places 0 and 1 in the
        // player below. Adding or moving a clip there means changing these numbers.
        var animation = new UiAnimationComponent { m_animClipTypes = [new AnimClipType(AnimType.Show, 2), new(AnimType.Hide, 3)] };
        var counter = new MousePressCounter();

        var take = new Button();
        SceneObject buttons;
        // Exactly one of these two is filled by the branch below, and the choice of panel near the
        // end relies on that.
        GirlRewardPanel? paid = null;
        GirlWithoutRewardPanel? free = null;
        var caption = Text("Watch a short video to meet her", 40, Palette.Blush, width: 860).At(Anchor.Bottom, y: 440).With(new CanvasGroup(), out CanvasGroup captionGroup).Hidden();
        if (advert)
        {
            // The pill reaches from 250 to 250 + 152 = 402, so the caption at 440 clears it by 38,
            // and the skip link sits beneath at 120.
            var pill = RewardStage.AdvertPill("Get her", out var advertButton, width: 520, height: 152).At(Anchor.Bottom, y: 250);
            var skip = RewardStage.SkipLink(out var skipper, out var skipButton).At(Anchor.Bottom, y: 120);
            buttons = Group("Buttons", caption, pill, skip);
            // The advert button goes to the panel itself, while the skip link's click is joined
            // here by hand. The caption's canvas group is passed as _skipAds, so the panel can
            // reach the line without the buttons around it.
            paid = new GirlRewardPanel
            {
                _animation = animation,
                _girlName = name,
                _mousePressCounter = counter,
                _backgroundParticle = twinkles.Get<ParticleEmitter>(),
                _effectAnimation = turning,
                _rawImage = image,
                effectBack = backBurst,
                effectFront = frontBurst,
                _playButton = advertButton,
                _skipButton = skipper,
                _skipAds = captionGroup,
            };
            skipButton.Clicked += paid.Skip;
        }
        else
        {
            // The claim button stands at the height and size of the advert pill, so both variants
            // share one layout and one arrival slide.
            buttons = Group("Buttons", Pill("Claim", Tone.Teal, take, width: 520, height: 152).At(Anchor.Bottom, y: 250));
            free = new GirlWithoutRewardPanel
            {
                _animation = animation,
                _girlName = name,
                _mousePressCounter = counter,
                _backgroundParticle = twinkles.Get<ParticleEmitter>(),
                _effectAnimation = turning,
                _rawImage = image,
                effectBack = backBurst,
                effectFront = frontBurst,
            };
            take.Clicked += free.Play;
        }

        // Later children are drawn over earlier ones: the light burst lies behind the model and
        // the sparkle burst in front of her, with the arrows, title and buttons over both.
        var view = Group("View", Backdrop(Spotlight.Room), rays, RewardStage.Stars(), twinkles, back, model, front, arrows, title, ribbon, buttons);
        Entrance[] arrival =
        [
            Entrance.Fade(view), Entrance.Pop(title, delay: 0.05f), Entrance.Pop(ribbon, delay: 0.15f),
            Entrance.Pop(model, delay: 0.1f), Entrance.Slide(buttons, fromY: -300, delay: 0.25f),
        ];
        // Arrows() attaches this group itself, so the lookup cannot come back empty.
        var arrowsGroup = arrows.Find<CanvasGroup>()!;
        // OutBack carries the scale a little past full size before it settles, so the arrows
        // spring in from 0.8. The way out is a plain fade over 0.2 seconds.
        var arrowsIn = new Clip("Arrows in", Track.Fade(arrowsGroup, 0, 1), Track.Scale(arrows.Transform, 0.8f, 1).Eased(Ease.OutBack));
        var arrowsOut = new Clip("Arrows out", Track.Fade(arrowsGroup, 1, 0).Over(0.2f));
        // Put together by hand because the arrow clips must come first in the player. Only the
        // view starts hidden; the root that carries the canvas, player and components stays
        // active.
        var root = Group("Panel", view.Hidden()).With(
            new Canvas { SortOrder = (int)PanelDepth.Screen },
            new ClipPlayer(arrowsIn, arrowsOut, Entrance.Show(arrival), Entrance.Hide([Entrance.Fade(view)])),
            animation, counter);

        // When paid is null the other branch ran, so free is set. The view is assigned through the
        // shared base type, once for both variants.
        GirlScreen panel = paid is not null ? paid : free!;
        panel.m_dummy = view;
        return root.With(panel);
    }

    /// <summary>Arrows either side of her that say she turns under a held finger; out of sight until clip 0 brings them.</summary>
    static SceneObject Arrows()
    {
        // Each glow is 200 wide and centred 410 from the middle, so it ends at 510, inside the 540
        // that is half of a 1080 screen.
        static SceneObject Arrow(Glyph glyph, float x) => Picture(Plates.Glow, 200, 200, Tone.Berry.Top.WithAlpha(0.55f)).Named(glyph.Sprite.Name)
            .At(Anchor.Centre, x, -120).Holding(Symbol(glyph, 96, Palette.White).At(Anchor.Centre));

        var group = Group("Arrows", Arrow(Icon.Back, -410), Arrow(Icon.Next, 410));
        // Starts transparent, and lets the pointer through so that a finger pressed on an arrow
        // still reaches what lies behind it.
        group.With(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        return group;
    }
}
