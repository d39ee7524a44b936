using Data;
using UI;
using UI.PersonalizationPanelAdditional;

namespace Velmora.Content;

/// <summary>Which look a design cell has: the plain one, or the plus grids' item or colour look.</summary>
enum CellLook
{
    Plain,
    Item,
    Colour,
}

/// <summary>The pieces that both design panels are made of: the sheet, the stage strip, the cells and the page row.</summary>
static class DesignPieces
{
    public const float CellSize = 200;
    public const float CellGap = 28;
    public const float SheetHeight = 860;

    static readonly Color MissingTint = Palette.Berry.WithAlpha(0.28f);

    static readonly Sprite ActiveBorder = Plates.Card(Palette.Teal, 44);
    static readonly Sprite NonActiveBorder = Plates.Card(Palette.Rose, 44);
    static readonly Sprite RewardBorder = Plates.Card(Palette.Gold, 44);

    /// <summary>The icons of the stages, drawn for the interface.</summary>
    public static readonly Dictionary<ItemType, Glyph> StageGlyphs = new()
    {
        [ItemType.Material] = new("Fabric", "M18 18 H82 V82 H18Z", holes: "M30 30 H50 V50 H30Z M50 50 H70 V70 H50Z"),
        [ItemType.Corset] = new("Corset", "M28 12 H72 Q58 50 72 88 H28 Q42 50 28 12Z", holes: "M47 24 H53 V76 H47Z"),
        [ItemType.Harness] = new("Harness", strokes: "M24 16 L76 84 M76 16 L24 84 M30 50 H70", pen: 13),
        [ItemType.Accessories] = new("Bow", "M44 50 L14 26 Q6 50 14 74Z M56 50 L86 26 Q94 50 86 74Z M40 38 H60 V62 H40Z"),
        [ItemType.Color] = new("Drop", "M50 10 C44 22 20 46 20 64 a30 30 0 0 0 60 0 C80 46 56 22 50 10Z"),
    };

    /// <summary>The faint mark of a cell whose picture has not been drawn.</summary>
    public static readonly Glyph Hanger = new("Hanger", strokes: "M50 34 V28 Q62 24 58 14 Q52 6 44 12 M50 34 L14 66 Q10 72 18 72 H82 Q90 72 86 66Z", pen: 8);

    public static Dictionary<ItemType, Sprite> StageIcons => StageGlyphs.ToDictionary(static pair => pair.Key, static pair => pair.Value.Sprite);

    /// <summary>The cream sheet at the foot of the screen, below the dress form.</summary>
    public static SceneObject Sheet(params IEnumerable<SceneObject> pieces) =>
        Picture(Plates.Card(Palette.Cream, 72), 1080 + 80, SheetHeight + 80).Named("Sheet").Solid().At(Anchor.Bottom, y: -80).Holding(
            Box("Inside", 1080, SheetHeight).At(Anchor.Top).Holding(pieces));

    /// <summary>The home and settings discs and the day between them.</summary>
    public static SceneObject TopBar(out Button home, out Button settings, out DaysText days)
    {
        home = new Button();
        settings = new Button();
        var bar = Box("Top", 1080, 140).At(Anchor.Top, y: Margin).Holding(
            Disc(Icon.Home, Tone.White, home).At(Anchor.Left, x: Margin),
            Picture(Plates.Card(Palette.White, 44), 330, 96).Named("Day").At(Anchor.Centre).Holding(
                Symbol(Icon.Crown, 40, Palette.Gold).At(Anchor.Left, x: 36),
                Title("Day", 44, width: 220).At(Anchor.Centre, x: 30).Giving(out Label day)),
            Disc(Icon.Settings, Tone.White, settings).At(Anchor.Right, x: Margin));
        days = new DaysText { _dayText = day };
        return bar.With(days);
    }

    /// <summary>
    /// Makes the day's plate of a top bar the bra graphic of a design panel: a picture that turns its face to the camera
    /// while its panel's own animation rests. A design panel has no such animation, so the plate stays as it is laid out.
    /// </summary>
    public static T WithDayGraphic<T>(this T panel, SceneObject top) where T : UiPanelBase
    {
        var plate = top.Transform.Children.Single(static child => child.SceneObject.Name == "Day").SceneObject;
        plate.With(new BraLevelGraphic { _backgroundBra = plate.Get<Image>(), _panel = panel });
        return panel;
    }

    /// <summary>The back and on arrows at the ends of a strip; the on arrow turns into a tick on the last stage.</summary>
    public static EndStageButtons StageArrows(out Button next)
    {
        var back = new Button();
        next = new Button();
        var nextFace = Symbol(Icon.Next, 60, Palette.White);
        var arrows = new EndStageButtons
        {
            _rightArrow = Raised("Next", Tone.Teal, 124, 124, next, nextFace).At(Anchor.Right, x: Margin),
            _leftArrow = Raised("Back", Tone.White, 108, 108, back, Symbol(Icon.Back, 52, Palette.Berry)).At(Anchor.Left, x: Margin),
            _rightArrowImage = nextFace.Get<Image>(),
            _nextBaseSprite = Icon.Next,
            _nextSkipSprite = Icon.Tick,
        };
        next.Clicked += arrows.Next;
        back.Clicked += arrows.Prev;
        return arrows;
    }

    /// <summary>A strip with a button for each of so many stages, between the back and on arrows.</summary>
    public static SceneObject Strip(int stages, out TabsController strip)
    {
        var arrows = StageArrows(out _);
        var buttons = StageButtons(stages, arrows, out strip);
        return Box($"Strip{stages}", 1080, 140).With(arrows, strip).Holding(arrows._leftArrow, buttons, arrows._rightArrow);
    }

    /// <summary>A strip of so many stage buttons that goes on and back by arrows that it shares with the other strips.</summary>
    public static SceneObject Strip(int stages, EndStageButtons arrows, out TabsController strip)
    {
        var buttons = StageButtons(stages, arrows, out strip);
        return Box($"Strip{stages}", 1080, 140).With(strip).Holding(buttons);
    }

    static SceneObject StageButtons(int stages, EndStageButtons arrows, out TabsController strip)
    {
        const float Button = 112;
        var buttons = Enumerable.Range(0, stages).Select(static _ => StageButton(Button)).ToList();
        float width = stages * Button + (stages - 1) * 8 + 48;
        strip = new TabsController { _selectButtons = [.. buttons.Select(static button => button.Get<SelectButton>())], _endStageButtons = arrows };
        return Picture(Plates.Card(Palette.White, 64), width, 136).Named("Stages").At(Anchor.Centre).Holding(
            Box("Buttons", width - 48, Button).At(Anchor.Centre).With(LayoutGroup.Row(8)).Holding(buttons));
    }

    static SceneObject StageButton(float size)
    {
        var button = new Button();
        var icon = Symbol(Icon.Sparkle, 64, Palette.Berry);
        var ring = Picture(Plates.Flat(size / 2), size, size, Palette.Rose).At(Anchor.Centre);
        var select = new SelectButton { _icon = icon.Get<Image>(), _background = ring, _activeIconSize = new(72, 72), _nonActiveIconSize = new(58, 58) };
        button.Clicked += select.Click;
        return Pressable("Stage", button, Box("Look", size, size).Holding(ring, icon.At(Anchor.Centre))).With(select);
    }

    /// <summary>A design cell: its picture on a card with a border, the advert, loading, new and lock marks.</summary>
    public static SceneObject Cell<TElement>(string name, Glyph missing, float size = CellSize, CellLook kind = CellLook.Plain)
        where TElement : ItemsTabElement, new()
    {
        var button = new ButtonController();
        var outline = Picture(NonActiveBorder, size + 16, size + 16).At(Anchor.Centre);
        var background = Picture(Plates.Card(Palette.White, 36), size, size).At(Anchor.Centre);
        var icon = Picture(missing, size * 0.6f, size * 0.6f, MissingTint).At(Anchor.Centre);
        var advert = Picture(Plates.Raised(Tone.Gold, 64), 64, 64).Named("Advert").At(Anchor.BottomRight, x: -6, y: -6).Holding(
            Symbol(Icon.Advert, 40, Palette.Plum).At(Anchor.Centre, y: 2));
        var loading = Picture(Plates.Flat(32), 64, 64, Palette.Plum.WithAlpha(0.7f)).Named("Waiting").At(Anchor.BottomRight, x: -6, y: -6).Holding(
            Title("…", 40, Palette.White, width: 56).At(Anchor.Centre, y: 6));
        var fresh = Picture(Plates.Raised(Tone.Gold, 44), 92, 44).Named("New").At(Anchor.TopRight, x: -10, y: -14).Holding(
            Title("NEW", 28, Palette.Plum, width: 80).At(Anchor.Centre, y: 2));
        var lockBadge = Picture(Plates.Card(Palette.Locked, 36), size, size).Named("Locked").At(Anchor.Centre).Holding(
            Symbol(Icon.Lock, size * 0.25f, Palette.Quiet).At(Anchor.Centre, x: -size * 0.17f),
            Title("", size * 0.25f, Palette.Quiet, width: size * 0.5f).At(Anchor.Centre, x: size * 0.17f, y: 2).Giving(out Label level));
        var mask = Picture(Plates.Flat(36), size, size, Palette.Plum.WithAlpha(0.35f)).Named("Mask").At(Anchor.Centre);

        ItemsTabGraphic graphic = kind switch
        {
            CellLook.Item => new AdditionalItemsTabGraphic { _outline = outline.Get<Image>(), _icon = icon.Get<Image>(), _background = background.Get<Image>() },
            CellLook.Colour => new AdditionalColorTabGraphic { _outline = outline.Get<Image>(), _icon = icon.Get<Image>(), _background = background.Get<Image>() },
            _ => new ItemsTabGraphic { _outline = outline.Get<Image>(), _icon = icon.Get<Image>(), _background = background.Get<Image>() },
        };
        graphic._activeBorder = ActiveBorder;
        graphic._nonActiveBorder = NonActiveBorder;
        graphic._backgroundDefaultSprite = Plates.Card(Palette.White, 36);
        graphic._defaultOutlineSize = new(size + 16);
        graphic._activeBackgroundSize = new(size);
        graphic._nonActiveBackgroundSize = new(size);
        graphic._nonActiveBackgroundPosition = Vector2.Zero;
        graphic._rewardPosition = Vector2.Zero;
        graphic._activeSize = 1.06f;
        graphic._adsButton = advert;
        graphic._adsLoading = loading;
        graphic._newIcon = fresh;
        graphic._rewardElement = RewardBorder;
        graphic._rewardTexture = RewardBorder;
        graphic._levelRequirementRoot = lockBadge;
        graphic._requirementLevelIconColor = Palette.Quiet.WithAlpha(0.5f);
        graphic._overlayMask = mask;
        graphic._levelText = level;
        graphic._comingSoonSprite = Icon.Sparkle;
        graphic._missingIcon = missing;
        graphic._missingIconColor = MissingTint;
        var element = new TElement { _button = button };
        var look = Box("Look", size, size).Holding(outline, background, icon, mask.Hidden(), lockBadge.Hidden(), advert.Hidden(), loading.Hidden(), fresh.Hidden());
        return Pressable(name, button, look).With(graphic, element, new ButtonShake { _endScale = 1.06f, _returnToBaseSize = true, _upScaleLength = 0.12f, _downScaleLength = 0.12f });
    }

    /// <summary>A colour cell, whose card takes the colour.</summary>
    public static SceneObject ColourCell<TElement>(float size = CellSize, CellLook kind = CellLook.Plain)
        where TElement : ColorTabElement, new()
    {
        var cell = Cell<TElement>("Colour", StageGlyphs[ItemType.Color], size, kind);
        var graphic = cell.Get<ItemsTabGraphic>();
        graphic._icon.SceneObject.Hidden();
        graphic._missingIcon = null;
        var element = cell.Get<TElement>();
        element._background = graphic._background;
        element._defaultClosedColor = Palette.Locked;
        return cell;
    }

    /// <summary>The dots of a paged grid, and the arrows that turn its pages, set at the sides of the grid above.</summary>
    public static SceneObject Pager(float arrowsApart, float arrowsUp, out Pagination pagination)
    {
        var previous = new Button();
        var next = new Button();
        var dots = Box("Dots", 400, 28).At(Anchor.Centre).With(LayoutGroup.Row(16));
        var icons = new PageIconsController { _root = dots.UiRect, _activeColor = Palette.Berry, _nonActiveColor = Palette.Rose };
        var arrows = new PageArrowsController { _prevButton = previous, _nextButton = next };
        pagination = new Pagination { _pageIconsController = icons, _pageArrowsController = arrows };
        return Box("Pages", 400, 60).With(pagination, icons, arrows).Holding(
            dots,
            PageArrow(previous, Icon.Back, "PreviousPage").At(Anchor.Centre, x: -arrowsApart / 2, y: arrowsUp),
            PageArrow(next, Icon.Next, "NextPage").At(Anchor.Centre, x: arrowsApart / 2, y: arrowsUp));
    }

    static SceneObject PageArrow(Button button, Glyph glyph, string name) =>
        Pressable(name, button, Box("Look", 96, 160).Holding(Symbol(glyph, 64, Palette.Berry).At(Anchor.Centre)));

    /// <summary>The gold tag that turns to a page with something new on it.</summary>
    public static SceneObject NewPageTag(Pagination pagination, out NewButton tag)
    {
        var button = new Button();
        tag = new NewButton { _pagination = pagination };
        button.Clicked += tag.NewPage;
        return Raised("NewPage", Tone.Gold, 170, 64, button,
            Title("NEW", 32, Palette.Plum, width: 100).At(Anchor.Centre, x: -16),
            Symbol(Icon.Next, 30, Palette.Plum).At(Anchor.Centre, x: 52)).With(tag);
    }

    /// <summary>The arrow that points at the choices on the first day, until the player has made one.</summary>
    public static SceneObject Hint(out Clip show, out Clip hide)
    {
        var arrow = Symbol(Icon.Next, 72, Palette.Gold).Turned(-90);
        var hint = Box("Hint", 200, 110).Holding(
            Picture(Plates.Flat(44), 88, 88, Palette.Plum.WithAlpha(0.55f)).At(Anchor.Centre),
            arrow.At(Anchor.Centre)).With(new CanvasGroup { Alpha = 0, Locked = true });
        var group = hint.Get<CanvasGroup>();
        show = new Clip("ShowHint", Track.Fade(group, 0, 1), Track.Move(arrow.UiRect, new(0, 24), Vector2.Zero).Eased(Ease.OutBack));
        hide = new Clip("HideHint", Track.Fade(group, 1, 0));
        return hint;
    }

    /// <summary>The stars and the glow of the dress form, in either of its shapes, for the finished design.</summary>
    public static EffectSpawner Effects() => new()
    {
        _position = new Vector3(0, 1.3f, 0.3f),
        _meshEffect = FormGlow.Of(DressFormLook.Meshes[0]),
        _meshEffect2 = FormGlow.Of(DressFormLook.Meshes[1]),
    };

    /// <summary>The panel's own clips after its show and hide: going home, then the hint's going and coming.</summary>
    public static Clip[] MoreClips(SceneObject view, Clip showHint, Clip hideHint) =>
        [new Clip("Home", Track.Fade(view.Find<CanvasGroup>() ?? view.With(new CanvasGroup()).Get<CanvasGroup>(), 1, 0)), hideHint, showHint];
}
