using UI.Panels.ProgressAdditional;
using UI.Panels.ProgressAdditional.Scroll;

namespace Velmora.Content;

/// <summary>
/// The progress road: home at the top left over a title, and beneath them the levels that bring rewards, one row each on a
/// line that runs down from a gold start, teal as far as the player has come.
/// </summary>
static class ProgressLayout
{
    const float TopHeight = 250, Start = 140, LineWidth = 18, StartMiddle = 110;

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
        var road = Road(creator, out var view);
        var factory = new ProgressLineFactory { _scrollView = view, _progressElementsCreator = creator, _startCircleMiddle = StartMiddle };

        var screen = Group("View", Box("Backdrop").Filling().With(new Image { Color = Palette.Cream }).Solid(), road, top, home);
        Entrance[] page = [Entrance.Slide(top, fromY: 300), Entrance.Fade(home), Entrance.Fade(road, delay: 0.05f), Entrance.Slide(road, fromY: -160, delay: 0.05f)];

        // The road plays its own show and hide, so that it knows when each has ended.
        var root = Panel(PanelDepth.Screen, screen, Entrance.Show(page), Entrance.Hide(page), out _).With(creator, factory);
        var panel = new ProgressPanel
        {
            m_dummy = screen,
            _progressLineFactory = factory,
            _animation = root.Get<UiAnimationComponent>(),
        };
        back.Clicked += panel.Back;
        return root.With(panel);
    }

    static SceneObject Road(ProgressElementsCreator creator, out ProgressScrollView view)
    {
        var content = Box("Content");
        (content.UiRect.AnchorMin, content.UiRect.AnchorMax, content.UiRect.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        view = new ProgressScrollView
        {
            Content = content.UiRect,
            CellSize = new Vector2(ProgressRowLayout.Width, ProgressRowLayout.Height),
            Movement = ScrollMovement.Elastic,
            WheelStep = 140,
            _creator = creator,
            _cell = ProgressRowLayout.Cell,
        };
        var road = Box("Road").Filling(new Insets(Top: TopHeight)).With(new Image { Color = Color.Clear, BlocksPointer = true }, new Mask(), view).Holding(content);

        // The spacings lay the rows out as they are set, so they wait until the road has its rectangle.
        (view.SpacingY, view.PaddingTop, view.PaddingBottom) = (18, StartMiddle + Start / 2 + 30, 160);
        return road;
    }

    /// <summary>The gold start, with the whole line and the way come so far running down from its middle.</summary>
    static Template<ProgressElementStartCircle> StartCircle => new("Progress start", static () =>
    {
        var whole = Line(Palette.Rose, "Line");
        var come = Line(Palette.Teal, "Line so far");
        var disc = Picture(Plates.Raised(Tone.Gold, Start), Start, Start).Named("Start").At(Anchor.Centre).Holding(
            Symbol(Icon.Star, 72, Palette.Plum).At(Anchor.Centre, y: 4));
        var root = Box("Start circle", Start, Start).Holding(whole, come, disc).With(new ProgressElementStartCircle
        {
            _nonactiveLine = whole.UiRect,
            _activeLine = come.UiRect,
        });
        root.UiRect.AnchorMin = root.UiRect.AnchorMax = new Vector2(0.5f, 1);
        root.UiRect.AnchoredPosition = new Vector2(-ProgressRowLayout.Width / 2 + ProgressRowLayout.LineX, -StartMiddle);
        return root;
    });

    static SceneObject Line(Color colour, string name)
    {
        var line = Picture(Plates.Flat(LineWidth / 2), LineWidth, 0, colour).Named(name);
        line.UiRect.AnchorMin = line.UiRect.AnchorMax = new Vector2(0.5f);
        line.UiRect.Pivot = new Vector2(0.5f, 1);
        line.UiRect.AnchoredPosition = Vector2.Zero;
        return line;
    }
}
