/*
 * Builds the feed screen as a tree of scene objects and wires its components to one another. Build
 * makes the header, tabs and grid through helpers that hand back, as out parameters, the labels,
 * images and buttons that InstagramPanel, SectionSelector and InstagramBonusSelectionVersion need.
 * The parts come first, then the clips that move them, then the root, and the panel last, because
 * it takes its animation component from the finished root. The continue button has a clip player
 * and animation component of its own, apart from the page's. Avatar can be called from outside as
 * well.
 */
using Data;
using UI;
using UI.Instagram;
using UI.Panels.InstargramAdditional;
using AnimClipType = Velmora.Core.Ui.UiAnimationComponent.AnimClipType;

namespace Velmora.Content;

/// <summary>The feed: the model's card at the top, the tabs, and the days three to a row beneath, with the way home below.</summary>
static class FeedLayout
{
    /// <summary>
    /// The days start below the top card, so both heights feed the layout switch: 560 without the
    /// tabs and 560 + 110 = 670 with them.
    /// </summary>
    const float TopHeight = 560, TabsHeight = 110;
    const float AvatarSize = 236;

    public static SceneObject Build()
    {
        var header = Header(out var avatar, out var manualAvatar, out var manualHolder, out var name, out var nameLook, out var posts,
            out var subscribers, out var rank);
        var tabs = Tabs(out var days, out var daysLabel, out var bonus, out var bonusLabel, out var underline);
        var top = Box("Top", 1080, TopHeight).At(Anchor.Top).With(new Image { Color = Palette.Blush }).Holding(header, tabs.Hidden());
        // The pivot on the top edge keeps that edge in place when the card's height changes
        // between 560 and 670, so the growth goes downwards. The position is zeroed afterwards
        // because it is measured from the pivot.
        top.UiRect.Pivot = new Vector2(0.5f, 1);
        top.UiRect.AnchoredPosition = Vector2.Zero;

        var grid = Grid(out var scrollView);
        // Fills the screen except for the top 560, which matches the card without tabs; the layout
        // switch below holds the offset for the taller card.
        var elements = Box("Days").Filling(new Insets(Top: TopHeight)).Holding(grid);
        var pages = new InstagramPaginationManager { _instagramScrollView = scrollView };
        // The underline's second place is 540 to the right of its first. The left tab starts at
        // 70, and the right tab, 400 wide and 70 from the right edge of a 1080 strip, starts at
        // 1080 - 70 - 400 = 610, which is 70 + 540. Changing a tab's width or margin means
        // changing this step too.
        var selector = new SectionSelector
        {
            _instagramPaginationManager = pages,
            _selectButton = days,
            _selectButton2 = bonus,
            _selectGraphic = daysLabel,
            _selectGraphic2 = bonusLabel,
            _underLine = underline,
            _underlinePosition = underline.AnchoredPosition,
            _underlinePosition2 = underline.AnchoredPosition + new Vector2(540, 0),
            _activeColor = Palette.Berry,
            _inactiveColor = Palette.Quiet,
        };

        var leave = new Button();
        var continueButton = Pill("Continue", Tone.Berry, leave, width: 480, height: 140).At(Anchor.Bottom, y: 64);
        var view = Group("View", Box("Backdrop").Filling().With(new Image { Color = Palette.Cream }).Solid(), elements, top, continueButton);
        // Offset and height are given in pairs that must stay equal, 560 with 560 and 670 with
        // 670, or the days would overlap the card or leave a gap beneath it.
        var layoutSwitch = new InstagramBonusSelectionVersion
        {
            _selectorsPanel = tabs,
            _elementsRoot = elements.UiRect,
            _topPanel = top.UiRect,
            _offsetTopBase = TopHeight,
            _heightNormal = TopHeight,
            _offsetTopBonus = TopHeight + TabsHeight,
            _heightBonus = TopHeight + TabsHeight,
        };

        // The days only fade in: their place depends on whether the tabs are shown, which is known only once the feed starts.
        Entrance[] page = [Entrance.Slide(top, fromY: 420), Entrance.Fade(elements, delay: 0.1f), Entrance.Pop(grid, delay: 0.1f)];
        Entrance[] button = [Entrance.Slide(continueButton, fromY: -300, delay: 0.2f)];
        // The numbers are positions in the clip list of the player below: 0 is the plain show and
        // 1 the plain hide. The two preview clips come after them so that these positions hold.
        var buttonPlayer = new UiAnimationComponent { m_animClipTypes = [new AnimClipType(AnimType.Show, 0), new(AnimType.Hide, 1)] };
        continueButton.With(new ClipPlayer(
            Entrance.Show(button), Entrance.Hide(button), Entrance.Show(button, "Back from preview"), Entrance.Hide(button, "To preview")), buttonPlayer);

        // The feed plays its own show and hide, so its clips are not also played as it is shown and hidden.
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(page), Entrance.Hide(page),
            [Dimmed(view, "Back from preview", 0.7f, 1), Dimmed(view, "To preview", 1, 0.7f)], out _).With(pages, selector, layoutSwitch);
        // Made after the root because it takes the root's animation component, while the button's
        // own component goes in separately as _nextAnimation. It shares the pagination manager and
        // selector that were attached to the root above.
        var panel = new InstagramPanel
        {
            m_dummy = view,
            _sectionSelector = selector,
            _instagramPaginationManager = pages,
            _nextButton = continueButton,
            _subscribersText = subscribers,
            _postsText = posts,
            _animation = root.Get<UiAnimationComponent>(),
            _nextAnimation = buttonPlayer,
            _characterNameInputField = name,
            _inputFieldAdditional = nameLook,
            _ranksConfig = Catalogue.Ranks,
            _rankImage = rank,
            _instagramMiniPhoto = avatar,
            _manualInstagramMiniPhoto = manualAvatar,
            _manualObject = manualHolder,
        };
        // The button was created before the panel existed, so its click can only be joined to the
        // panel here.
        leave.Clicked += panel.NextButtonClick;
        return root.With(panel);
    }

    /// <summary>The feed dims a little under a preview.</summary>
    static Clip Dimmed(SceneObject view, string name, float from, float to)
    {
        // Reuses the view's canvas group if there is one and adds one if not. Build calls this
        // twice for the same view, and both clips should drive one alpha, not two that multiply.
        if (view.Find<CanvasGroup>() is not { } group)
            view.With(group = new CanvasGroup());

        // Fades over a quarter of a second. Going to the preview, an eased progress of 0.5 gives
        // an alpha of 0.85, halfway between 1 and 0.7; the clip back runs the same range in
        // reverse, so the two meet at their ends.
        return new Clip(name, [new Track(0, 0.25f, Ease.OutQuad, progress => group.Alpha = float.Lerp(from, to, progress))]);
    }

    /// <summary>
    /// Returns the header's tree and passes out the parts that change while the game runs; Build
    /// gives these to the panel, so the panel need not search the tree for them.
    /// </summary>
    static SceneObject Header(out Image avatar, out Image manualAvatar, out SceneObject manualHolder, out InputField name,
        out CharacterNameInputFieldAdditional nameLook, out Label posts, out Label subscribers, out Image rank)
    {
        var portrait = Avatar(AvatarSize, out avatar, out manualAvatar, out manualHolder).At(Anchor.TopLeft, Kit.Margin + 8, 72);
        var field = NameField(out name, out nameLook).At(Anchor.TopLeft, 320, 96);
        var counts = Box("Counts", 640, 140).At(Anchor.TopLeft, 320, 200).Holding(
            Count("Posts", "posts", out posts).At(Anchor.Left),
            Count("Subscribers", "subscribers", out subscribers).At(Anchor.Left, x: 240));
        subscribers.CountsIn = SaveData.CountCharacters;
        var rankDisc = Picture(Plates.Raised(Tone.Gold, 140), 140, 140).Named("Rank").At(Anchor.TopRight, Kit.Margin, 64).Holding(
            Picture(Icon.Star, 84, 84).At(Anchor.Centre, y: 4).Giving(out rank));
        var caption = Text("Today's looks, fresh from the atelier", 34, Palette.Quiet, width: 1000).At(Anchor.Top, y: 400);
        return Group("Header", portrait, field, counts, rankDisc, caption,
            Picture(Plates.Flat(3), 1000, 4, Palette.Rose).At(Anchor.Bottom, y: 24));
    }

    /// <summary>A round portrait in a berry ring; the player's own model's picture lies over it when she has one.</summary>
    public static SceneObject Avatar(float size, out Image avatar, out Image manualAvatar, out SceneObject manualHolder)
    {
        // Both portraits are 16 smaller than the ring, 220 within 236, which leaves the ring's 8
        // visible all round. The corner radius is more than half the side, and so rounds the
        // square into a disc.
        var plain = Box("Portrait", size - 16, size - 16).With(new Mask { CornerRadius = size }).Holding(
            Picture(Plates.Flat(8), size - 16, size - 16, Palette.Rose).Filling().Giving(out avatar));
        // Starts hidden and is handed out as a whole object, so that mask and picture are switched
        // together. It is held after the plain portrait, which puts it on top once shown.
        manualHolder = Box("Own portrait", size - 16, size - 16).With(new Mask { CornerRadius = size }).Holding(
            Picture(Plates.Flat(8), size - 16, size - 16).Filling().Giving(out manualAvatar)).Hidden();
        return Picture(Plates.Ring(size / 2, 8), size, size, Palette.Berry).Named("Avatar").Holding(
            plain.At(Anchor.Centre), manualHolder.At(Anchor.Centre));
    }

    static SceneObject NameField(out InputField field, out CharacterNameInputFieldAdditional look)
    {
        var text = Title("", 76, Palette.Plum, width: 480).At(Anchor.Left);
        text.Get<Label>().Align = TextAlign.Left;
        var pen = Symbol(Icon.Sparkle, 40, Palette.Quiet).At(Anchor.Right, x: 60);
        var check = Symbol(Icon.Tick, 40, Palette.Teal).At(Anchor.Right, x: 10);
        var background = Picture(Plates.Flat(24), 520, 100, Palette.White).Filling().Hidden();
        // Typed text goes to the label made above, and names are limited to 16 characters.
        field = new InputField { TextComponent = text.Get<Label>(), CharacterLimit = 16 };
        look = new CharacterNameInputFieldAdditional
        {
            _inputField = field,
            _iconPen = pen.Get<Image>(),
            _iconCheck = check.Get<Image>(),
            _background = background.Get<Image>(),
        };
        // The field starts with the pen in sight and the tick and white background hidden. The
        // look component already holds their images and can bring them back.
        check.Hidden();
        return Box("Name", 520, 100).With(field, look).Holding(background, text, pen, check);
    }

    static SceneObject Count(string name, string caption, out Label number)
    {
        var figure = Title("0", 60, Palette.Plum, width: 220).At(Anchor.TopLeft).Giving(out number);
        number.Align = TextAlign.Left;
        var words = Text(caption, 32, Palette.Quiet, width: 220).At(Anchor.TopLeft, y: 84);
        words.Get<Label>().Align = TextAlign.Left;
        return Box(name, 220, 140).Holding(figure, words);
    }

    static SceneObject Tabs(out Button days, out Label daysLabel, out Button bonus, out Label bonusLabel, out UiRect underline)
    {
        // The Days tab starts in berry and the Bonus tab in the quiet colour, matching the
        // selector's active and inactive colours, with the underline beneath Days.
        var daysTab = Pressable("Days", days = new Button(), Title("Days", 46, Palette.Berry, width: 400).Giving(out daysLabel)).At(Anchor.Left, x: 70);
        var bonusTab = Pressable("Bonus", bonus = new Button(), Title("Bonus", 46, Palette.Quiet, width: 400).Giving(out bonusLabel)).At(Anchor.Right, x: 70);
        // Anchored at the left with the same 70 and the same 400 width as the Days tab, so that it
        // sits exactly under it and its position can serve as the selector's first stop.
        var line = Picture(Plates.Flat(4), 400, 8, Palette.Berry).At(Anchor.BottomLeft, x: 70, y: 4);
        underline = line.UiRect;
        return Box("Tabs", 1080, TabsHeight).At(Anchor.Bottom).Holding(daysTab, bonusTab, line);
    }

    static SceneObject Grid(out InstagramScrollView view)
    {
        // Stretched across the grid's full width and hung from its top edge, so that rows added to
        // the content extend it downwards.
        var content = Box("Content");
        (content.UiRect.AnchorMin, content.UiRect.AnchorMax, content.UiRect.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        // Three cells of 320 with two gaps of 20 take 1000 across, leaving 40 at each side of a
        // 1080 screen. A larger FeedCell.Size needs fewer columns or smaller gaps.
        view = new InstagramScrollView
        {
            Content = content.UiRect,
            Columns = 3,
            CellSize = new Vector2(FeedCell.Size),
            Movement = ScrollMovement.Elastic,
        };
        // The clear image gives the pointer something to land on between the tiles, and the mask
        // cuts rows off at the grid's edge. The bottom padding of 260 lets the last row scroll
        // clear of the continue button, whose top is at 64 + 140 = 204.
        var grid = Box("Grid").Filling().With(new Image { Color = Color.Clear, BlocksPointer = true }, new Mask(), view).Holding(content);

        // The spacings lay the grid out as they are set, so they wait until it has its rectangle.
        (view.SpacingX, view.SpacingY, view.PaddingTop, view.PaddingBottom) = (20, 20, 24, 260);
        return grid;
    }
}
