using Data;
using Effects;
using UI;
using UI.ItemsRewardPlus;
using UI.Panels.ProgressAdditional;
using UI.ShowAdditional.V2;
using ProgressIconGroup = UI.ItemsRewardPlus.ProgressIconGroup;

namespace Velmora.Content;

/// <summary>
/// What a new day unlocks: the title over up to five reward cards of the design stage's and the show's new things, on a plum stage
/// with turning rays, twinkles and confetti, and a take button with a late "No, thanks" beneath.
/// </summary>
static class UnlockLayout
{
    /// <summary>For each number of cards: the card's width, the title's height above the centre, and each card's place and tilt.</summary>
    static readonly (float Width, float TitleY, (float X, float Y, float Tilt)[] Slots)[] Arrangements =
    [
        (500, 470, [(0, 0, 0)]),
        (390, 420, [(-225, 0, -4), (225, 0, 4)]),
        (300, 380, [(-330, -10, -7), (0, 20, 0), (330, -10, 7)]),
        (330, 600, [(-190, 220, -3), (190, 220, 3), (-190, -220, 3), (190, -220, -3)]),
        (290, 600, [(-320, 210, -6), (0, 230, 0), (320, 210, 6), (-165, -210, -3), (165, -210, 3)]),
    ];

    static readonly (ProgressIconType Type, string Caption, Color Frame)[] Kinds =
    [
        (ProgressIconType.Texture, "Fabric", Palette.Blush),
        (ProgressIconType.Accessory, "Accessory", Palette.Blush),
        (ProgressIconType.Color, "Colors", Palette.White),
        (ProgressIconType.Pose, "Pose", Palette.Mint),
        (ProgressIconType.Background, "Background", Palette.Mint),
    ];

    /// <summary>The title's lettering runs from white at its top to gold at its foot, like the cards' rims.</summary>
    static readonly GradientConfig TitleShine = new("Title shine") { m_gradients = [new(Palette.White, Palette.Gold, 0)] };

    public static SceneObject Build()
    {
        var rays = RewardStage.Rays(y: 40, out var turning);

        var circle = Picture(Plates.Glow, 1000, 1000, Palette.Gold.WithAlpha(0.5f)).Named("Circle").At(Anchor.Centre).Hidden();
        var words = Box("Words", 960, 190).At(Anchor.Centre).Holding(
            Title("Unlocked!", 130, Palette.Berry.WithAlpha(0.7f), width: 960).At(Anchor.Centre, y: -8),
            Title("Unlocked!", 130, Palette.White, width: 960).At(Anchor.Centre).Named("Title").With(new UIGradient { config = TitleShine }));
        var heading = Box("Heading", 960, 190).At(Anchor.Centre).Holding(words);
        var layouts = Arrangements.Select(static (arrangement, index) => Layout(index + 1, arrangement.Slots)).ToList();
        var cards = Group("Cards", [.. layouts.Select(static layout => layout.SceneObject)]);

        var take = new Button();
        var free = Pill("Take", Tone.Teal, take, width: 460, height: 150).At(Anchor.Bottom, y: 250).With(new CanvasGroup(), out CanvasGroup freeGroup);
        var paid = RewardStage.AdvertPill("Take", out var advert).At(Anchor.Bottom, y: 250).With(new CanvasGroup(), out CanvasGroup paidGroup);
        var skip = RewardStage.SkipLink(out var skipper, out var skipButton).At(Anchor.Bottom, y: 120);

        var twinkles = RewardStage.Twinkles();
        var (left, right) = (RewardStage.Confetti(-1, out var leftBurst), RewardStage.Confetti(1, out var rightBurst));
        var view = Group("View", Backdrop(Spotlight.Room), rays, circle, RewardStage.Stars(), twinkles, cards, heading, free, paid, skip, left, right);

        Entrance[] entrances = [Entrance.Fade(view), Entrance.Pop(words, delay: 0.05f)];
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide([Entrance.Fade(view)]), out _);
        var placer = new TitlePlacer
        {
            _title = heading.UiRect,
            _titlePositions = [.. Arrangements.Select(static (arrangement, index) => new TitlePosition(index + 1, new Vector2(0, arrangement.TitleY)))],
        };
        var manager = new ProgressIconsManager { _titlePlacer = placer, _progressIconPositions = layouts, _progressIconGroups = Groups() };
        var panel = new ItemsRewardPlusPanel
        {
            m_dummy = view,
            _progressIconsManager = manager,
            _backgroundParticle = twinkles.Get<ParticleEmitter>(),
            _conffittiParticle = [leftBurst, rightBurst],
            _effectAnimation = turning,
            _animation = root.Get<UiAnimationComponent>(),
            _saveButton = freeGroup,
            _saveAdsButton = paidGroup,
            _adsButton = advert,
            _skipButton = skipper,
            _circle = circle,
        };
        take.Clicked += panel.SaveNoAds;
        skipButton.Clicked += panel.Skip;
        return root.With(placer, manager, panel);
    }

    /// <summary>An arrangement of slots, switched on when its number of cards is dealt.</summary>
    static ProgressIconPositions Layout(int count, (float X, float Y, float Tilt)[] slots)
    {
        var layout = Group($"Layout {count}", slots.Select(static (slot, index) =>
            Box($"Slot {index + 1}").At(Anchor.Centre, slot.X, slot.Y).Turned(slot.Tilt))).Hidden();
        var positions = new ProgressIconPositions();
        layout.With(positions);
        positions.SetTransformsFromChilds();
        return positions;
    }

    static List<ProgressIconGroup> Groups() =>
    [
        .. Kinds.Select(static kind => new ProgressIconGroup(kind.Type,
            [.. Arrangements.Select((arrangement, index) => new ProgressIconGroupData(index + 1, CardTemplate(kind, arrangement.Width)))])),
    ];

    static Template<ProgressIconBase> CardTemplate((ProgressIconType Type, string Caption, Color Frame) kind, float width) =>
        new($"{kind.Type} card {width}", () => Card(kind, width));

    /// <summary>
    /// A cream card with a gold rim: the thing in a framed window, what it is beneath, and a pose's stars across the top.
    /// Every card shows a thing that has just become the player's, so each keeps its full look.
    /// </summary>
    static SceneObject Card((ProgressIconType Type, string Caption, Color Frame) kind, float width)
    {
        float height = MathF.Round(width * 1.24f), inset = MathF.Round(width * 0.08f), window = width - inset * 2;
        float radius = MathF.Round(width * 0.12f);
        var frame = Picture(Plates.Flat(radius * 0.7f), window, window, kind.Frame).Named("Window").At(Anchor.Top, y: inset).With(new Mask());
        var caption = Title(kind.Caption, MathF.Max(width * 0.115f, 30), Palette.Plum, width: width - inset * 2)
            .At(Anchor.Bottom, y: (height - window - inset) / 2 - width * 0.08f).Giving(out Label label);
        var rim = Picture(Plates.Ring(radius - 6, 7), Palette.Gold).Filling(Insets.All(9));
        var face = Box("Face", width, height).Holding(Kit.Card(width, height, radius, Palette.Cream).Filling(), rim, frame, caption);

        var (outline, back) = (rim.Get<Image>(), frame.Get<Image>());
        ProgressIconBase icon = kind.Type switch
        {
            ProgressIconType.Color => new ProgressIconColor { _iconColors = SwatchGroups(frame, window) },
            ProgressIconType.Pose => new ProgressIconPose { _outline = outline, _back = back, _stars = StarRows(face, width) },
            ProgressIconType.Accessory => new ProgressIconAccessory { _outline = outline, _back = back },
            ProgressIconType.Background => new ProgressIconBackground { _outline = outline },
            _ => new ProgressIconTexture { _outline = outline },
        };
        if (kind.Type != ProgressIconType.Color)
            icon._icon = Art(frame, window, kind.Type == ProgressIconType.Pose);

        (icon._text, icon._ignoreColorChanges) = (label, true);
        var player = new UiAnimationComponent();
        face.With(new ClipPlayer(new Clip("Pop", Entrance.Pop(face).Arrival)), player, new ProgressIconAnimation { _animation = player });
        return face.With(icon);
    }

    /// <summary>The thing's own picture in the window. A pose's leaves room about the figure, which the window crops to show her larger.</summary>
    static Image Art(SceneObject frame, float window, bool pose)
    {
        var margin = pose
            ? new Insets(Left: -window * 0.1f, Bottom: -window * 0.16f, Right: -window * 0.1f, Top: -window * 0.04f)
            : Insets.All(MathF.Round(window * 0.048f));
        var icon = new Image { PreserveAspect = true };
        frame.Holding(Box("Icon").Filling(margin).With(icon));
        return icon;
    }

    /// <summary>A pill for each number of stars, a pose's rating as the show's buttons wear it, straddling the card's top edge.</summary>
    static List<StarsData> StarRows(SceneObject face, float width)
    {
        float star = MathF.Round(width * 0.2f), pad = MathF.Round(star * 0.3f);
        return
        [
            .. Enumerable.Range(1, 3).Select(count =>
            {
                var row = Box("Stars", count * star + (count - 1) * 2, star).At(Anchor.Centre).With(LayoutGroup.Row(2));
                List<Image> outlines = [], images = [];
                for (int i = 0; i < count; i++)
                {
                    var outline = Symbol(Icon.Star, star, Palette.Berry);
                    var inner = Symbol(Icon.Star, star * 0.7f, Palette.Gold).At(Anchor.Centre);
                    row.Holding(outline.Holding(inner));
                    outlines.Add(outline.Get<Image>());
                    images.Add(inner.Get<Image>());
                }

                float pillHeight = star + pad;
                var pill = Kit.Card(row.UiRect.Size.X + pad * 2, pillHeight, pillHeight / 2).Named($"{count} stars").At(Anchor.Top, y: -pillHeight * 0.5f)
                    .Holding(Picture(Plates.Ring(pillHeight / 2 - 3, 5), Palette.Gold).Filling(), row);
                face.Holding(pill.Hidden());
                return new StarsData { _starsCount = count, _root = pill.Transform, _images = images, _outlines = outlines };
            }),
        ];
    }

    /// <summary>For each number of colours: the swatches' size and their places, as shares of the window.</summary>
    static readonly (float Size, Vector2[] Places)[] SwatchLayouts =
    [
        (0.78f, [Vector2.Zero]),
        (0.58f, [new(-0.16f, 0.12f), new(0.16f, -0.12f)]),
        (0.48f, [new(0, 0.18f), new(-0.2f, -0.14f), new(0.2f, -0.14f)]),
        (0.42f, [new(-0.2f, 0.2f), new(0.2f, 0.2f), new(-0.2f, -0.2f), new(0.2f, -0.2f)]),
    ];

    /// <summary>
    /// The swatch arrangements of a colour card, the fullest first: a level with more colours than any arrangement holds
    /// is painted on the first, as many as it has room for.
    /// </summary>
    static List<IconColors> SwatchGroups(SceneObject frame, float window)
    {
        List<IconColors> groups = [.. Enumerable.Range(1, SwatchLayouts.Length).Reverse().Select(count => Swatches(count, window))];
        frame.Holding(groups.Select(static group => group._root!));
        return groups;
    }

    /// <summary>So many round swatches, as the fabrics are drawn, overlapping a little and each rimmed in white.</summary>
    static IconColors Swatches(int count, float side)
    {
        var (size, places) = SwatchLayouts[count - 1];
        float diameter = MathF.Round(side * size);
        List<Image> swatches = [], rims = [], overlays = [];
        var root = Group($"Swatches {count}").Hidden();
        foreach (var place in places)
        {
            var rim = Picture(Plates.Ring(diameter / 2, 6), Palette.White).Filling();
            var overlay = Picture(Plates.Flat(diameter / 2), Palette.White.WithAlpha(0.3f)).Filling().Hidden();
            var swatch = Picture(Plates.Flat(diameter / 2), diameter, diameter).Named("Swatch").At(Anchor.Centre, place.X * side, place.Y * side)
                .Holding(overlay, rim);
            root.Holding(swatch);
            swatches.Add(swatch.Get<Image>());
            rims.Add(rim.Get<Image>());
            overlays.Add(overlay.Get<Image>());
        }

        return new IconColors { _root = root, _images = swatches, _outlines = rims, _overlay = overlays };
    }
}
