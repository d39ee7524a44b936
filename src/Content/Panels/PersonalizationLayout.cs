/*
 * Builds the scene tree of the design stage and hands its parts to the components that run it.
 * Build makes the strips and the item, fabric and colour rows first, because the tab collections,
 * the colour mover and the panel component all refer to those same objects. Each row helper
 * returns its scene object and passes its tab out beside it: one goes into the tree, the other
 * into a collection. The rows start hidden, and nothing here shows them.
 */
using Data;
using UI;
using UI.PersonalizationPanelAdditional;
using static Velmora.Content.DesignPieces;
using MousePressCounter = UI.ShowAdditional.MousePressCounter;

namespace Velmora.Content;

/// <summary>The design stage: a stage for each kind of item, each with its row of choices above a row of colours.</summary>
static class PersonalizationLayout
{
    const float SwatchSize = 112;
    /// <summary>
    /// Subtracted from the colour block's anchored Y, where a smaller value is lower, so the block
    /// drops by 36.
    /// </summary>
    const float ColoursLowerOnCard = 36;

    public static SceneObject Build()
    {
        // One strip for each count from 1 to 5, so index i holds the strip for i + 1. ToList
        // matters: without it each pass over the sequence would build new strips, and the
        // controllers given to the panel would not be those in the tree.
        var strips = Enumerable.Range(1, 5).Select(count => Strip(count, out var strip)).ToList();
        var itemFixed = FixedRow<ItemTypeTab, ItemTypeTabElement>("Items", ItemType.Corset, out var itemFixedTab);
        var itemScroll = ScrollRow<ItemTypeTabElement>("MoreItems", ItemType.Corset, out var itemScrollTab);
        var fabricFixed = FixedRow<TextureTab, TextureTabElement>("Fabrics", ItemType.Material, out var fabricFixedTab);
        var fabricScroll = ScrollRow<TextureTabElement>("MoreFabrics", ItemType.Material, out var fabricScrollTab);
        var colours = ColourRow(out var colourTab);
        var hint = Hint(out var showHint, out var hideHint);

        // The double-line and plus slots share one tab, so a change to either row of items serves
        // both layouts.
        var itemCollection = new ItemTypeTabCollection
        {
            _itemTypeVariationsDoubleLine = itemFixedTab,
            _itemTypeVariationPlus = itemFixedTab,
            _unlimitedItemTypeVariationsDoubleLine = itemScrollTab,
            _unlimitedTypeVariationsPlus = itemScrollTab,
        };
        var textureCollection = new TextureTabCollection
        {
            _textureTabSingle = fabricFixedTab,
            _textureTabSinglePlus = fabricFixedTab,
            _textureTabUnlimited = fabricScrollTab,
            _textureTabUnlimitedPlus = fabricScrollTab,
        };
        var colourCollection = new ColorsTabCollection { _unlimitedTab = colourTab };

        // In the extended layout the colours sit a little lower, on a card of their own.
        var colourCard = Picture(Plates.Card(Palette.Blush, 48), 1020, 272).At(Anchor.Top, y: -14);
        var colourBlock = Box("Colours", 1080, 250).At(Anchor.Top, y: 470).Holding(
            colourCard,
            Title("Colour", 44, width: 400).At(Anchor.Top),
            colours.At(Anchor.Top, y: 80));
        // Reads the block's anchored position, so it has to come after At has placed the block; a
        // new height there carries over.
        var colourMover = new ColorsPanelMover
        {
            _background = colourCard,
            _colorPanels = [colourBlock.UiRect],
            _positionY = colourBlock.UiRect.AnchoredPosition.Y - ColoursLowerOnCard,
        };

        // The four rows take the same place, as do the two titles, so two of them shown at once
        // would overlap.
        var sheet = Sheet(
            Title("", 60, width: 700).At(Anchor.Top, y: 92).As(out var mainTitle),
            Title("", 60, width: 700).At(Anchor.Top, y: 92).As(out var plusTitle),
            itemFixed.At(Anchor.Top, y: 190),
            itemScroll.At(Anchor.Top, y: 190),
            fabricFixed.At(Anchor.Top, y: 190),
            fabricScroll.At(Anchor.Top, y: 190),
            colourBlock,
            hint.At(Anchor.Top, x: 250, y: 64),
            Box("Strips", 1080, 140).At(Anchor.Top, y: -70).Holding(strips))
            .With(itemCollection, textureCollection, colourCollection, colourMover);
        var titleText = new TitleText { _mainRoot = mainTitle, _plusRoot = plusTitle, _mainTopText = mainTitle.Get<Label>(), _plusTopText = plusTitle.Get<Label>() };
        var top = TopBar(out var home, out var settings, out var days);
        var press = new MousePressCounter();
        var view = Group("View", top, sheet.With(titleText)).With(press);

        Entrance[] entrances = [Entrance.Slide(sheet, fromY: -900), Entrance.Pop(top, delay: 0.1f)];
        var tutorial = Tutorials.Design(out var tutorialController);
        // The order inside this chain counts: Panel assigns showHide and As assigns root before
        // the initializer further along reads them, and root must already carry the
        // UiAnimationComponent that Get looks up.
        return Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide(entrances), MoreClips(view, showHint, hideHint), out var showHide)
            .As(out var root).Holding(tutorial).With(new PersonalizationPanel
            {
                m_dummy = view,
                m_showHide = showHide,
                _tabs = [.. strips.Select(static strip => strip.Get<TabsController>())],
                _animation = root.Get<UiAnimationComponent>(),
                _homeButton = home,
                _settingsButton = settings,
                _daysText = days,
                _effectSpawner = DesignPieces.Effects(),
                _mousePressCounter = press,
                _stageIcons = StageIcons,
                _tutorialController = tutorialController,
                _itemTypeTabCollection = itemCollection,
                _textureTabCollection = textureCollection,
                _colorsTabCollection = colourCollection,
                _titleText = titleText,
            }.WithDayGraphic(top));
    }

    /// <summary>The reset cell, then four cells.</summary>
    static SceneObject FixedRow<TTab, TElement>(string name, ItemType kind, out TTab tab)
        where TTab : ItemsTab, new()
        where TElement : ItemsTabElement, new()
    {
        const float Size = 176;
        var reset = Cell<TElement>("None", Icon.Close, size: 130);
        // The kind only picks the picture: Material takes its glyph from StageGlyphs, anything
        // else gets the hanger.
        var cells = Enumerable.Range(0, 4).Select(_ => Cell<TElement>("Cell", kind == ItemType.Material ? StageGlyphs[kind] : Hanger, Size)).ToList();
        // The reset cell goes into _resetButton and not into _elements, so index 0 is the first
        // real choice.
        tab = new TTab { _elements = [.. cells.Select(static cell => cell.Get<TElement>())], _resetButton = reset.Get<TElement>() };
        return Box(name, 960, CellSize + 20).With(LayoutGroup.Row(24), tab).Holding([reset, .. cells]).Hidden();
    }

    /// <summary>The reset cell, then a cell for every entry in a row that scrolls.</summary>
    static SceneObject ScrollRow<TElement>(string name, ItemType kind, out UnlimitedItemTypeTab tab)
        where TElement : ItemsTabElement, new()
    {
        var reset = Cell<TElement>("None", Icon.Close, size: 130);
        const float Width = 800;
        // The content starts with no width and FitContent widens it as cells arrive. Least holds
        // it at the viewport's 800 or more, which gives a short row room to be centred.
        var content = LeftEdged(Box("Content", 0, CellSize + 24)).With(new LayoutGroup { Gap = new(CellGap), Padding = Insets.Of(sides: 14, ends: 0) }, new FitContent { Least = new(Width, 0) });
        // The clear image draws nothing but takes the pointer, so a drag that starts in the gap
        // between two cells still lands on the viewport.
        var viewport = Box("Viewport", Width, CellSize + 40).With(new Mask { CornerRadius = 40 }, new Image { Color = Color.Clear, BlocksPointer = true }).Holding(content);
        var scroll = new ScrollView { Content = content.UiRect, Viewport = viewport.UiRect, Vertical = false };
        tab = new UnlimitedItemTypeTab
        {
            _tabElement = new Template<ItemsTabElement>("Cell", () => Cell<TElement>("Cell", kind == ItemType.Material ? StageGlyphs[kind] : Hanger)),
            _tabContainer = content.Transform,
            _resetButton = reset.Get<TElement>(),
            _scrollRect = scroll,
        };
        return Box(name, 1000, CellSize + 40).With(tab).Holding(reset.At(Anchor.Left, x: 16), viewport.With(scroll).At(Anchor.Right, x: 10)).Hidden();
    }

    /// <summary>A row that grows to the right from the left edge of its viewport, as its cells are added; a short one sits in the middle.</summary>
    static SceneObject LeftEdged(SceneObject content)
    {
        // Growth happens away from the pivot. With the pivot at the left edge, content going from
        // 800 to 1000 gains all 200 on the right; a centred pivot would push 100 of it out to the
        // left.
        content.UiRect.Pivot = new Vector2(0, 0.5f);
        return content.At(Anchor.Left);
    }

    /// <summary>
    /// There is no reset cell beside the swatches, so the viewport is itself the returned row and
    /// carries both the scroll view and the tab.
    /// </summary>
    static SceneObject ColourRow(out UnlimitedColorTab tab)
    {
        const float Width = 980;
        var content = LeftEdged(Box("Content", 0, SwatchSize + 24)).With(new LayoutGroup { Gap = new(20), Padding = Insets.Of(sides: 14, ends: 0) }, new FitContent { Least = new(Width, 0) });
        var viewport = Box("Viewport", Width, SwatchSize + 40).With(new Mask { CornerRadius = 40 }, new Image { Color = Color.Clear, BlocksPointer = true }).Holding(content);
        var scroll = new ScrollView { Content = content.UiRect, Viewport = viewport.UiRect, Vertical = false };
        tab = new UnlimitedColorTab
        {
            _colorTemplate = new Template<ColorTabElement>("Swatch", static () => ColourCell<ColorTabElement>(SwatchSize)),
            _colorContainer = content.Transform,
            _scrollRect = scroll,
        };
        return viewport.With(scroll, tab).Hidden();
    }
}
