/*
 * Builds the tree of a bonus day's dressing screen and wires it to one BonusPanel. The strip, page
 * and pager come first, because the grid needs the page's cells and the pagination, the tutorial
 * needs the strip's next button, and the panel needs the tabs and the grid. They hand their
 * controllers up through out parameters. Panel then wraps the view with its clips, and only after
 * that can the BonusPanel take the root's animation component and have its methods attached to the
 * buttons.
 */
using Ads;
using Data;
using UI;
using UI.Bonus;
using static Velmora.Content.ShopGridPieces;

namespace Velmora.Content;

/// <summary>
/// A bonus day's dressing: the model on her podium in the boutique, a cream sheet below with the strip of sections between
/// its arrows, a page of six things and its pager, a word of help at first, and the finish button once the last tab is seen.
/// </summary>
static class BonusLayout
{
    const float TabSide = 120, TabGap = 20, TabsInView = 5;
    /// <summary>
    /// SheetHeight is the part of the sheet in sight. FootY is the centre line, from the sheet's
    /// top, that the hint and the finish button share.
    /// </summary>
    const float SheetHeight = 860, FootY = 770;
    static readonly TypeShopCollection[] Order =
    [
        TypeShopCollection.Models, TypeShopCollection.Hair, TypeShopCollection.Upper_Clothes, TypeShopCollection.Button_Clothes,
        TypeShopCollection.Head, TypeShopCollection.Necklaces, TypeShopCollection.Jewelry, TypeShopCollection.Glasses, TypeShopCollection.Unique,
    ];

    public static SceneObject Build()
    {
        var model = Box("Model", 734, 952).At(Anchor.Top, y: 128).With(new RawImage(), out RawImage view);
        var strip = Strip(out var tabs, out var next);
        var page = Page(out var cells);
        var pager = Pager(out var pagination);
        var finishButton = new Button();
        var finish = Raised("Done", Tone.Teal, 300, 124, finishButton,
            Symbol(Icon.Tick, 48, Palette.White).At(Anchor.Centre, x: -76, y: 2),
            Title("Done", 52, Palette.White, width: 160).At(Anchor.Centre, x: 30, y: 2));
        // The 0 is the place of the show clip in the ClipPlayer added below, so a clip put before
        // it would need this number changed.
        var finishAnimation = new UiAnimationComponent { m_animClipTypes = [new(AnimType.Show, 0)] };
        finish.With(new ClipPlayer(Entrance.Show([Entrance.Pop(finish)])), finishAnimation);

        var hint = Hint(out var hintGroup);
        var grid = new BonusCollection { _itemCollection = cells, _pagination = pagination };
        // The picture is 80 taller than the sheet's visible part and sits 80 below the screen's
        // foot, which keeps its lower rounded corners out of sight. "Inside" covers just the
        // visible 860, so the distances within it count from the sheet's top edge. The hint (720 +
        // 100 / 2) and the finish button (708 + 124 / 2) are both centred on 770, so they overlap
        // if both are shown.
        var sheet = Picture(Plates.Card(Palette.Cream, 72), 1160, SheetHeight + 80).Named("Sheet").Solid().At(Anchor.Bottom, y: -80).Holding(
            Box("Inside", 1080, SheetHeight).At(Anchor.Top).With(grid).Holding(
                strip.At(Anchor.Top, y: 28),
                page.At(Anchor.Top, y: 190),
                pager.At(Anchor.Top, y: 676),
                hint.At(Anchor.Top, y: FootY - 50),
                finish.At(Anchor.Top, y: FootY - 62)));

        var top = DesignPieces.TopBar(out var home, out var settings, out var days);
        // This group covers the top bar and the sheet but not the model or the tutorial, so what
        // the panel does to it as its input leaves those two alone.
        var controls = Box("Controls").Filling().With(new CanvasGroup(), out CanvasGroup input);
        var screen = Group("View", Backdrop(Backdrops.Boutique), model, controls.Holding(top, sheet));
        var tutorial = Tutorials.Bonus(next, out var tutorialController);

        // The same list makes both the show and the hide clip. The sheet starts 900 down, more
        // than its visible 860, so that it comes from wholly out of sight.
        Entrance[] entrances = [Entrance.Fade(model), Entrance.Slide(sheet, fromY: -900), Entrance.Pop(top, delay: 0.1f)];
        // The extra clip fades the whole view, and a canvas group is added only where Find gives
        // none.
        Clip[] more = [new Clip("Home", Track.Fade(screen.Find<CanvasGroup>() ?? screen.With(new CanvasGroup()).Get<CanvasGroup>(), 1, 0))];
        var root = Panel(PanelDepth.Screen, screen, Entrance.Show(entrances), Entrance.Hide(entrances), more, out _).Holding(tutorial);
        var panel = new BonusPanel
        {
            m_dummy = screen,
            _tabControllerV2 = tabs,
            _bonusCollection = grid,
            _orderedShopList = [.. Order],
            _animation = root.Get<UiAnimationComponent>(),
            _daysText = days,
            _finishButton = finishAnimation,
            _hintController = new HintController { _canvasGroup = hintGroup },
            _bonusTutorialController = tutorialController,
            _rawImage = view,
            _input = input,
        };
        home.Clicked += panel.HomeButtonClick;
        settings.Clicked += panel.SettingsButtonClick;
        finishButton.Clicked += panel.Complete;
        // The hint's controller is a component in its own right, so it must be put on the root as
        // well as given to the panel.
        return root.With(panel, panel._hintController);
    }

    /// <summary>The sections' tabs in a window of five between the back and on arrows; the row slides to keep the chosen one in view.</summary>
    static SceneObject Strip(out TabControllerV2 tabs, out Button next)
    {
        // A step is one tab and its gap, 120 + 20 = 140, which makes the window 700 wide. The
        // controller gets the same step as its offset, so the two must change together.
        float step = TabSide + TabGap, window = step * TabsInView;
        var arrows = DesignPieces.StageArrows(out next);

        // The row starts with no width and is fitted to its tabs. Its pivot is moved to the left
        // edge before At reads it, so that the row grows to the right from a fixed start. From x =
        // 10, five tabs and four gaps take 680 and leave 10 free at either end of the window.
        var row = Box("Tabs", 0, TabSide).With(LayoutGroup.Row(TabGap), new FitContent());
        row.UiRect.Pivot = new Vector2(0, 0.5f);
        row.At(Anchor.Left, x: TabGap / 2);
        var viewport = Picture(Plates.Card(Palette.White, 64), window + 16, 148).Named("Sections").At(Anchor.Centre).Holding(
            Box("Window", window, 148).At(Anchor.Centre).With(new Mask { CornerRadius = 60 }).Holding(row));
        tabs = new TabControllerV2 { _buttonTemplate = new Template<BonusSelectButton>("BonusTab", TabButton), _root = row.UiRect, _endStageButtons = arrows, _offset = step };
        return Box("Strip", 1080, 148).With(arrows, tabs).Holding(arrows._leftArrow, viewport, arrows._rightArrow);
    }

    /// <summary>A section's tab: its icon on a blush disc, and on the chosen tab a white disc in a teal ring, a size larger.</summary>
    static SceneObject TabButton()
    {
        var button = new Button();
        var resting = Picture(Plates.Flat(TabSide / 2 - 12), TabSide - 24, TabSide - 24, Palette.Rose.WithAlpha(0.55f)).Named("Resting").At(Anchor.Centre);
        // The white disc is set in by 9 on all sides, and the teal that stays uncovered is the
        // ring.
        var chosen = Picture(Plates.Flat(TabSide / 2), TabSide, TabSide, Palette.Teal).Named("Chosen").At(Anchor.Centre).Holding(
            Picture(Plates.Flat(TabSide / 2 - 9), Palette.White).Filling(Insets.All(9)));
        var icon = Box("Icon", 64, 64).At(Anchor.Centre).With(new Image { Color = Palette.Berry, PreserveAspect = true });
        var marker = AdvertMark(NuvexAdsType.InterstitialSwitchElementBonusLevel, out var mark).At(Anchor.Bottom, y: -8);
        marker.Transform.LocalScale = new Vector3(0.95f);
        var tab = new BonusSelectButton { _icon = icon.Get<Image>(), _background = chosen.Get<Image>(), _chosen = chosen, _adsIcon = mark };
        button.Clicked += tab.Click;
        return Pressable("Section", button, Box("Look", TabSide, TabSide).Holding(resting, chosen, icon, marker)).With(tab);
    }

    /// <summary>A page of six of the shop's cells, in the shop's grid.</summary>
    static SceneObject Page(out BonusItemCollection page)
    {
        // ToList matters: the cells are walked twice, for their buttons and for the page's
        // children, and a lazy sequence would build a different set each time.
        var cells = Enumerable.Range(0, CellsOnPage).Select(static _ => Cell()).ToList();
        page = new BonusItemCollection { _collectionButtons = [.. cells.Select(static cell => (UI.ShopCustomizationAdditional.CollectionButton)cell.Get<UI.ShopCustomizationAdditional.ItemCollectionButton>())] };
        var size = PageSize;
        return Box("Page", size.X, size.Y).With(LayoutGroup.Grid(Columns, CellGap), page).Holding(cells);
    }

    /// <summary>The word of help over the sheet, on a plum bubble.</summary>
    static SceneObject Hint(out CanvasGroup group) =>
        Picture(Plates.Card(Palette.Plum.WithAlpha(0.86f), 44), 700, 100).Named("Hint").With(new CanvasGroup(), out group).Holding(
            Symbol(Icon.Sparkle, 44, Palette.Gold).At(Anchor.Left, x: 36),
            Text("Pick her look for the bonus shoot", 40, Palette.White, width: 580).At(Anchor.Centre, x: 28, y: 2));
}
