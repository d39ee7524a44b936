using Ads;
using Data;
using UI;
using UI.ShopCustomizationAdditional;

namespace Velmora.Content;

/// <summary>
/// The shop: she stands large on her podium in the middle, the section buttons run down the left, her name sits at the top
/// beside the way out, and the cream sheet at the foot holds the section's name, its page of six and the page row. Playing
/// her is the teal button at the top right.
/// </summary>
static class ShopLayout
{
    const float SheetHeight = 700, ColumnWidth = 170, ColumnTop = 180, ColumnHeight = 1010, Gap = 12, Largest = 124;
    const float BadgeWidth = 84, BadgeHeight = 40, ArchWidth = 780;

    /// <summary>The sections in column order, with their icons.</summary>
    static readonly (TypeShopCollection Type, Glyph Icon)[] Sections =
        [.. Enum.GetValues<TypeShopCollection>().Select(static type => (type, SectionGlyphs.Of(type)))];

    public static SceneObject Build()
    {
        var close = new Button();
        var closeDisc = Disc(Icon.Close, Tone.White, close).Named("Close").At(Anchor.TopLeft, Kit.Margin, Kit.Margin + 10);
        var name = NameField(out var field).At(Anchor.Top, x: -10, y: Kit.Margin + 12);

        // The view is filmed at 1080 by 1400; shown smaller, it keeps that shape, framed by the arch behind her.
        var girl = Box("Model", 1160 * 1080 / 1400f, 1160).At(Anchor.Top, y: -106).With(new RawImage());
        var arch = Picture(Plates.Flat(ArchWidth / 2), ArchWidth, 1300, Palette.Mint).Named("Arch").At(Anchor.Top, x: 70, y: 180)
            .With(new Mask { CornerRadius = ArchWidth / 2 }).Holding(girl);

        var buttons = Sections.Select(static section => SectionButtonOf(section.Type, section.Icon)).ToList();
        var column = Box("Sections", ColumnWidth, ColumnHeight).At(Anchor.TopLeft, Kit.Margin - 16, ColumnTop)
            .With(LayoutGroup.Column(Gap)).Holding(buttons.Select(static button => button.SceneObject));

        var label = Label(out var section);
        var page = ShopGridPieces.Page(out var cells).At(Anchor.Top, y: 120);
        var pager = ShopGridPieces.Pager(out var pagination).At(Anchor.Bottom, y: 36);
        var sheet = Picture(Plates.Card(Palette.Cream, 72), 1080 + 80, SheetHeight + 80).Named("Sheet").Solid().At(Anchor.Bottom, y: -80).Holding(
            Box("Inside", 1080, SheetHeight).At(Anchor.Top).Holding(page, pager, label));

        var play = new Button();
        var playPill = Raised("Play", Tone.Teal, 250, 116, play,
            Title("Play", 52, Palette.White, width: 140).At(Anchor.Centre, x: 26, y: 1),
            Symbol(Icon.Play, 44, Palette.White).At(Anchor.Centre, x: -70, y: 1)).At(Anchor.TopRight, Kit.Margin, Kit.Margin + 10);

        var view = Group("View", Backdrop(Backdrops.Boutique), arch, column, sheet, playPill, closeDisc, name);
        Entrance[] entrances =
        [
            Entrance.Fade(arch), Entrance.Slide(column, fromX: -260, delay: 0.05f),
            Entrance.Slide(sheet, fromY: -500), Entrance.Slide(closeDisc, fromY: 220), Entrance.Slide(name, fromY: 220, delay: 0.05f),
            Entrance.Slide(playPill, fromY: 220, delay: 0.1f),
        ];
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide(entrances), out _);

        var collection = new ShopCustomizationCollection { _itemCollection = cells, _pagination = pagination };
        var panel = new ShopCustomizationPanel
        {
            m_dummy = view,
            _buttons = buttons,
            _firstSectionButton = section,
            _buttonsUiConfig = [.. Enumerable.Range(1, Sections.Length).Select(Record)],
            _buttonsLayout = column.Get<LayoutGroup>(),
            _selectAndPlayButton = play,
            _inputField = field,
            _animation = root.Get<UiAnimationComponent>(),
            _rawImage = girl.Get<RawImage>(),
            _collection = collection,
        };
        close.Clicked += panel.Close;
        play.Clicked += panel.SelectAndPlay;
        return root.With(collection, panel);
    }

    /// <summary>The column for so many buttons: as large as they fit, up to a size, in the middle of the column's height.</summary>
    static ButtonsUIConfig Record(int count)
    {
        float size = MathF.Min(Largest, MathF.Floor((ColumnHeight - (count - 1) * Gap) / count));
        var badge = new Vector2(BadgeWidth, BadgeHeight);

        // The badge sits across the button's top right corner, half outside it.
        var badgeAt = new Vector2(-6, -6);
        return new ButtonsUIConfig(count, 0, 0, 0, Gap, new Vector2(size), badgeAt, badge);
    }

    /// <summary>A section's button: its icon on a disc, berry when chosen, with its new badge and the advert mark.</summary>
    static ClothTypeButton SectionButtonOf(TypeShopCollection type, Glyph glyph)
    {
        var button = new Button();
        var plate = Picture(Plates.Raised(Tone.White, Largest), Largest, Largest).Named("Plate").Filling();
        var icon = Symbol(glyph, Largest * 0.56f, Palette.White).Named("Icon").At(Anchor.Centre, y: 3);
        var fresh = Picture(Plates.Raised(Tone.Gold, BadgeHeight), BadgeWidth, BadgeHeight).Named("New").Holding(
            Title("NEW", 26, Palette.Plum, width: 72).Filling(new Insets(Bottom: Plates.EdgeOf(BadgeHeight))));
        // The mark sits at the button's outer shoulder, clear of its icon.
        var mark = ShopGridPieces.AdvertMark(NuvexAdsType.InterstitialSwitchMarkShop, out var adsIcon, height: 36).At(Anchor.Right, x: -62);
        var look = Box("Look", Largest, Largest).Holding(plate, icon);
        var root = Pressable(type.ToString(), button, look).Holding(fresh.At(Anchor.TopRight, x: -18, y: -10).Hidden(), mark);
        var iconImage = icon.Get<Image>();
        var section = new ClothTypeButton
        {
            _typeShopElement = type,
            _icon = iconImage,
            _activeSprite = glyph,
            _nonActiveSprite = ShopGlyphs.Coloured(glyph, type.ToString(), Palette.Berry),
            _newIcon = fresh.Get<Image>(),
            _adsIcon = adsIcon,
            _plate = plate.Get<Image>(),
            _activePlate = Plates.Raised(Tone.Berry, Largest),
            _nonActivePlate = Plates.Raised(Tone.White, Largest),
        };
        button.Clicked += section.Click;
        root.With(section);
        return section;
    }

    /// <summary>The section's name on a berry ribbon across the sheet's top edge.</summary>
    static SceneObject Label(out SectionButton section)
    {
        var plate = Picture(Plates.Raised(Tone.Berry, 104), 460, 104).Named("Section").At(Anchor.Top, y: -52);
        var words = Title("", 52, Palette.White, width: 380).Filling(new Insets(40, Plates.EdgeOf(104), 40));
        plate.Holding(words);
        section = new SectionButton
        {
            _background = plate.Get<Image>(),
            _activeBackgroundColor = Palette.White,
            _inactiveBackgroundColor = Palette.White,
            _text = words.Get<Label>(),
            _activeTextColor = Palette.White,
            _inactiveTextColor = Palette.White.WithAlpha(0.7f),
        };
        return plate.With(section);
    }

    /// <summary>Her name on a white plate with a pen, as she will sign her posts; it is shown as typed, never as markup.</summary>
    static SceneObject NameField(out InputField field)
    {
        var text = Title("", 52, Palette.Plum, width: 330).At(Anchor.Left, x: 34);
        text.Get<Label>().Align = TextAlign.Left;
        var caret = Picture(Plates.Flat(3), 6, 56, Palette.Berry).Named("Caret");
        text.Holding(caret);
        field = new InputField { TextComponent = text.Get<Label>(), CharacterLimit = ModelName.Longest, Caret = caret.UiRect };
        return Box("Name", 460, 112).With(new Image { Color = Color.Clear, BlocksPointer = true }, field).Holding(
            Picture(Plates.Card(Palette.White, 48), 460, 112).Named("Plate").Filling(),
            text, Symbol(ShopGlyphs.Pen, 44, Palette.Quiet).At(Anchor.Right, x: 34));
    }
}
