using UI.Panels.ProgressAdditional;

namespace Velmora.Content;

/// <summary>
/// A level's row of the road: the level's disc on the line at the left, and a card of its rewards beside it, white once
/// the level is reached and lilac while it is ahead. A rank's row is gold-edged and shows the rank's badge and figure.
/// Each layout is as tall as its content: a line of icons, two lines, a rank alone or a rank over its rewards.
/// </summary>
static class ProgressRowLayout
{
    public const float Width = 1000;

    const float OneLine = 300, TwoLines = 380;

    /// <summary>Where the line runs, from the row's left edge.</summary>
    public const float LineX = 76;

    const float Circle = 124, CardLeft = 168, CardWidth = Width - CardLeft, DoubleRowScale = 0.7f, RankRowScale = 0.72f;

    static readonly Color Ahead = Color.Hex(0xF4EAF1);

    public static List<ProgressElementGroup> Groups =>
    [
        Layout(ProgressElementType.Single, static () => Rewards(new ProgressElementSingle(), 1, 1, OneLine)),
        Layout(ProgressElementType.Double, static () => Rewards(new ProgressElementDouble(), 2, 1, OneLine)),
        Layout(ProgressElementType.Triple, static () => Rewards(new ProgressElementTriple(), 3, 1, OneLine)),
        Layout(ProgressElementType.DoubleRow, static () => Rewards(new ProgressElementDoubleRow(), 3, DoubleRowScale, TwoLines)),
        Layout(ProgressElementType.Rank, static () => Rank(new ProgressElementRank(), withRewards: false)),
        Layout(ProgressElementType.RankDoubleRow, static () => Rank(new ProgressElementRankDoubleRow(), withRewards: true)),
    ];

    static ProgressElementGroup Layout(ProgressElementType type, Func<SceneObject> build) =>
        new(type, new Template<ProgressElementBase>("Progress row " + type, build));

    /// <summary>A row of icons, so many to a line at the scale given.</summary>
    static SceneObject Rewards(ProgressElementBase row, int perLine, float scale, float height)
    {
        var icons = Icons(perLine, scale).Filling(new Insets(Left: 24, Right: 24));
        return Shell(row, height, Palette.White, Ahead, [], icons, scale);
    }

    /// <summary>
    /// The rank's badge at the left with its name and figure beside it; where the day brings more, its rewards stand in a
    /// line beneath the name. The ribbon in the corner is bright while the rank is still to come.
    /// </summary>
    static SceneObject Rank(ProgressElementWithRank row, bool withRewards)
    {
        float height = withRewards ? TwoLines : OneLine;
        float badgeSize = withRewards ? 170 : 190, textLeft = badgeSize + 52, textWidth = CardWidth - textLeft - 40;
        var badge = Picture(Plates.Glow, badgeSize, badgeSize).Named("Badge").At(Anchor.Left, x: 30).Giving(out Image badgeImage);
        (row._rankImage, badgeImage.PreserveAspect) = (badgeImage, true);
        float nameTop = withRewards ? 36 : 64, figureTop = nameTop + (withRewards ? 70 : 80);
        var name = Title("", 54, Palette.Plum, width: textWidth - 250).At(Anchor.TopLeft, textLeft, nameTop).Giving(out Label nameLabel);
        (row._rankName, nameLabel.Align) = (nameLabel, TextAlign.Left);
        var figure = Title("", 46, Palette.Berry, width: 150).At(Anchor.TopLeft, textLeft, figureTop).Giving(out Label figureLabel);
        (row._subscribers, figureLabel.Align) = (figureLabel, TextAlign.Left);
        var words = Text("subscribers", 34, Palette.Quiet, width: 240).At(Anchor.TopLeft, textLeft + 150, figureTop + 8);
        words.Get<Label>().Align = TextAlign.Left;

        var ribbon = Picture(Plates.Raised(Tone.Gold, 60), 230, 60).Named("New rank").At(Anchor.TopRight, 24, 24);
        var crown = Symbol(Icon.Crown, 36, Palette.Plum).At(Anchor.Left, x: 20, y: 3);
        var ribbonText = Title("New rank", 32, Palette.Plum, width: 150).At(Anchor.Left, x: 62, y: 3);
        ribbon.Holding(crown, ribbonText);
        row._additionalGraphic = new ProgressElementRankAdditionalGraphic
        {
            _outline = ribbon.Get<Image>(),
            _icon = crown.Get<Image>(),
            _text = ribbonText.Get<Label>(),
        };
        ribbon.With(row._additionalGraphic);

        var icons = withRewards ? Icons(3, RankRowScale).Filling(new Insets(Left: textLeft - 10, Right: 20, Top: figureTop + 50, Bottom: 6)) : null;
        icons?.Get<LayoutGroup>().Alignment = new Vector2(0, 0.5f);
        return Shell(row, height, Color.Hex(0xFFF8E6), Color.Hex(0xF7EEDF), [badge, name, figure, words, ribbon], icons, RankRowScale, gold: true);
    }

    static SceneObject Icons(int perLine, float scale)
    {
        // The icons are drawn smaller where more must fit; the gaps take back the room that the layout keeps for their full size.
        var gap = new Vector2(ProgressIconLayout.Width * (scale - 1) + 20 * scale, ProgressIconLayout.Height * (scale - 1) + 2);
        return Box("Icons").With(new LayoutGroup { PerLine = perLine, Gap = gap });
    }

    static SceneObject Shell(ProgressElementBase row, float height, Color reached, Color ahead, SceneObject[] pieces, SceneObject? icons, float scale, bool gold = false)
    {
        var card = Picture(Plates.Card(Palette.White, 56), CardWidth, height - 16).Named("Card").At(Anchor.Right).Holding(pieces);
        if (icons is not null)
            card.Holding(icons);

        if (gold)
            card.Holding(Picture(Plates.Ring(56, 6), CardWidth, height - 16, Palette.Gold).Named("Gold edge").Filling());

        var disc = Picture(Plates.Raised(Tone.Berry, Circle), Circle, Circle).Named("Level").At(Anchor.Left, x: LineX - Circle / 2);
        var number = Title("", 54, Palette.White, width: Circle - 24).Filling(new Insets(Bottom: Plates.EdgeOf(Circle))).Giving(out Label label);
        disc.Holding(number);
        var circle = new LevelCircle
        {
            _background = disc.Get<Image>(),
            _activeSprite = Plates.Raised(Tone.Berry, Circle),
            _nonActiveSprite = Plates.Raised(Tone.White, Circle),
            _label = label,
            _activeColor = Palette.White,
            _nonActiveColor = Palette.Quiet,
        };
        disc.With(circle);

        var look = Kit.Group("Look", card, disc).Hidden();
        row._elementRoot = look;
        row._iconsRoot = icons?.Transform;
        row._iconScale = scale;
        row._levelCircle = circle;
        row._background = card.Get<Image>();
        row._activeSprite = Plates.Card(reached, 56);
        row._nonActiveSprite = Plates.Card(ahead, 56);
        // The road's column lays the rows out from its top, where each row is anchored.
        var root = Box(row.GetType().Name, Width, height).Holding(look).With(row);
        root.UiRect.AnchorMin = root.UiRect.AnchorMax = new Vector2(0.5f, 1);
        return root;
    }
}
