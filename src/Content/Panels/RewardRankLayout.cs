/*
 * Builds the screen for a newly won rank as a tree of scene objects, with the panel component that
 * drives it. Build makes the pictures first, then the flight and twinkle that refer to them, then
 * the show and hide clips, and last the panel, which is handed them all. The show clip has to call
 * the panel, which does not exist when the clip is made, so the two meet through a captured local
 * filled in near the end. Burst, Glitter and Star supply the confetti, the glints and the twinkle.
 */
using UI;
using UI.Panels.InstargramAdditional;
using UI.Ranks;
using static Velmora.Content.EffectPieces;
using TweenAnimType = Velmora.Core.Ui.UiTweener.TweenAnimType;

namespace Velmora.Content;

/// <summary>
/// The new rank: its emblem large in a glow, over turning rays and twinkling stars, its name on a gold ribbon, and the button
/// that sends the emblem to the feed's rank. Confetti bursts from both lower corners once the screen has arrived.
/// </summary>
static class RewardRankLayout
{
    /// <summary>
    /// The rays, stars, glints, glows, ribbon and emblem all take their height from CardY, so they
    /// move together; the title, caption and button hang from the screen's edges and stay put.
    /// </summary>
    const float CardSide = 680, CardY = -40;

    public static SceneObject Build()
    {
        var veil = Box("Veil").Filling().With(new Image { Color = Palette.Plum }).Solid();
        var rays = Picture(Celebration.Rays, 2400, 2400).At(Anchor.Centre, y: CardY);
        rays.Get<Image>().BlocksPointer = false;
        var stars = Box("Stars", 980, 1000).At(Anchor.Centre, y: CardY);
        var title = Title("New rank!", 120, Palette.White, width: 960).At(Anchor.Top, y: 250);
        var caption = Text("Your followers love your designs", 42, Palette.Blush, width: 900).At(Anchor.Top, y: 430);
        // At -40 - 340 - 70 = -450 the ribbon's centre lies 70 below the emblem's lower edge, so
        // its top, 75 higher, overlaps that edge by 5. The label starts empty and goes to the
        // panel as its rank name.
        var ribbon = Picture(Plates.Raised(Tone.Gold, 150), 760, 150).Named("Rank name").At(Anchor.Centre, y: CardY - CardSide / 2 - 70).Holding(
            Title("", 72, Palette.Plum, width: 660).Filling(new Insets(Left: 50, Bottom: Plates.EdgeOf(150), Right: 50)).Giving(out Label name));
        var close = new Button();
        var claim = Pill("Claim", Tone.Teal, close, width: 520, height: 152).At(Anchor.Bottom, y: 150);
        // Each offset is measured inwards from its own corner, so both are 60; only the lean
        // changes sign, which tips both bursts towards the middle.
        var (left, right) = (Burst("Left confetti", -12).At(Anchor.BottomLeft, x: 60, y: 60), Burst("Right confetti", 12).At(Anchor.BottomRight, x: 60, y: 60));
        var confetti = Group("Confetti", left, right);
        var sparkles = Glitter().At(Anchor.Centre, y: CardY);
        // One CanvasGroup covers everything here, the claim button included, and is what the
        // flight receives as its background. The glows and the emblem stay outside as siblings, so
        // fading this group leaves them visible.
        var backdrop = Group("Backdrop", veil, rays, sparkles, stars, title, caption, ribbon, claim, confetti).With(new CanvasGroup());

        var dark = Picture(Plates.Glow, CardSide * 1.9f, CardSide * 1.9f, Color.Hex(0xB0407F).WithAlpha(0.7f)).Named("Dark glow").At(Anchor.Centre, y: CardY);
        var light = Picture(Plates.Glow, CardSide * 1.3f, CardSide * 1.3f, Tone.Gold.Top.WithAlpha(0.85f)).Named("Light glow").At(Anchor.Centre, y: CardY);
        // The glow stands in when the catalogue has no default icon. The same Image goes to the
        // panel as its rank picture and to the flight as its card, so both work on one object.
        var card = Picture(Catalogue.Ranks.configShopCollection.DefaultIcon ?? Plates.Glow, CardSide, CardSide).Named("Rank emblem")
            .At(Anchor.Centre, y: CardY).Giving(out Image cardImage);
        cardImage.PreserveAspect = true;
        var view = Group("View", backdrop, dark, light, card);

        var flight = new RewardRankAnimation
        {
            _backgroundImage = backdrop.Get<CanvasGroup>(),
            _cardImage = cardImage,
            _moveTime = 0.7f,
            _lightImage = light.UiRect,
            _darkImage = dark.UiRect,
            _additionalFade = 0.45f,
        };
        var twinkle = new StarsAnimation
        {
            _bordersRoot = stars.UiRect,
            _effectTemplate = Star,
            _amount = 14,
            _padding = 60,
            _maxDelay = 1.4f,
            _rotation = new Vector3(0, 0, 90),
            _timeToDecreaseIntense = 5,
        };

        // Belongs to one Build call and is never reset, so playing the show clip again does not
        // start the particles again.
        bool glowing = false;
        RewardRankPanel? owner = null;
        Entrance[] arrival =
        [
            Entrance.Fade(veil), Entrance.Pop(title, delay: 0.1f), Entrance.Fade(caption, delay: 0.2f), Entrance.Pop(dark, delay: 0.15f),
            Entrance.Pop(light, delay: 0.2f), Entrance.Pop(card, delay: 0.25f), Entrance.Pop(ribbon, delay: 0.4f),
            Entrance.Slide(claim, fromY: -320, delay: 0.5f),
        ];
        // The extra track calls the panel 0.3 into the clip, before the ribbon (0.4) and the
        // button (0.5) begin to arrive.
        var show = new Clip("Show", [.. arrival.Select(static entrance => entrance.Arrival),
            new Track(0.3f, 0.05f, Ease.Linear, _ =>
            {
                // A track's callback can run on several frames, so the flag lets only the first
                // one through. It is set even when owner is null, so owner must be assigned before
                // the clip first plays.
                if (!glowing && owner is not null)
                    owner.StartPlayParticle();
                glowing = true;
            })]);
        // Leaving fades the whole view as one, instead of running the arrivals backwards.
        var hide = Entrance.Hide([Entrance.Fade(view)]);
        // The rays turn and the light breathes from the moment the panel is made, while its view is still to come in.
        var turning = new UiTweener
        {
            m_animTweenObjs =
            [
                new() { m_tweenAnimType = TweenAnimType.Rotate, m_rect = rays.UiRect, m_endValue = new(0, 0, -360), m_time = 24, m_needLoop = true },
                new()
                {
                    m_tweenAnimType = TweenAnimType.Scale, m_rect = light.UiRect, m_startValue = new(0.94f), m_endValue = new(1.06f), m_time = 1.5f,
                    m_needLoop = true, m_loopType = LoopMode.BackAndForth,
                },
            ],
        };
        var effectPlayer = new UiTweenerComponent { m_tweeners = [turning] };
        rays.With(turning, effectPlayer);

        // The panel plays its own show; it is left where it stands beneath the card, and goes with the feed.
        var root = Panel(PanelDepth.Post, view, show, hide, out _).With(flight, twinkle);
        // Made after Panel, because it takes the animation component from the finished root. The
        // flight and twinkle it gets are the same instances that sit on that root.
        var panel = new RewardRankPanel
        {
            m_dummy = view,
            _conffittiParticle = [left.Get<ParticleEmitter>(), right.Get<ParticleEmitter>()],
            _rankImage = cardImage,
            _rankNameText = name,
            _ranksConfig = Catalogue.Ranks,
            _animation = root.Get<UiAnimationComponent>(),
            _effectAnimation = effectPlayer,
            _starsAnimation = twinkle,
            _backgroundParticle = sparkles.Get<ParticleEmitter>(),
            _rewardRankAnimation = flight,
        };
        // Completes the show clip's callback, which reads this variable when it runs and not when
        // the clip was built.
        owner = panel;
        close.Clicked += panel.Close;
        return root.With(panel);
    }

    /// <summary>
    /// Alpha zero keeps a fresh star unseen until something raises its colour, and it lets presses
    /// through to what lies beneath.
    /// </summary>
    static readonly Template Star = new("Twinkle", static () =>
        Box("Twinkle", 128, 128).With(new Image { Sprite = ParticleSprites.Sparkle, Color = Color.White.WithAlpha(0), BlocksPointer = false }));

    /// <summary>A burst of confetti that flies up and in from a lower corner, and flutters down.</summary>
    static SceneObject Burst(string name, float lean) => ScreenPart(name, new ParticleEmitter
    {
        Duration = 0.25f,
        Bursts = [new(60)],
        Shape = EmitterShape.Fan(22),
        Lifetime = (2.2f, 3.2f),
        Speed = (1500, 2300),
        Size = (40, 60),
        Rotation = (0, 360),
        Spin = (-320, 320),
        Colors = [Tone.Berry.Top, Tone.Teal.Top, Tone.Gold.Bottom, Color.Hex(0xFF9DB8), Palette.White],
        Gravity = 900,
        Drag = 1.6f,
        Flutter = 1.6f,
        Sway = 26,
        ColorOverLife = Gradient.Alphas(1, 1, 1, 0),
    }, ParticleSprites.Confetti).Turned(lean);

    /// <summary>Soft gold glints that rise about the emblem for as long as the screen stays.</summary>
    static SceneObject Glitter() => ScreenPart("Glitter", new ParticleEmitter
    {
        Duration = 2,
        Loop = true,
        Rate = 9,
        Shape = EmitterShape.Fan(180, 300),
        Lifetime = (1, 1.8f),
        Speed = (20, 90),
        Size = (28, 56),
        Colors = [Tone.Gold.Top, Palette.White],
        SizeOverLife = PopAndShrink,
        ColorOverLife = FadeOut,
    }, ParticleSprites.Glow);
}
