using Ads;
using UI;
using UI.ShopCustomizationAdditional;

namespace Velmora.Content;

/// <summary>
/// The pieces of a shop grid, for every panel that dresses a model from the shop: a cell, a page of six cells in two rows of
/// three, the pager below it, and the advert mark that rides on cells and section buttons.
/// </summary>
static class ShopGridPieces
{
    public const float CellSize = 224;
    public const float CellGap = 26;
    public const int Columns = 3;
    public const int CellsOnPage = 6;

    /// <summary>The width and height of a page of six.</summary>
    public static Vector2 PageSize => new(Columns * CellSize + (Columns - 1) * CellGap, 2 * CellSize + CellGap);

    static readonly Sprite ChosenRim = Plates.Card(Palette.Teal, 48);
    static readonly Sprite RestingRim = Plates.Card(Palette.Rose, 48);
    static readonly Glyph Empty = new("Nothing", strokes: "M30 30 L70 70 M50 14 a36 36 0 1 0 0.1 0", pen: 10);
    static readonly Glyph Drop = new("Paint", "M50 10 C44 22 20 46 20 64 a30 30 0 0 0 60 0 C80 46 56 22 50 10Z");

    /// <summary>A page of six element cells, in the order that they report their places.</summary>
    public static SceneObject Page(out ItemCollection page)
    {
        var cells = Enumerable.Range(0, CellsOnPage).Select(static _ => Cell()).ToList();
        page = new ItemCollection { _collectionButtons = [.. cells.Select(static cell => (CollectionButton)cell.Get<ItemCollectionButton>())] };
        var size = PageSize;
        return Box("Page", size.X, size.Y).With(LayoutGroup.Grid(Columns, CellGap), page).Holding(cells);
    }

    /// <summary>
    /// An element cell: its picture on a white face within a rim, teal and ticked when chosen; a lock and the day while it is
    /// out of reach; the rewarded advert's badge while an advert opens it; the interstitial's mark; a drop where it takes the
    /// brassiere's colour.
    /// </summary>
    public static SceneObject Cell()
    {
        const float Face = CellSize - 16;
        var rim = Picture(RestingRim, CellSize, CellSize).Named("Rim").At(Anchor.Centre);
        var face = Picture(Plates.Card(Palette.White, 40), Face, Face).Named("Face").At(Anchor.Centre);
        var icon = Box("Icon", Face - 20, Face - 20).At(Anchor.Centre).With(new Image { PreserveAspect = true });
        var paint = Picture(Plates.Flat(22), 48, 48, Palette.White).Named("Paint").At(Anchor.BottomLeft, x: 14, y: 14).Holding(
            Symbol(Drop, 32, Palette.Berry).At(Anchor.Centre));
        var tick = Picture(Plates.Raised(Tone.Teal, 56), 56, 56).Named("Chosen").At(Anchor.TopLeft, x: -8, y: -8).Holding(
            Symbol(Icon.Tick, 34, Palette.White).At(Anchor.Centre, y: 2));
        var locked = Picture(Plates.Card(Palette.Locked.WithAlpha(0.82f), 40), Face, Face).Named("Locked").At(Anchor.Centre).Holding(
            Symbol(Icon.Lock, 52, Palette.Quiet).At(Anchor.Centre, x: -34),
            Title("", 54, Palette.Quiet, width: 90).At(Anchor.Centre, x: 30, y: 2).Giving(out Label day));
        var marker = AdvertMark(NuvexAdsType.InterstitialSwitchElementShop, out var mark).At(Anchor.TopRight, x: 4, y: 6);
        var reward = Picture(Plates.Raised(Tone.Gold, 72), 72, 72).Named("Advert").At(Anchor.BottomRight, x: 6, y: 6).Holding(
            Symbol(Icon.Advert, 44, Palette.Plum).At(Anchor.Centre, y: 2));
        var loading = Picture(Plates.Flat(36), 72, 72, Palette.Plum.WithAlpha(0.7f)).Named("Waiting").At(Anchor.BottomRight, x: 6, y: 6).Holding(
            Title("…", 44, Palette.White, width: 60).At(Anchor.Centre, y: 6));

        var plain = new SimpleButton();
        var rewarded = new AdsButton
        {
            m_adsIcon = reward,
            m_adsDownload = loading,
            m_baseAdsState = AdsButton.AdsState.Loading,
            m_onAdsLoadedState = AdsButton.AdsState.Ready,
            m_afterClickAdsState = AdsButton.AdsState.Loading,
            m_completeWatchState = AdsButton.AdsState.Clear,
            m_stopWatchState = AdsButton.AdsState.Ready,
            m_afterClickNoAdsLogic = AdsButton.AfterClickNoAdsLogic.LoadingState,
        };

        // The look dips under whichever of the two controls is shown; the controls lie over it, clear.
        var look = Box("Look", CellSize, CellSize).With(new CanvasGroup(), new PressLook(plain)).Holding(
            rim, face, icon, paint.Hidden(), locked.Hidden(), tick.Hidden(), reward.Hidden(), loading.Hidden(), marker);
        var dip = Group("Dip", look.Filling()).With(new CanvasGroup(), new PressLook(rewarded));
        var plainArea = Box("Cell").Filling().With(new Image { Color = Color.Clear, BlocksPointer = true }, plain);
        var rewardedArea = Box("Watch").Filling().With(new Image { Color = Color.Clear, BlocksPointer = true }, rewarded).Hidden();

        var cell = new ItemCollectionButton
        {
            _background = rim.Get<Image>(),
            _icon = icon.Get<Image>(),
            _activeSprite = ChosenRim,
            _inactiveSprite = RestingRim,
            _discardSprite = Empty,
            _discardIconSize = new(Face * 0.5f, Face * 0.5f),
            _normalIconSize = new(Face - 20, Face - 20),
            _discardIconColor = Palette.Quiet.WithAlpha(0.55f),
            _color = paint,
            _selectedMark = tick,
            _closedMaterial = Color.White.WithAlpha(0.45f),
            _requiredLevelObject = locked,
            _requiredLevelText = day,
            _buttonShake = new ButtonShake { _endScale = 1.06f, _returnToBaseSize = true, _upScaleLength = 0.12f, _downScaleLength = 0.12f },
            _simpleButton = plain,
            _adsButton = rewarded,
            _adsIcon = mark,
        };
        return Box("Element", CellSize, CellSize).With(cell, cell._buttonShake).Holding(dip, plainArea, rewardedArea);
    }

    /// <summary>The dots of a grid's pages and the arrows either side of the grid that turn them.</summary>
    public static SceneObject Pager(out Pagination pagination) =>
        DesignPieces.Pager(arrowsApart: PageSize.X + 130, arrowsUp: PageSize.Y / 2 + 40, out pagination);

    /// <summary>The "AD" mark of a control whose use may be followed by an interstitial of that placement.</summary>
    public static SceneObject AdvertMark(string placement, out AdsIcon mark)
    {
        var word = Title("AD", 30, Palette.Gold, width: 64).At(Anchor.Centre, y: 1);
        mark = new AdsIcon { _text = word.Get<Label>(), _colorText = Palette.Gold, _interstitialId = placement, _canvasGroup = new CanvasGroup() };
        return Picture(Plates.Flat(20), 78, 44, Palette.Plum).Named("AD").Holding(word).With(mark._canvasGroup, mark);
    }
}
