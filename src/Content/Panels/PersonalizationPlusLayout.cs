/*
 * Builds the second form of the design stage, where choices sit on six-cell grids with pagers.
 * Build makes the strips, the grids, a pager and a new-page tag each for items and for colours,
 * and the buttons for the garment's parts. Two managers tie these together, one for items and
 * fabrics and one for colours. ItemPanelSelector receives both managers along with the colour-only
 * pieces and two sets of arrow positions. Grids and part buttons start hidden, and nothing here
 * shows them.
 */
using Data;
using UI;
using UI.PersonalizationPanelAdditional;
using static Velmora.Content.DesignPieces;
using MousePressCounter = UI.ShowAdditional.MousePressCounter;

namespace Velmora.Content;

/// <summary>The design stage in its second version: a stage for each kind of item on a paged grid, then the colours of the parts.</summary>
static class PersonalizationPlusLayout
{
    /// <summary>
    /// The position of a name is the index that reaches SelectColorPanel, so reordering changes
    /// which part a button chooses. Three buttons of 296 with two gaps of 24 take 936 of the row's
    /// 960; a fourth would not fit.
    /// </summary>
    static readonly string[] PartNames = ["Main", "Trim", "Straps"];

    /// <summary>On the colour stage the arrows stand up beside the dress form, so that the finishing tick is in sight of the design.</summary>
    static readonly Vector2 ArrowsRiseOnColours = new(0, 170);

    public static SceneObject Build()
    {
        var arrows = StageArrows(out _);
        // Counts run from 2 to 6, so index 0 holds the strip for two. Every strip is given the
        // same arrows object, which is also attached to the box that holds them.
        var strips = Enumerable.Range(2, 5).Select(count => Strip(count, arrows, out var strip)).ToList();
        var items = Grid<AdditionalItemTab, AdditionalItemTypeTabElement>("Items", ItemType.Corset, out var itemsTab);
        var fabrics = Grid<AdditionalItemTab, AdditionalItemTypeTabElement>("Fabrics", ItemType.Material, out var fabricsTab);
        var colours = ColourGrid(out var coloursTab);
        var itemPager = Pager(870, 312, out var itemPages);
        var colourPager = Pager(870, 312, out var colourPages);
        var itemNew = NewPageTag(itemPages, out var itemNewTag);
        var colourNew = NewPageTag(colourPages, out var colourNewTag);
        var reset = Cell<AdditionalItemTypeTabElement>("None", Icon.Close, size: 96, kind: CellLook.Item);
        // Grid leaves _resetButton unset, so it is filled here, with one cell for both tabs. That
        // cell hangs on the sheet and not in either grid, so hiding a grid does not hide it.
        itemsTab._resetButton = fabricsTab._resetButton = reset.Get<AdditionalItemTypeTabElement>();
        var parts = Parts(out var selector, out var partButtons);
        var hint = Hint(out var showHint, out var hideHint);

        var itemsManager = new ItemsManager { _pagination = itemPages, _itemsTab = itemsTab, _materialTab = fabricsTab, _newButton = itemNewTag };
        var coloursManager = new ColorItemsManager { _pagination = colourPages, _colorsTab = coloursTab, _colorPanelSelector = selector, _newButton = colourNewTag };
        for (int part = 0; part < partButtons.Count; part++)
        {
            // A for loop has one variable for all its turns. Without this copy each handler would
            // read it after the loop, when it is 3, and no button would choose its own part.
            int chosen = part;
            partButtons[part].Clicked += () => coloursManager.SelectColorPanel(chosen);
        }

        // Items and colours use the same places for grid, pager and tag, so the sheet has room for
        // one set at a time.
        var sheet = Sheet(
            Title("", 60, width: 560).At(Anchor.Top, y: 92).Giving(out Label title),
            reset.At(Anchor.Top, x: -400, y: 76),
            itemNew.At(Anchor.Top, x: 400, y: 92),
            colourNew.At(Anchor.Top, x: 400, y: 92),
            items.At(Anchor.Top, y: 180),
            fabrics.At(Anchor.Top, y: 180),
            colours.At(Anchor.Top, y: 180),
            itemPager.At(Anchor.Top, y: 636),
            colourPager.At(Anchor.Top, y: 636),
            parts.At(Anchor.Top, y: 712),
            hint.At(Anchor.Top, x: 250, y: 64),
            Box("Strips", 1080, 140).At(Anchor.Top, y: -70).With(arrows).Holding([.. strips, arrows._leftArrow, arrows._rightArrow]))
            .With(itemsManager, coloursManager);
        // The item positions are read from the arrows as they stand after StageArrows, and the
        // colour positions are those plus (0, 170), so moving the arrows there moves both sets.
        var selectorOwner = new ItemPanelSelector
        {
            _itemsManager = itemsManager,
            _colorItemsManager = coloursManager,
            _colorsUiElements = [parts, colourPager, colourNew],
            _nextArrow = arrows._rightArrow.UiRect,
            _prevArrow = arrows._leftArrow.UiRect,
            _nextArrowItemPosition = arrows._rightArrow.UiRect.AnchoredPosition,
            _prevArrowItemPosition = arrows._leftArrow.UiRect.AnchoredPosition,
            _nextArrowColorPosition = arrows._rightArrow.UiRect.AnchoredPosition + ArrowsRiseOnColours,
            _prevArrowColorPosition = arrows._leftArrow.UiRect.AnchoredPosition + ArrowsRiseOnColours,
        };
        var top = TopBar(out var home, out var settings, out var days);
        var press = new MousePressCounter();
        var view = Group("View", top, sheet.With(selectorOwner)).With(press);

        Entrance[] entrances = [Entrance.Slide(sheet, fromY: -900), Entrance.Pop(top, delay: 0.1f)];
        var tutorial = Tutorials.Design(out var tutorialController);
        return Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide(entrances), MoreClips(view, showHint, hideHint), out var showHide)
            .As(out var root).Holding(tutorial).With(new PersonalizationPlusPanel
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
                _itemsManager = itemsManager,
                _colorItemsManager = coloursManager,
                _itemPanelSelector = selectorOwner,
                _titleText = title,
            }.WithDayGraphic(top));
    }

    /// <summary>Six cells, three to a row.</summary>
    static SceneObject Grid<TTab, TElement>(string name, ItemType kind, out TTab tab)
        where TTab : ItemsTab, new()
        where TElement : ItemsTabElement, new()
    {
        var cells = Enumerable.Range(0, 6).Select(_ => Cell<TElement>("Cell", kind == ItemType.Material ? StageGlyphs[kind] : Hanger, kind: CellLook.Item)).ToList();
        tab = new TTab { _elements = [.. cells.Select(static cell => cell.Get<TElement>())] };
        // Three cells and two gaps across, two cells and one gap down: the size is worked out for
        // six cells, so it has to change with the count above.
        return Box(name, 3 * CellSize + 2 * CellGap, 2 * CellSize + CellGap).With(LayoutGroup.Grid(3, CellGap), tab).Holding(cells).Hidden();
    }

    static SceneObject ColourGrid(out AdditionalColorTab tab)
    {
        var cells = Enumerable.Range(0, 6).Select(static _ => ColourCell<AdditionalColorTabElement>(kind: CellLook.Colour)).ToList();
        var elements = cells.Select(static cell => cell.Get<AdditionalColorTabElement>()).ToList();
        // Both lists hold the same six components in the same order, so an index means the same
        // cell in either.
        tab = new AdditionalColorTab { _elements = [.. elements], _colorIcons = [.. elements] };
        return Box("Colours", 3 * CellSize + 2 * CellGap, 2 * CellSize + CellGap).With(LayoutGroup.Grid(3, CellGap), tab).Holding(cells).Hidden();
    }

    /// <summary>The brassiere's colour parts, one of them being edited.</summary>
    static SceneObject Parts(out ColorPanelSelector selector, out List<Button> buttons)
    {
        // Panels and buttons are filled in the same turn of the loop, so index i is the same part
        // in both; Build relies on that when it wires the clicks.
        List<ColorPanelSelector.ColorPanel> panels = [];
        buttons = [];
        var row = Box("Parts", 960, 100).With(LayoutGroup.Row(24));
        foreach (string name in PartNames)
        {
            var button = new Button();
            var outline = Picture(Plates.Ring(48, 6), 296, 96, Palette.Rose).Filling();
            var background = Picture(Plates.Flat(48), 296, 96).Filling();
            var swatch = Picture(Plates.Flat(30), 60, 60).At(Anchor.Left, x: 20);
            var text = Title(name, 40, width: 190).At(Anchor.Left, x: 92);
            var part = Pressable(name, button, Box("Look", 296, 96).Holding(background, outline, swatch, text));
            // Passed by position, and three of the arguments are images: swapping background,
            // swatch and outline would compile and colour the wrong piece.
            panels.Add(new(part, background.Get<Image>(), swatch.Get<Image>(), text.Get<Label>(), outline.Get<Image>()));
            buttons.Add(button);
            row.Holding(part);
        }

        selector = new ColorPanelSelector
        {
            _colorPanels = panels,
            _baseColor = Palette.White,
            _activeTextColor = Palette.Plum,
            _inactiveTextColor = Palette.Quiet,
            _activeOutlineColor = Palette.Teal,
            _inactiveOutlineColor = Palette.Rose,
        };
        return row.With(selector).Hidden();
    }
}
