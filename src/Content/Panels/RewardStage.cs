using UI.GirlRewardAdditional;

namespace Velmora.Content;

/// <summary>The plum stage of the reward screens: gold rays that turn, still stars, rising twinkles and bursts of confetti.</summary>
static class RewardStage
{
    /// <summary>Gold rays about a point, turning slowly for as long as their clip 0 plays.</summary>
    public static SceneObject Rays(float y, out UiAnimationComponent turning)
    {
        var rays = Picture(Spotlight.Rays, 2300, 2300, Palette.Gold.WithAlpha(0.28f)).Named("Rays").At(Anchor.Centre, y: y);
        turning = new UiAnimationComponent();
        return rays.With(new ClipPlayer(new Clip("Turn", Track.Turn(rays.Transform, 0, -360).Over(90).Eased(Ease.Linear)) { Loops = true }), turning);
    }

    /// <summary>A teal pill that asks for an advert, with the advert badge on its corner whenever one may be asked for.</summary>
    public static SceneObject AdvertPill(string text, out AdsButton advert, float width = 460, float height = 150)
    {
        advert = ReadyAdvert(out var badge);
        return Raised(text, Tone.Teal, width, height, advert, Title(text, height * 0.42f, Palette.White, width: width - height * 0.8f).At(Anchor.Centre, y: 2), badge);
    }

    /// <summary>An advert button with its badge, for the corner of the button's face.</summary>
    public static AdsButton ReadyAdvert(out SceneObject badge)
    {
        badge = Picture(Plates.Raised(Tone.Gold, 64), 64, 64).Named("Advert").At(Anchor.TopRight, x: -12, y: -12).Holding(
            Symbol(Icon.Advert, 40, Palette.Plum).At(Anchor.Centre, y: 2));
        return ReadyAdvert(badge);
    }

    /// <summary>An advert button that shows a badge of its own whenever an advert may be asked for.</summary>
    public static AdsButton ReadyAdvert(SceneObject badge) => new()
    {
        // The stand-in's own screen says when an advert is loading, so the button stays ready.
        m_baseAdsState = AdsButton.AdsState.Ready,
        m_onAdsLoadedState = AdsButton.AdsState.Ready,
        m_afterClickAdsState = AdsButton.AdsState.Ready,
        m_completeWatchState = AdsButton.AdsState.Clear,
        m_stopWatchState = AdsButton.AdsState.Ready,
        m_adsIcon = badge,
    };

    /// <summary>The quiet "No, thanks" beneath the take button, which fades in late.</summary>
    public static SceneObject SkipLink(out SkipButton skipper, out Button button)
    {
        button = new Button();
        var text = Text("No, thanks", 44, Palette.White, width: 400).Filling().Giving(out Label label);
        skipper = new SkipButton { _skipText = label, _button = button };
        return Pressable("Skip", button, Box("Look", 400, 96).Holding(text)).With(skipper);
    }

    /// <summary>The reward view as a panel shows it: the new model full length, filmed at the view's own proportions.</summary>
    public static SceneObject ModelView(float width, out RawImage image)
    {
        // The reward view films 1080 by 1350.
        image = new RawImage();
        return Box("Model", width, MathF.Round(width * 1.25f)).With(image);
    }

    /// <summary>A burst of soft gold light that swells out from behind her as she arrives.</summary>
    public static SceneObject LightBurst(float side, out ParticleEmitter emitter) =>
        Box("Light burst", side, side).With(emitter = new ParticleEmitter
        {
            Duration = 0.3f,
            Bursts = [new(14)],
            Shape = EmitterShape.Fan(180, 30),
            Lifetime = (0.9f, 1.5f),
            Speed = (120, 320),
            Size = (side * 0.4f, side * 0.7f),
            Colors = [Tone.Gold.Top.WithAlpha(0.7f), Palette.White.WithAlpha(0.6f)],
            SizeOverLife = EffectPieces.PopAndShrink,
            ColorOverLife = EffectPieces.FadeOut,
        }, new UiParticles { Sprite = ParticleSprites.Glow });

    /// <summary>Sparkles thrown out over her as she arrives.</summary>
    public static SceneObject SparkleBurst(float side, out ParticleEmitter emitter) =>
        Box("Sparkle burst", side, side).With(emitter = new ParticleEmitter
        {
            Duration = 0.3f,
            Bursts = [new(34)],
            Shape = EmitterShape.Box(new Vector3(side, side * 1.2f, 0)),
            Lifetime = (0.7f, 1.4f),
            Speed = (30, 160),
            Size = (34, 72),
            Rotation = (-20, 20),
            Colors = [Tone.Gold.Top, Palette.White, Color.Hex(0xFFC2D3)],
            SizeOverLife = EffectPieces.PopAndShrink,
        }, new UiParticles { Sprite = ParticleSprites.Sparkle });

    /// <summary>A gold ribbon that bears a name.</summary>
    public static SceneObject NameRibbon(float width, float height, out Label name) =>
        Picture(Plates.Raised(Tone.Gold, height), width, height).Named("Name").Holding(
            Title("", height * 0.5f, Palette.Plum, width: width - height).Filling(new Insets(Left: height / 2, Bottom: Plates.EdgeOf(height), Right: height / 2)).Giving(out name));

    /// <summary>A few still stars about the title and the cards.</summary>
    public static SceneObject Stars() => Group("Stars",
        Symbol(Icon.Star, 70, Palette.Gold).At(Anchor.TopLeft, 150, 500).Turned(-12),
        Symbol(Icon.Star, 84, Palette.White).At(Anchor.TopRight, 120, 440).Turned(10),
        Symbol(Icon.Star, 44, Palette.Gold).At(Anchor.TopRight, 100, 170),
        Symbol(Icon.Star, 64, Palette.White).At(Anchor.BottomLeft, 110, 560).Turned(8),
        Symbol(Icon.Star, 72, Palette.Gold).At(Anchor.BottomRight, 110, 520).Turned(-8),
        Symbol(Icon.Star, 40, Palette.Gold).At(Anchor.BottomLeft, 300, 470));

    /// <summary>Twinkles that rise over the whole stage for as long as it is up.</summary>
    public static SceneObject Twinkles() => Box("Twinkles").Filling().With(new ParticleEmitter
    {
        Duration = 2,
        Loop = true,
        Rate = 7,
        Shape = EmitterShape.Box(new Vector3(1000, 1700, 0)),
        Lifetime = (1.2f, 2.2f),
        Speed = (10, 40),
        Size = (30, 64),
        Rotation = (-15, 15),
        Colors = [Tone.Gold.Top, Palette.White, Color.Hex(0xFFC2D3)],
        SizeOverLife = EffectPieces.PopAndShrink,
    }, new UiParticles { Sprite = ParticleSprites.Sparkle });

    /// <summary>A burst of paper from a lower corner, thrown up and across.</summary>
    public static SceneObject Confetti(int side, out ParticleEmitter emitter) =>
        Box($"Confetti {(side < 0 ? "left" : "right")}", 1, 1).At(Anchor.Centre, side * 520, -900).Turned(-side * 28).With(emitter = new ParticleEmitter
        {
            Duration = 0.2f,
            Bursts = [new(40)],
            Shape = EmitterShape.Fan(40, 30),
            Lifetime = (2.2f, 3),
            Speed = (1500, 2100),
            Size = (40, 58),
            Rotation = (0, 360),
            Spin = (-300, 300),
            Colors = [Tone.Berry.Top, Tone.Teal.Top, Tone.Gold.Bottom, Color.Hex(0xFF9DB8), Palette.White],
            Gravity = 900,
            Drag = 1.6f,
            Flutter = 1.6f,
            Sway = 24,
            ColorOverLife = Gradient.Alphas(1, 1, 1, 0),
        }, new UiParticles { Sprite = ParticleSprites.Confetti });
}
