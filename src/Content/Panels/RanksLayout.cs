using UI;
using UI.Ranks;

namespace Velmora.Content;

/// <summary>
/// The ranks list: a chain of cards up a gold line, the lowest rank at the foot and the highest on top, each card to one side
/// of the line in turn. A rank held has its emblem and its name on a plate of its colour; one to come is pale, with the day
/// and the subscribers that bring it. The way home is at the top left.
/// </summary>
static class RanksLayout
{
    const float RowHeight = 290, CardWidth = 470, CardHeight = 228, CardX = 265, LineWidth = 22, Node = 64, HeaderHeight = 250;
    const float TextLeft = 172, TextWidth = 276;

    public static SceneObject Build()
    {
        var back = new Button();
        var home = Disc(Icon.Back, Tone.White, back).Named("Back").At(Anchor.TopLeft, Kit.Margin, Kit.Margin + 42);
        var title = Picture(Plates.Raised(Tone.White, 112), 420, 112).Named("Title").At(Anchor.Top, y: Kit.Margin + 44).Holding(
            Symbol(Icon.Crown, 52, Palette.Gold).At(Anchor.Left, x: 56, y: -4),
            Title("Ranks", 60, Palette.Plum, width: 260).At(Anchor.Left, x: 124, y: -4));
        var header = Group("Header", home, title);

        var content = Box("Cards");
        (content.UiRect.AnchorMin, content.UiRect.AnchorMax, content.UiRect.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        var scroll = new RanksScrollView
        {
            Content = content.UiRect,
            Columns = 1,
            CellSize = new Vector2(1080, RowHeight),
            Movement = ScrollMovement.Elastic,
            _cellTemplate = Cell,
        };
        var list = Box("List").Filling(new Insets(Top: HeaderHeight))
            .With(new Image { Color = Color.Clear, BlocksPointer = true }, new Mask(), scroll).Holding(content);
        (scroll.PaddingTop, scroll.PaddingBottom) = (40, 220);

        var view = Group("View", Backdrop(Backdrops.Boutique), list, header);
        Entrance[] entrances = [Entrance.Slide(header, fromY: 260), Entrance.Fade(list, delay: 0.05f)];
        var root = Panel(PanelDepth.Screen, view, Entrance.Show(entrances), Entrance.Hide(entrances), out _);
        var pages = new RanksPaginationManager { _ranksScrollView = scroll, _ranksItemRoot = content.UiRect };
        var panel = new RanksPanel
        {
            m_dummy = view,
            _ranksConfig = Catalogue.Ranks,
            _ranksPaginationManager = pages,
            _animation = root.Get<UiAnimationComponent>(),
        };
        back.Clicked += panel.Return;
        return root.With(pages, panel);
    }

    /// <summary>One rank: the stretch of line down to the rank below, its node, and its card beside the line.</summary>
    static readonly Template<RankItem> Cell = new("Rank", static () =>
    {
        // The line runs from this rank's node down to the node of the rank below, in the next row.
        var track = Picture(Plates.Flat(LineWidth / 2), LineWidth, RowHeight, Palette.White).Named("Line").At(Anchor.Centre, y: -RowHeight / 2);
        var fill = Picture(Plates.Flat(LineWidth / 2), LineWidth - 8, RowHeight, Tone.Gold.Bottom).Named("Fill").Filling(Insets.Of(sides: 4, ends: 4));
        fill.Get<Image>().FillDirection = FillDirection.Upwards;
        track.Holding(fill);
        var start = Picture(Plates.Raised(Tone.Gold, 64), 150, 64).Named("Start").At(Anchor.Centre, y: -118).Holding(
            Title("Start", 30, Palette.Plum, width: 120).Filling(new Insets(Bottom: Plates.EdgeOf(64))));
        var firstFill = Picture(Plates.Flat(LineWidth / 2), LineWidth - 8, 60, Tone.Gold.Bottom).Named("First line").At(Anchor.Centre, y: -60);
        firstFill.Get<Image>().FillDirection = FillDirection.Upwards;
        var startGroup = Group("Start mark", firstFill, start);
        var heldNode = Picture(Plates.Raised(Tone.Gold, Node), Node, Node).Named("Node").At(Anchor.Centre).Holding(
            Symbol(Icon.Star, 34, Palette.White).At(Anchor.Centre, y: 3));
        var comingNode = Picture(Plates.Raised(Tone.White, Node - 12), Node - 12, Node - 12).Named("Node").At(Anchor.Centre).Holding(
            Picture(Plates.Flat(10), 20, 20, Palette.Locked).At(Anchor.Centre, y: 3));

        var unlocked = Unlocked(heldNode, out var unlockedHalf);
        var locked = Locked(comingNode, out var lockedHalf);
        var line = new RankLine { _image = track.Get<Image>(), _fillRankLine = fill.Get<Image>(), _startImage = startGroup, _fillFirstLine = firstFill.Get<Image>() };
        return Box("Rank", 1080, RowHeight).Holding(track, startGroup, heldNode, comingNode, unlocked, locked)
            .With(line).With(new RankItem { _rankItemUnlocked = unlockedHalf, _rankItemLocked = lockedHalf, _line = line });
    });

    /// <summary>A rank held: a white card with the emblem large and the name on a plate of the rank's colour.</summary>
    static SceneObject Unlocked(SceneObject node, out RankItemUnlocked half)
    {
        var emblem = Picture(Plates.Glow, 160, 160).Named("Emblem").At(Anchor.Left, x: 8, y: 4).Giving(out Image icon);
        icon.PreserveAspect = true;
        var plate = Picture(Plates.Flat(36), TextWidth, 80).Named("Plate").At(Anchor.Left, x: TextLeft, y: 28).Giving(out Image background);
        var name = Title("", 42, Palette.White, width: TextWidth - 28).At(Anchor.Centre).Giving(out Label label);
        plate.Holding(name.Filling(Insets.Of(sides: 14, ends: 0)));
        var day = Text("", 34, Palette.Quiet, width: TextWidth).At(Anchor.Left, x: TextLeft + 8, y: -52).Giving(out Label dayLabel);
        dayLabel.Align = TextAlign.Left;
        var tick = Picture(Plates.Raised(Tone.Teal, 56), 56, 56).Named("Held").At(Anchor.TopRight, x: 18, y: 18).Holding(
            Symbol(Icon.Tick, 32, Palette.White).At(Anchor.Centre, y: 2));
        var here = Picture(Plates.Raised(Tone.Berry, 56), 230, 56).Named("Your rank").At(Anchor.Bottom, y: -30).Holding(
            Title("Your rank", 30, Palette.White, width: 200).Filling(new Insets(Bottom: Plates.EdgeOf(56))));
        var card = Picture(Plates.Card(Palette.White, 48), CardWidth, CardHeight).Named("Rank held").At(Anchor.Centre, x: CardX)
            .Holding(emblem, plate, day, tick, here);
        half = new RankItemUnlocked { _here = here, _node = node, _rankName = label, _rankIcon = icon, _rankNameBackground = background, _day = dayLabel, _darkText = Palette.Plum, _lightText = Palette.White };
        return card.With(half);
    }

    /// <summary>A rank to come: a pale card with the emblem dimmed under a padlock, the name, the day and the subscribers.</summary>
    static SceneObject Locked(SceneObject node, out RankItemLocked half)
    {
        var emblem = Picture(Plates.Glow, 150, 150, Color.White.WithAlpha(0.55f)).Named("Emblem").At(Anchor.Left, x: 14, y: 4).Giving(out Image icon);
        icon.PreserveAspect = true;
        var padlock = Picture(Plates.Raised(Tone.White, 64), 64, 64).Named("Padlock").At(Anchor.Left, x: 98, y: -50).Holding(
            Symbol(Icon.Lock, 34, Palette.Quiet).At(Anchor.Centre, y: 3));
        var name = Title("", 42, Palette.Plum, width: TextWidth).At(Anchor.Left, x: TextLeft, y: 46).Giving(out Label nameLabel);
        var day = Title("", 36, Palette.Berry, width: TextWidth).At(Anchor.Left, x: TextLeft, y: -6).Giving(out Label dayLabel);
        var subs = Text("", 32, Palette.Quiet, width: TextWidth).At(Anchor.Left, x: TextLeft, y: -56).Giving(out Label subsLabel);
        (nameLabel.Align, dayLabel.Align, subsLabel.Align) = (TextAlign.Left, TextAlign.Left, TextAlign.Left);
        var card = Picture(Plates.Card(Palette.Cream, 48), CardWidth, CardHeight).Named("Rank to come").At(Anchor.Centre, x: CardX)
            .Holding(emblem, padlock, name, day, subs);
        half = new RankItemLocked { _node = node, _rankName = nameLabel, _subsCounter = subsLabel, _day = dayLabel, _rankIcon = icon };
        return card.With(half);
    }
}
