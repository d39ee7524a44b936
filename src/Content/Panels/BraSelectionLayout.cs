using UI;

namespace Velmora.Content;

/// <summary>
/// The choice of the day's brassiere: a sheet at the foot with the day's three variants side by side, each on a card with
/// its likes badge, and the way home and the day across the top. She stands above the sheet in what she wears on the menu.
/// </summary>
static class BraSelectionLayout
{
    const int Variants = 3;
    const float CardWide = 300, CardTall = 380, CardGap = 36, Rim = 10;
    const float SheetTall = 700;
    const float BadgeTall = 76;

    static readonly Sprite Normal = Plates.Card(Palette.Rose, 48);
    static readonly Sprite Reward = Plates.Card(Palette.Gold, 48);
    static readonly Sprite Active = Plates.Card(Palette.Teal, 48);

    public static SceneObject Build()
    {
        var home = new Button();
        var homeDisc = Disc(Icon.Home, Tone.White, home).Named("Home").At(Anchor.TopLeft, Margin, Margin + 12);
        var dayPill = Picture(Plates.Card(Palette.White, 44), 330, 96).Named("Day").At(Anchor.Top, y: Margin + 22).Holding(
            Symbol(Icon.Crown, 40, Palette.Gold).At(Anchor.Left, x: 36),
            Title("Day", 44, width: 220).At(Anchor.Centre, x: 30).Giving(out Label day));
        dayPill.With(new DaysText { _dayText = day });

        var (buttons, markers) = (new List<BraSelectButton>(), new List<UiRect>());
        for (int i = 0; i < Variants; i++)
        {
            buttons.Add(Variant(i, isReward: i > 0, out var marker));
            markers.Add(marker);
        }

        float rowWide = Variants * CardWide + (Variants - 1) * CardGap;
        var row = Box("Variants", rowWide, CardTall + BadgeTall / 2).At(Anchor.Top, y: 250);
        for (int i = 0; i < Variants; i++)
            row.Holding(buttons[i].SceneObject.At(Anchor.TopLeft, x: i * (CardWide + CardGap)));

        var sheet = Picture(Plates.Card(Palette.Cream, 64), 1080 + 80, SheetTall + 80).Named("Sheet").Solid().At(Anchor.Bottom, y: -80).Holding(
            Box("Inside", 1080, SheetTall).At(Anchor.Top).Holding(
                Title("Choose today's design", 60, Palette.Plum, width: 900).At(Anchor.Top, y: 44),
                Text("Bolder designs bring more likes", 38, Palette.Quiet, width: 900).At(Anchor.Top, y: 136),
                row));

        var tutorial = Tutorials.BraSelection([.. buttons.Select(static button => button._buttonController)], out var tutorialController, markers);
        var view = Group("View", sheet, homeDisc, dayPill);
        Entrance[] entrances =
        [
            Entrance.Slide(sheet, fromY: -(SheetTall + 120)), Entrance.Slide(homeDisc, fromY: 220, delay: 0.05f),
            Entrance.Pop(dayPill, delay: 0.05f),
            .. buttons.Select(static (button, i) => Entrance.Pop(button.SceneObject, delay: 0.12f + i * 0.07f)),
        ];
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide(entrances), out _);
        var panel = new BraSelectionPanel
        {
            m_dummy = view,
            _animation = root.Get<UiAnimationComponent>(),
            _braButtons = buttons,
            _tutorial = tutorialController,
        };
        home.Clicked += panel.Close;
        return root.Holding(tutorial).With(panel);
    }

    /// <summary>
    /// A variant's card: its picture on white within a rim that says whether it is free, offered for an advert, or chosen,
    /// with the advert's marks at its shoulder and the likes badge across its foot.
    /// </summary>
    static BraSelectButton Variant(int index, bool isReward, out UiRect marker)
    {
        // Only a reward card asks for an advert, and only it bears the advert's marks.
        ButtonControllerBase button = isReward
            ? new AdsButton
            {
                m_baseAdsState = AdsButton.AdsState.Loading,
                m_onAdsLoadedState = AdsButton.AdsState.Ready,
                m_afterClickAdsState = AdsButton.AdsState.Loading,
                m_completeWatchState = AdsButton.AdsState.Clear,
                m_stopWatchState = AdsButton.AdsState.Loading,
                m_afterClickNoAdsLogic = AdsButton.AfterClickNoAdsLogic.LoadingState,
            }
            : new SimpleButton();
        var rim = Picture(isReward ? Reward : Normal, CardWide, CardTall).Named("Rim").At(Anchor.Top);
        var face = Picture(Plates.Card(Palette.White, 40), CardWide - Rim * 2, CardTall - Rim * 2).Named("Face").At(Anchor.Top, y: Rim);
        var icon = Box("Icon", CardWide - 40, CardWide - 40).At(Anchor.Top, y: 36).With(new Image { PreserveAspect = true });
        var advert = Picture(Plates.Raised(Tone.Gold, 72), 72, 72).Named("Advert").At(Anchor.TopRight, x: -12, y: -16).Holding(
            Symbol(Icon.Advert, 44, Palette.Plum).At(Anchor.Centre, y: 2));
        var loading = Picture(Plates.Flat(36), 72, 72, Palette.Plum.WithAlpha(0.7f)).Named("Waiting").At(Anchor.TopRight, x: -12, y: -16).Holding(
            Title("…", 44, Palette.White, width: 60).At(Anchor.Centre, y: 6));
        var badge = Picture(Plates.Raised(Tone.Berry, BadgeTall), 176, BadgeTall).Named("Likes").At(Anchor.Bottom).Holding(
            Box("Face").Filling(new Insets(Bottom: Plates.EdgeOf(BadgeTall))).Holding(
                Symbol(Icon.Heart, 40, Palette.White).At(Anchor.Left, x: 28),
                Title("", 44, Palette.White, width: 100).At(Anchor.Right, x: 22, y: 2).Giving(out Label likes)));
        if (button is AdsButton ads)
            (ads.m_adsIcon, ads.m_adsDownload) = (advert, loading);

        // The finger taps the lower side of the picture, so that its hand leaves most of the brassiere in sight.
        var tap = Box("Marker").At(Anchor.Top, x: 56, y: CardWide - 90);
        marker = tap.UiRect;
        var look = Box("Look", CardWide, CardTall + BadgeTall / 2).Holding(rim, face, icon, badge.Hidden(), advert.Hidden(), loading.Hidden(), tap);
        var shake = new ButtonShake { _endScale = 1.1f, _upScaleLength = 0.2f };
        var variant = new BraSelectButton
        {
            _buttonController = button,
            _icon = icon.Get<Image>(),
            _background = rim.Get<Image>(),
            _activeBackground = Active,
            _normalBackground = Normal,
            isReward = isReward,
            _buttonShake = shake,
            _incrementLikesRoot = badge,
            _incrementLikesText = likes,
        };
        Pressable($"Variant-{index + 1}", button, look).With(shake, variant);
        return variant;
    }
}
