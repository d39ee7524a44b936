/*
 * Assembles the show screen and wires its parts into one ShowPanel. Build calls the helpers for
 * the sliders, card strips and section switch; each returns a scene object for the layout and
 * hands out the components the panel needs. It then arranges these in one view, defines the
 * animation clips and fills in the panel's fields. The clips are picked by their position in the
 * array, so that array and the animation's index table must change together. The view and the
 * strips start hidden, while the tutorial sits beside the view rather than inside it.
 */
using UI;
using UI.ShopCustomizationAdditional;
using UI.ShowAdditional;
using UI.ShowAdditional.V2;
using static Velmora.Content.DesignPieces;
using AnimClipType = Velmora.Core.Ui.UiAnimationComponent.AnimClipType;
using ScrollView = UI.ShowAdditional.ScrollView;

namespace Velmora.Content;

/// <summary>
/// The show: the model in the middle, the fit slider at the left and the view slider at the right, the way back and the
/// camera above the sheet, and on the sheet the switch between poses and backgrounds over a strip of cards.
/// </summary>
static class ShowLayout
{
    /// <summary>
    /// Must hold the strips, which start 140 down and are 256 + 20 = 276 tall, ending at 416 of
    /// 470.
    /// </summary>
    const float SheetTall = 470;
    /// <summary>
    /// Comes to 256, which leaves 12 above and below a selected card.
    /// </summary>
    const float StripTall = ShowButtons.SelectedSize + 24;
    const float CardGap = 22;
    const float BorderButtonsOverSheet = 40;
    const float CameraSize = 156;

    public static SceneObject Build()
    {
        var top = TopBar(out var home, out var settings, out var days);
        var fit = SideSlider("Fit", out var fitSlider, out var fitRoot, out var fitEnds);
        var view = SideSlider("View", out var viewSlider, out var viewRoot, out var viewEnds);
        // The camera button is the panel's "next" control and the back button its "prev".
        var (next, prev) = (new Button(), new Button());
        var camera = Raised("Photo", Tone.Teal, CameraSize, CameraSize, next, Symbol(Icon.Camera, 78, Palette.White));
        var back = Raised("Back", Tone.White, 108, 108, prev, Symbol(Icon.Back, 52, Palette.Berry));
        // Foot of the camera button above the foot of the screen: 470 + 40 = 510. The back button,
        // the flash and the panel's two start heights are worked out from it too.
        float onSheet = SheetTall + BorderButtonsOverSheet;
        // Invisible at rest; the Photo clip raises its alpha and grows it.
        var flash = Picture(Plates.Glow, 420, 420, Palette.White).Named("Flash").With(new CanvasGroup { Alpha = 0, Locked = true });

        // All four strips come from one helper and differ in the collection the factory makes.
        // Only the two ordinary strips pass on their scroll view, as the panel has fields for
        // those alone.
        var poses = Strip("Poses", static (content, root) => new PoseCollection { _content = content, _root = root }, out var poseStrip, out var poseScroll);
        var morePoses = Strip("RewardedPoses", static (content, root) => new AdditionalPoseCollection { _content = content, _root = root }, out var morePoseStrip, out _);
        var backgrounds = Strip("Backgrounds", static (content, root) => new BackgroundCollection { _content = content, _root = root }, out var backgroundStrip, out var backgroundScroll);
        var moreBackgrounds = Strip("RewardedBackgrounds", static (content, root) => new AdditionalBackgroundsCollection { _content = content, _root = root }, out var moreBackgroundStrip, out _);
        var sections = Sections(out var showSections);
        var hint = Hint(out var showHint, out var hideHint);
        // The plate is 80 wider and taller than its content and sits 80 lower, so its lower
        // rounded corners and side edges fall outside a screen 1080 wide. The box inside it covers
        // the visible 1080 by 470 and is what the contents are anchored to.
        var sheet = Picture(Plates.Card(Palette.Cream, 64), 1080 + 80, SheetTall + 80).Named("Sheet").Solid().At(Anchor.Bottom, y: -80).Holding(
            Box("Inside", 1080, SheetTall).At(Anchor.Top).Holding(
                // Where no backgrounds are offered the switch is hidden, and the strip's title shows in its place.
                Title("Poses", 48, width: 420).At(Anchor.Top, y: 38),
                sections.At(Anchor.Top, y: 34),
                poses.At(Anchor.Top, y: 140), morePoses.At(Anchor.Top, y: 140),
                backgrounds.At(Anchor.Top, y: 140), moreBackgrounds.At(Anchor.Top, y: 140),
                hint.At(Anchor.Top, x: 330, y: 24)));

        var shutter = Box("Shutter").Filling().With(new Image { Color = Palette.White }, new CanvasGroup { Alpha = 0, Locked = true });
        // Fully transparent yet takes the pointer, so while shown it keeps presses from what lies
        // beneath. It comes last in the view to cover everything there.
        var blocker = Box("Blocker").Filling().With(new Image { Color = Color.Clear, BlocksPointer = true });
        var press = new MousePressCounter();
        // Has to follow the sliders and the sections, since it points at their handles, end
        // markers and second button.
        var tutorial = Tutorials.Show(next, showSections._secondSectionButton, out var showTutorial, fitEnds, viewEnds);
        // Three offsets share one centre line at 510 + 78 = 588. The back button is 108 tall, so
        // it starts (156 - 108) / 2 = 24 higher than the camera, and the flash of 420 is pulled
        // back by half its size, 210, in both directions to centre on the camera.
        var content = Group("View",
            fit.At(Anchor.Left, x: 24, y: 120),
            view.At(Anchor.Right, x: 24, y: 120),
            back.At(Anchor.BottomLeft, x: Margin, y: onSheet + (CameraSize - 108) / 2),
            camera.At(Anchor.BottomRight, x: Margin, y: onSheet),
            flash.At(Anchor.BottomRight, x: Margin + CameraSize / 2 - 210, y: onSheet + CameraSize / 2 - 210),
            sheet,
            top,
            shutter,
            blocker.Hidden()).With(press);

        // The same list serves the Show and Hide clips, so a part added here takes part in both.
        // The sheet's 560 exceeds its height of 550, which starts it wholly below the screen, and
        // each slider comes in from its own side.
        Entrance[] entrances =
        [
            Entrance.Slide(sheet, fromY: -560), Entrance.Pop(top, delay: 0.05f), Entrance.Slide(fit, fromX: -200, delay: 0.1f),
            Entrance.Slide(view, fromX: 200, delay: 0.1f), Entrance.Pop(camera, delay: 0.15f), Entrance.Pop(back, delay: 0.15f),
        ];
        // Fades the whole view at once, shutter and flash included, because they are its children.
        var group = content.With(new CanvasGroup()).Get<CanvasGroup>();
        var flashGroup = flash.Get<CanvasGroup>();
        // In the Photo clip the button's second scale track starts at 0.08, just where the first
        // ends, at 0.86. The shutter peaks at 0.15 and fades until 0.45. The view's own fade runs
        // from 0.2 to 0.45, so both finish together and the screen goes out under the white.
        Clip[] clips =
        [
            Entrance.Show(entrances),
            hideHint,
            new("Photo",
                Track.Scale(camera.Transform, 1, 0.86f).Over(0.08f),
                Track.Scale(camera.Transform, 0.86f, 1).At(0.08f).Over(0.16f).Eased(Ease.OutBack),
                Track.Fade(flashGroup, 0, 1).Over(0.08f),
                Track.Scale(flash.Transform, 0.4f, 3.2f).Over(0.32f),
                Track.Fade(flashGroup, 1, 0).At(0.12f).Over(0.24f),
                Track.Fade(shutter.Get<CanvasGroup>(), 0, 0.85f).At(0.1f).Over(0.05f),
                Track.Fade(shutter.Get<CanvasGroup>(), 0.85f, 0).At(0.15f).Over(0.3f),
                Track.Fade(group, 1, 0).At(0.2f).Over(0.25f)),
            new("Home", Track.Fade(group, 1, 0)),
            showHint,
            Entrance.Hide(entrances),
        ];
        // The numbers are positions in the clips array: Show is 0 and Hide is 5, the last.
        // Inserting, removing or reordering a clip above means updating them, or the wrong clip
        // plays.
        var animation = new UiAnimationComponent { m_animClipTypes = [new AnimClipType(AnimType.Show, 0), new(AnimType.Hide, 5)] };
        // The panel starts its show and hide animations through the event, which calls PlayByType
        // on the same animation component. The two slider components are created in this
        // initialiser and must also be attached to the root, as the return below does.
        var panel = new ShowPanel
        {
            m_dummy = content,
            m_showHide = new AnimTypeEvent(animation.PlayByType),
            _uiParametersConfig = Catalogue.ShowPanel,
            _animation = animation,
            _mousePressCounter = press,
            _homeButton = home,
            _settingsButton = settings,
            _nextButtonControl = next,
            _prevButtonControl = prev,
            _daysText = days,
            _tutorialController = showTutorial,
            _poseCollection = poseStrip,
            _additionalPoseCollection = morePoseStrip,
            _backgroundCollection = backgroundStrip,
            _additionalBackgroundCollection = moreBackgroundStrip,
            _scrollView = poseScroll,
            _backgroundScrollRect = backgroundScroll,
            _flashImage = flash.UiRect,
            _boobsSlider = new BoobsSlider { _root = fitRoot, _boobsSlider = fitSlider },
            _cameraSlider = new CameraSlider { _root = viewRoot, _slider = viewSlider },
            _showSections = showSections,
            // The two buttons stand on one line, their centres that far above the foot of the screen.
            _fromMannequinnPositionY = onSheet + CameraSize / 2,
            _fromBonusPositionY = onSheet + CameraSize / 2,
            _nextButton = camera.UiRect,
            _prevButton = back.UiRect,
            _blockRaycaster = blocker,
        };

        // The sliders' routines wait for the stage's camera move, which is still running while the view is hidden.
        // So do the hints, which start as the panel opens.
        return Group("Panel", content.Hidden(), tutorial)
            .With(new Canvas { SortOrder = (int)PanelDepth.Screen }, new ClipPlayer(clips), animation, panel, panel._boobsSlider, panel._cameraSlider);
    }

    /// <summary>A tall track with a round handle, and its name beneath it; the hint glides the handle to either end.</summary>
    static SceneObject SideSlider(string name, out Slider slider, out SceneObject root, out (Transform Handle, Transform End, Transform OtherEnd) ends)
    {
        const float Tall = 500, Wide = 40, Knob = 88;
        var knob = Picture(Plates.Raised(Tone.White, Knob), Knob, Knob).Named("Knob").Holding(
            Picture(Plates.Flat(14), 28, 28, Palette.Berry).At(Anchor.Centre, y: 2));
        // Markers one unit in size whose transforms give the hint its two targets.
        var (top, bottom) = (Box("Top end", 1, 1).At(Anchor.Top), Box("Bottom end", 1, 1).At(Anchor.Bottom));
        // Inset by half the knob, 44, at top and bottom. The knob's centre then travels 500 - 88 =
        // 412, the length of the rose line, and its edge never passes the track's end.
        var area = Box("Area").Filling(Insets.Of(sides: 0, ends: Knob / 2)).Holding(knob.At(Anchor.Bottom), top, bottom);
        ends = (knob.Transform, top.Transform, bottom.Transform);
        var track = Picture(Plates.Card(Palette.White.WithAlpha(0.85f), Wide / 2), Wide, Tall).Named("Track").At(Anchor.Top, y: 0).Holding(
            Picture(Plates.Flat(6), 12, Tall - Knob, Palette.Rose).At(Anchor.Centre),
            Picture(Plates.Flat(6), 32, 12, Palette.Berry.WithAlpha(0.6f)).At(Anchor.Centre),
            area);
        // With the pivot in its middle and no offset, the knob's centre, not its lower edge, lies
        // on the foot of the area. This follows the At call above, which places the knob.
        knob.UiRect.Pivot = new Vector2(0.5f);
        knob.UiRect.AnchoredPosition = Vector2.Zero;
        var control = new Slider { IsVertical = true, Handle = knob.UiRect };
        // The root handed out and the object returned are the same one. The box is 570 tall: 500
        // of track, 48 of label and a gap of 22 between.
        return (root = Pressable(name, control, Box("Look", Knob + 24, Tall + 70).Holding(
            track.At(Anchor.Top, y: 0),
            Picture(Plates.Card(Palette.White, 24), Knob + 24, 48).Named("Label").At(Anchor.Bottom).Holding(
                Title(name, 30, Palette.Berry, width: Knob + 8).At(Anchor.Centre, y: 2))))).Giving(out slider);
    }

    /// <summary>A strip of cards that scrolls sideways in a window as wide as the screen, with an arrow at each end.</summary>
    static SceneObject Strip<T>(string name, Func<Transform, SceneObject, T> make, out T strip, out ScrollView scroll) where T : Component
    {
        // Starts with no width, since FitContent sizes it to the cards as they are added.
        var content = Box("Content", 0, StripTall).With(new LayoutGroup { Gap = new(CardGap), Padding = Insets.Of(sides: 64, ends: 0) }, new FitContent());
        // The pivot on the left edge keeps the first card in place while the content grows to the
        // right.
        content.UiRect.Pivot = new Vector2(0, 0.5f);
        content.At(Anchor.Left);
        // The clear image catches drags that begin in the gaps between cards, and the mask crops
        // cards at the window's edges.
        var window = Box("Window", 1080, StripTall + 20).Filling().With(new Mask { CornerRadius = 0 }, new Image { Color = Color.Clear, BlocksPointer = true }).Holding(content);
        scroll = new ScrollView { Content = content.UiRect, Viewport = window.UiRect, Vertical = false };
        var layout = content.Get<LayoutGroup>();
        var (left, right) = (EdgeArrow(Icon.Back).At(Anchor.Left, x: 6), EdgeArrow(Icon.Next).At(Anchor.Right, x: 6));
        var arrows = new NextArrowsController
        {
            _nextArrow = right.FindInTree<Image>()!,
            _prevArrow = left.FindInTree<Image>()!,
            _rectMask2D = window.UiRect,
            _defaultLeftOffset = 0,
            _defaultRightOffset = 0,
            _offLeftOffset = 0,
            _offRightOffset = 0,
        };
        // Uses the selected size because every card's box has that width even at rest. With the
        // gap, one card's step is 232 + 22 = 254.
        var mover = new ContentMover { _scrollRect = scroll, _layoutGroup = layout, _elementWidth = ShowButtons.SelectedSize };
        // Built before the collection, which needs both this root and the content that holds its
        // cards.
        var root = Box(name, 1080, StripTall + 20).Holding(window.With(scroll), left, right).With(arrows, mover);
        strip = make(content.Transform, root);
        // T is only known to be a Component, so the type must be tested before these fields can be
        // set. A collection that matches neither test is still returned, without the arrows, mover
        // and layout.
        if (strip is PoseCollection poses)
            (poses._nextArrowsController, poses._contentMover, poses._layoutGroup) = (arrows, mover, layout);
        else if (strip is BackgroundCollection backgrounds)
            (backgrounds._nextArrowsController, backgrounds._contentMover, backgrounds._layoutGroup) = (arrows, mover, layout);

        // Every strip leaves here hidden; Build stacks all four at the same place on the sheet.
        return root.With(strip).Hidden();
    }

    static SceneObject EdgeArrow(Glyph glyph) =>
        Picture(Plates.Flat(30), 60, 60, Palette.White.WithAlpha(0.9f)).Named("Arrow").Holding(Symbol(glyph, 40, Palette.Berry).At(Anchor.Centre));

    /// <summary>The pill that switches between the pose strip and the background strip, its chosen half in berry.</summary>
    static SceneObject Sections(out ShowSections sections)
    {
        const float Half = 210, Tall = 76;
        // Filled by Side as it runs, so the order of the calls below is the order of the sections.
        var labels = new List<SectionButton>();
        SceneObject Side(string name, out SimpleButton button)
        {
            // The plate is 76 - 12 = 64 tall with a radius of 32, exactly half, which makes its
            // ends fully round.
            var plate = Picture(Plates.Flat(Tall / 2 - 6), Half, Tall - 12, Palette.Berry);
            var word = Title(name, 36, Palette.White, width: Half - 20);
            labels.Add(new SectionButton
            {
                _background = plate.Get<Image>(),
                _activeBackgroundColor = Palette.Berry,
                _inactiveBackgroundColor = Color.Clear,
                _text = word.Get<Label>(),
                _activeTextColor = Palette.White,
                _inactiveTextColor = Palette.Quiet,
            });
            button = new SimpleButton();
            // The last label in the list is the one added just above, so each half carries its own
            // colours.
            return Pressable(name, button, Box("Look", Half, Tall - 12).Holding(plate.Filling(), word.At(Anchor.Centre, y: 2))).With(labels[^1]);
        }

        // Poses must come before backgrounds, to keep the labels in line with the first and second
        // buttons given to ShowSections.
        var first = Side("Poses", out var firstButton);
        var second = Side("Backs", out var secondButton);
        sections = new ShowSections { _sectionButtons = labels, _button = firstButton, _secondSectionButton = secondButton };
        // The width is 6 + 210 + 210 + 6 = 432, so the halves meet in the middle and an even rim
        // of 6 shows around them.
        return Picture(Plates.Card(Palette.White, Tall / 2), Half * 2 + 12, Tall).Named("Sections").With(sections).Holding(
            first.At(Anchor.Left, x: 6), second.At(Anchor.Right, x: 6));
    }
}
