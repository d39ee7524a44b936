/*
 * Builds the hub and hands its parts to three components: MenuButtons for the side buttons and
 * their markers, StartButton for the look of the play button, and MenuPanel, which answers the
 * clicks. Everything but the rank bars lies in the view that the panel shows and hides. The parts
 * that are not wanted at first are built anyway and switched off, so that they have their
 * references and entrances ready. The click handlers are joined last, since they belong to the
 * panel.
 */
using UI;

namespace Velmora.Content;

/// <summary>
/// The hub: the rank bar across the top with settings beside it, the side buttons down both edges, and the day's start
/// button at the foot. She stands in the middle, clear of them all.
/// </summary>
static class MenuLayout
{
    /// <summary>
    /// The first button of a column starts at 300 and the second at 490. The gap equals a side
    /// button's full height of 190, so the two touch without overlapping.
    /// </summary>
    const float SideTop = 300, SideGap = 190;

    public static SceneObject Build()
    {
        var rankBars = RankBarLayout.Build(out var bars);
        var ranksList = new Button();
        // The rank bars are wrapped whole in a button, so a press on them opens the rank list; the
        // button is kept out of the view's children on purpose.
        var barButton = Pressable("Ranks", ranksList, bars).At(Anchor.TopLeft, Kit.Margin, Kit.Margin);
        var settings = new Button();
        var settingsDisc = Disc(Icon.Settings, Tone.White, settings).Named("Settings").At(Anchor.TopRight, Kit.Margin, Kit.Margin + 42);

        var (progress, models, feedTop, feedBottom, shop) = (new Button(), new Button(), new Button(), new Button(), new Button());
        // Side returns the whole button and hands out its "new" marker separately, so the marker
        // can be switched without touching the button.
        var progressSide = Side("Progress", Icon.Crown, progress, out var progressNew).At(Anchor.TopLeft, Kit.Margin - 12, SideTop);
        var modelsSide = Side("Models", Icon.Model, models, out var modelsNew).At(Anchor.TopLeft, Kit.Margin - 12, SideTop + SideGap);
        var feedTopSide = Side("Feed", Icon.Heart, feedTop, out var feedTopNew).At(Anchor.TopRight, Kit.Margin - 12, SideTop);
        var feedBottomSide = Side("Feed", Icon.Heart, feedBottom, out var feedBottomNew).At(Anchor.TopRight, Kit.Margin - 12, SideTop + SideGap);
        // Takes the same place as the lower Feed button, on the right at 490. Both start hidden,
        // and only one may be shown at a time or they would cover each other.
        var shopSide = Side("Shop", Icon.Bag, shop, out var shopNew).At(Anchor.TopRight, Kit.Margin - 12, SideTop + SideGap);

        var start = new Button();
        // Kept in a variable because StartButton needs this image to change its sprite between the
        // berry and gold plates.
        var back = new Image { Sprite = Plates.Raised(Tone.Berry, 196) };
        // The face leaves out the raised plate's lower edge, so the texts are placed on the flat
        // part and not over the rim. "Play" and "Bonus" lie on the same spot, with "Bonus" hidden
        // at first.
        var play = Pressable("Play", start, Box("Plate", 600, 196).With(back).Holding(
                Box("Face").Filling(new Insets(Bottom: Plates.EdgeOf(196))).Holding(
                    Title("Play", 88, Palette.White, width: 480).At(Anchor.Top, y: 2).As(out var playText),
                    Title("Bonus", 88, Palette.Plum, width: 480).At(Anchor.Top, y: 2).As(out var bonusText).Hidden(),
                    Text("", 42, Palette.White, width: 480).At(Anchor.Bottom, y: 12).Giving(out Label day))))
            .At(Anchor.Bottom, y: 56);

        var view = Group("View", settingsDisc, progressSide, modelsSide, feedTopSide, feedBottomSide, shopSide, play);
        // Three side buttons and all five markers start switched off, which leaves Progress, the
        // upper Feed, settings and the play button in sight.
        foreach (var hidden in new[] { modelsSide, shopSide, feedBottomSide, progressNew, modelsNew, feedTopNew, feedBottomNew, shopNew })
            hidden.SetActive(false);

        Entrance[] corners = [Entrance.Slide(settingsDisc, fromY: 220)];
        // Includes the side buttons that start hidden, so that one switched on later moves with
        // the rest and needs no clip of its own. The left column comes from the left edge, the
        // right from the right.
        Entrance[] sides =
        [
            Entrance.Slide(progressSide, fromX: -260, delay: 0.05f), Entrance.Slide(modelsSide, fromX: -260, delay: 0.1f),
            Entrance.Slide(feedTopSide, fromX: 260, delay: 0.05f), Entrance.Slide(feedBottomSide, fromX: 260, delay: 0.1f),
            Entrance.Slide(shopSide, fromX: 260, delay: 0.1f),
        ];
        Entrance[] foot = [Entrance.Slide(play, fromY: -300, delay: 0.15f)];
        // The same motion as the plain show and hide, under names of its own, so leaving for the
        // choice and coming back can be told apart from opening and closing the hub.
        Clip[] more =
        [
            Entrance.Hide([.. corners, .. sides, .. foot], "To the choice"),
            Entrance.Show([.. corners, .. sides, .. foot], "Back from the choice"),
        ];
        var root = Panel(PanelDepth.Screen, view, Entrance.Show([.. corners, .. sides, .. foot]), Entrance.Hide([.. corners, .. sides, .. foot]), more, out _);

        // Each side button is paired with its own marker. A swapped pair would still compile,
        // since all of them are scene objects, but would light the marker on the wrong button.
        var buttons = new MenuButtons
        {
            _ranksButtonLeftTop = progressSide,
            _newRanksIconLeftTop = progressNew,
            _girlCollectionLeftBottom = modelsSide,
            _newGirlCollectionIconLeftBottom = modelsNew,
            _instagramButtonRightTop = feedTopSide,
            _newInstagramIconRightTop = feedTopNew,
            _instagramButtonRightBottom = feedBottomSide,
            _newInstagramIconRightBottom = feedBottomNew,
            _itemsShopButtonRightBottom = shopSide,
            _newItemsShopIconRightBottom = shopNew,
        };
        // The main sprite matches the one that the plate starts with. Both plates are made at
        // height 196, so changing between them leaves the size and the face's inset right.
        var look = new StartButton
        {
            _back = back,
            _mainSprite = Plates.Raised(Tone.Berry, 196),
            _bonusSprite = Plates.Raised(Tone.Gold, 196),
            _dayText = day,
            _mainColor = Palette.White,
            _bonusColor = Palette.Plum,
            _mainText = playText,
            _bonusText = bonusText,
        };
        // Shares the day label with StartButton above, so both components can write to or colour
        // the same text.
        var panel = new MenuPanel
        {
            m_dummy = view,
            _animation = root.Get<UiAnimationComponent>(),
            _daysText = day,
            _rankProgressCollection = rankBars,
            _menuButtons = buttons,
            _startButton = look,
            _ranksListButton = ranksList,
        };
        start.Clicked += panel.Play;
        settings.Clicked += panel.SettingsButtonClick;
        progress.Clicked += panel.OpenRanks;
        models.Clicked += panel.OpenGirlsCollection;
        // Both Feed buttons lead to the same handler, so it makes no difference which of the two
        // places is in use.
        feedTop.Clicked += panel.OpenCollection;
        feedBottom.Clicked += panel.OpenCollection;
        shop.Clicked += panel.OpenShop;
        // The bars open the rank list, while the Progress button goes through OpenRanks. The panel
        // also holds this button as _ranksListButton.
        ranksList.Clicked += panel.OpenRankList;
        // The bars come and go by their own clips, and so stand outside the view that the panel shows and hides, in a safe
        // area of their own.
        return root.Holding(Group("Bars", barButton).With(new SafeArea())).With(rankBars, buttons, look, panel);
    }

    /// <summary>A side button: a disc with its icon over its name, and a "new" marker on its shoulder.</summary>
    static SceneObject Side(string name, Glyph icon, Button button, out SceneObject marker) =>
        Box(name, 170, 190).Holding(
            Disc(icon, Tone.White, button, size: 124).Named(name).At(Anchor.Top),
            Title(name, 32, Palette.Plum, width: 170).At(Anchor.Bottom, y: 4),
            Picture(Plates.Raised(Tone.Gold, 48), 96, 48).Named("New").At(Anchor.TopRight, x: -6, y: -10).As(out marker).Holding(
                Title("NEW", 28, Palette.Plum, width: 80).Filling(new Insets(Bottom: Plates.EdgeOf(48)))));
}
