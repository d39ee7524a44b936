using UI.Panels.ProgressAdditional;

namespace Velmora.Content;

/// <summary>
/// The progress road: home at the top left over a title, and beneath them the levels that bring rewards, one row each on a
/// line that runs down from a gold start, teal as far as the player has come.
/// </summary>
static class ProgressLayout
{
    const float TopHeight = 250, Start = 140, LineWidth = 18, StartRow = 200;

    /// <summary>How high above the screen's bottom the player's circle stands as the road opens: a little above the road's middle.</summary>
    const float PlayerHeight = 900;

    /// <summary>Rows are filled from this far above the view's top to this far below it, and emptied outside.</summary>
    const float FillAbove = 1000, FillBelow = 3000;

    public static SceneObject Build()
    {
        var back = new Button();
        var home = Disc(Icon.Home, Tone.White, back).Named("Home").At(Anchor.TopLeft, Kit.Margin, Kit.Margin + 20);
        var title = Title("Progress", 84, Palette.Plum, width: 600).At(Anchor.Top, y: 70);
        var caption = Text("Every reward on the way to fame", 34, Palette.Quiet, width: 700).At(Anchor.Top, y: 168);
        var top = Box("Top", 1080, TopHeight).At(Anchor.Top).With(new Image { Color = Palette.Blush }).Holding(
            title, caption, Picture(Plates.Flat(3), 1000, 4, Palette.Rose).At(Anchor.Bottom, y: 2));
        top.UiRect.AnchorMin = new Vector2(0, 1);
        top.UiRect.AnchorMax = Vector2.One;
        top.UiRect.SizeDelta = new Vector2(0, TopHeight);

        var creator = new ProgressElementsCreator
        {
            _progressElementStartCircle = StartCircle,
            _progressElementGroups = ProgressRowLayout.Groups,
            _progressIconGroups = ProgressIconLayout.Groups,
        };
        var road = Road(out var content);
        var activator = new ProgressLineActivator { _content = content, _offset = -FillAbove, _bottomOffset = FillBelow };
        var factory = new ProgressLineFactory
        {
            _content = content,
            _progressElementsCreator = creator,
            _progressLineActivator = activator,
            _additionalOffset = PlayerHeight,
        };

        var screen = Group("View", Box("Backdrop").Filling().With(new Image { Color = Palette.Cream }).Solid(), road, top, home);
        Entrance[] page = [Entrance.Slide(top, fromY: 300), Entrance.Fade(home), Entrance.Fade(road, delay: 0.05f), Entrance.Slide(road, fromY: -160, delay: 0.05f)];

        // The road plays its own show and hide, so that it knows when each has ended.
        var root = Panel(PanelDepth.Screen, screen, Entrance.Show(page), Entrance.Hide(page), out _).With(creator, activator, factory);
        var panel = new ProgressPanel
        {
            m_dummy = screen,
            _progressLineFactory = factory,
            _animation = root.Get<UiAnimationComponent>(),
        };
        back.Clicked += panel.Back;
        return root.With(panel);
    }

    /// <summary>The scrolling road: a column of the start and the rows, as tall as they are, beneath the top.</summary>
    static SceneObject Road(out UiRect content)
    {
        var column = Box("Content").With(
            new LayoutGroup { PerLine = 1, Gap = new Vector2(18), Padding = new Insets(Top: 10, Bottom: 160), Alignment = new Vector2(0.5f, 1) },
            new FitContent { Width = false, Height = true });
        content = column.UiRect;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        var view = new ScrollView { Content = content, Horizontal = false, Movement = ScrollMovement.Elastic, WheelStep = 140 };
        return Box("Road").Filling(new Insets(Top: TopHeight)).With(new Image { Color = Color.Clear, BlocksPointer = true }, new Mask(), view).Holding(column);
    }

    /// <summary>The gold start, with the whole line and the way come so far running down from its middle.</summary>
    static Template<ProgressElementStartCircle> StartCircle => new("Progress start", static () =>
    {
        var whole = Line(Palette.Rose, "Line");
        var come = Line(Palette.Teal, "Line so far");
        var disc = Picture(Plates.Raised(Tone.Gold, Start), Start, Start).Named("Start").At(Anchor.Left, x: ProgressRowLayout.LineX - Start / 2).Holding(
            Symbol(Icon.Star, 72, Palette.Plum).At(Anchor.Centre, y: 4));
        var root = Box("Start circle", ProgressRowLayout.Width, StartRow).Holding(whole, come, disc).With(new ProgressElementStartCircle
        {
            _nonactiveLine = whole.UiRect,
            _activeLine = come.UiRect,
        });

        // The start's own place is its disc's middle, from which the road is measured.
        root.UiRect.AnchorMin = root.UiRect.AnchorMax = new Vector2(0.5f, 1);
        root.UiRect.Pivot = new Vector2(ProgressRowLayout.LineX / ProgressRowLayout.Width, 0.5f);
        return root;
    });

    static SceneObject Line(Color colour, string name)
    {
        var line = Picture(Plates.Flat(LineWidth / 2), LineWidth, 0, colour).Named(name);
        line.UiRect.AnchorMin = line.UiRect.AnchorMax = new Vector2(ProgressRowLayout.LineX / ProgressRowLayout.Width, 0.5f);
        line.UiRect.Pivot = new Vector2(0.5f, 1);
        line.UiRect.AnchoredPosition = Vector2.Zero;
        return line;
    }
}
