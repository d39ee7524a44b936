/*
 * Builds the six rank bars in code, each a hidden card tied to its own RankProgress object, and
 * gathers them into one collection and one scene box. Build makes the objects and passes each
 * through Bar, which lays out the card, links its images, fill and label to the bar's fields, then
 * fills further fields according to the bar's type. Stop supplies the templates for the marks
 * along the track. Layout and bar fields take their sizes from the same constants, so a change to
 * one reaches both.
 */
using UI.Menu;
using Kind = UI.Menu.RankProgress.RankProgressTypeEnum;

namespace Velmora.Content;

/// <summary>
/// The menu's rank bars, one of each kind that the menu may choose: the current rank's badge, a track with the stops on
/// the way in a scrolling window, and the next rank's badge with the day that brings it.
/// </summary>
static class RankBarLayout
{
    public const float Width = 860, Height = 200;

    /// <summary>
    /// TrackInset leaves room for a stop's disc centred on either end of the track: half of 84 is
    /// 42, less than 56, so the window's mask does not cut it.
    /// </summary>
    const float Badge = 124, WindowWidth = 560, TrackInset = 56, FillHeight = 30, StopDisc = 84;

    /// <summary>
    /// The track is what the insets leave of the window: 560 - 2 * 56 = 448 wide.
    /// </summary>
    static readonly Vector2 Container = new(WindowWidth, Height), Track = new(WindowWidth - 2 * TrackInset, FillHeight);

    public static RankProgressCollection Build(out SceneObject bars)
    {
        var ranks = Catalogue.Ranks;
        RankProgress[] all =
        [
            Bar(new RankProgressWithItemsStart { _rankProgressTypeEnum = Kind.ItemsStart }),
            Bar(new RankProgressWithItems { _rankProgressTypeEnum = Kind.ItemsMain }),
            Bar(new RankProgressWithItemsEnd { _rankProgressTypeEnum = Kind.ItemsEnd, _defaultBonusIconSprite = BonusStar }),
            Bar(new RankProgressWithItemsMainStart { _rankProgressTypeEnum = Kind.GirlBonusStart }),
            Bar(new RankProgressWithItemsMain { _rankProgressTypeEnum = Kind.GirlBonusMain }),
            Bar(new RankProgressWithItemsMainEnd { _rankProgressTypeEnum = Kind.GirlBonusEnd, _defaultBonusIconSprite = BonusStar }),
        ];
        // SceneObject is read only now, since Bar has by then attached each bar to its root.
        bars = Box("Rank bars", Width, Height).Holding(all.Select(static bar => bar.SceneObject));
        return new RankProgressCollection { _rankProgresses = [.. all], _ranksConfig = ranks };
    }

    static Sprite BonusStar => MenuIcons.Star("BonusStop", Palette.Gold, Palette.Amber);

    /// <summary>Lays a bar out and fills in its fields; the object holding it is the bar's own, and starts hidden.</summary>
    static RankProgress Bar(RankProgress bar)
    {
        // The picture reaches 15 past each end of the fill, so a fill of width 0 still shows a
        // piece 30 wide, centred on the track's start.
        var fill = Box("Fill", 0, FillHeight).Holding(Picture(Plates.Filled(Tone.Teal, FillHeight)).Filling(Insets.Of(sides: -FillHeight / 2, ends: 0)));
        // Anchored and pivoted at the left middle, the fill grows to the right when its width
        // alone is changed.
        fill.UiRect.AnchorMin = fill.UiRect.AnchorMax = fill.UiRect.Pivot = new Vector2(0, 0.5f);
        var stops = Box("Stops").At(Anchor.Left);
        // Placed by insets, the track widens with the strip; in a strip of 560 by 200 they leave
        // 448 by 30, which is Track.
        var track = Picture(Plates.Flat(FillHeight / 2), Track.X, Track.Y, Palette.Rose).Named("Track")
            .Filling(Insets.Of(sides: TrackInset, ends: (Height - FillHeight) / 2)).Holding(fill, stops);
        var container = Box("Strip", Container.X, Container.Y).Holding(track);
        // Held by its left edge, a strip wider than the window runs on to the right, where the
        // mask hides it until the strip moves left.
        container.UiRect.AnchorMin = container.UiRect.AnchorMax = container.UiRect.Pivot = new Vector2(0, 0.5f);
        var window = Box("Window", WindowWidth, Height).At(Anchor.Centre).With(new Mask()).Holding(container);

        var current = Picture(MenuIcons.RankBadge("NoRank", Palette.Gold, crown: false), Badge, Badge).Named("Rank").At(Anchor.Left, x: 14);
        // The glow stands in when the shop collection has no default icon.
        var next = Picture(Catalogue.Ranks.configShopCollection.DefaultIcon ?? Plates.Glow, Badge, Badge).Named("Next rank").At(Anchor.Right, x: 14).Holding(
            Picture(Plates.Raised(Tone.White, 52), 84, 52).At(Anchor.Bottom, y: -30).As(out var plate).Holding(
                Title("", 30, Palette.Berry, width: 64).Filling(new Insets(Bottom: Plates.EdgeOf(52))).Giving(out Label nextLevel)));
        var root = Picture(Plates.Card(Palette.White, 56), Width, Height).Named(bar.GetType().Name).Holding(window, current, next).Hidden();

        Entrance[] entrance = [Entrance.Slide(root, fromY: 320)];
        // The numbers are places in the clip player's list below, 0 for show and 1 for hide, so
        // the two orders must change together.
        var animation = new UiAnimationComponent
        {
            m_animClipTypes = [new(AnimType.Show, 0), new(AnimType.Hide, 1)],
        };
        root.With(new ClipPlayer(Entrance.Show(entrance), Entrance.Hide(entrance)), animation);

        bar._rankIcon = current.Get<Image>();
        bar._nextRankIcon = next.Get<Image>();
        bar._slider = fill.UiRect;
        bar._ranksConfig = Catalogue.Ranks;
        bar._animation = animation;
        bar._newText = nextLevel;
        bar._newTextPlate = plate;
        if (bar is RankProgressStrip strip)
        {
            strip._girlIconTemplate = Stop("GirlStop", bonus: false, face: true, static (icon, tick, day) => new GirlIcon { _icon = icon, _newIcon = tick, _levelText = day });
            strip._girlWithBonusIcon = Stop("GirlBonusStop", bonus: true, face: true, static (icon, tick, day) => new GirlIcon { _icon = icon, _newIcon = tick, _levelText = day });
            // The star is passed in here, so this stop has its picture once built; the other stops
            // begin with no sprite.
            strip._bonusIcon = Stop("BonusStop", bonus: false, face: false, static (icon, tick, day) => new BonusIcon { _icon = icon, _newIcon = tick, _levelText = day }, BonusStar);
            strip._rootObjects = stops.Transform;
            strip._container = container.UiRect;
            strip._minimalContainerSize = Container;
            strip._minimalSliderSize = Track;
            // A third of the track, about 149, and negative, so a step leads leftwards; three
            // steps span the smallest track.
            strip._offsetXForOneElement = -Track.X / 3;
        }

        // A separate test, not an else, so a bar that matches both types gets both sets of fields.
        if (bar is RankProgressWithItems items)
        {
            items._singleImageTemplate = Stop("ClothesStop", bonus: false, face: false, static (icon, tick, day) => new SingleImage { _icon = icon, _newIcon = tick, _levelText = day });
            items._itemWithBonusIcon = Stop("ClothesBonusStop", bonus: true, face: false, static (icon, tick, day) => new SingleImage { _icon = icon, _newIcon = tick, _levelText = day });
            // One sprite for each count from 1 to 6; no entry exists for other counts.
            items._itemsIcons = [.. Enumerable.Range(1, 6).Select(static count => new RankProgressWithItems.ItemsIcons(count, MenuIcons.Clothes(count)))];
        }

        return root.With(bar).Get<RankProgress>();
    }

    /// <summary>A stop: a white disc with its picture, and under it the day, or a tick once it is reached.</summary>
    static Template Stop(
        string name, bool bonus, bool face, Func<Image, SceneObject, Label, RankProgressIcon> make, Sprite? picture = null) =>
        new(name, () =>
        {
            // A face gets 84 - 14 = 70 and other pictures about 52; half of that as corner radius
            // makes the mask round.
            float inner = face ? StopDisc - 14 : StopDisc * 0.62f;
            var disc = Picture(Plates.Raised(Tone.White, StopDisc), StopDisc, StopDisc).At(Anchor.Centre).Holding(
                Box("Picture", inner, inner).At(Anchor.Centre, y: 3).With(new Mask { CornerRadius = inner / 2 })
                    .Holding(Box("Icon").Filling().With(new Image { Sprite = picture, PreserveAspect = true }, out var icon)));
            if (bonus)
                disc.Holding(Picture(BonusStar, 40, 40).At(Anchor.TopLeft, x: -10, y: -10));

            var tick = Picture(Plates.Raised(Tone.Teal, 40), 40, 40).Named("Tick").At(Anchor.BottomRight, x: -8, y: -6).Holding(
                Symbol(Icon.Tick, 24, Palette.White).At(Anchor.Centre, y: 2));
            // The day's middle lies 42 + 22 = 64 below the disc's. At about 141 wide, it leaves 8
            // between the days of stops a third of the smallest track apart.
            var day = Title("", 30, Palette.Plum, width: Track.X / 3 - 8).At(Anchor.Centre, y: -(StopDisc / 2 + 22));
            var stop = Box(name, StopDisc, StopDisc).Holding(disc.Holding(tick), day);
            // The icon object gets the parts built in this same call, so each stop changes only
            // its own picture, tick and label.
            return stop.With(make(icon, tick, day.Get<Label>()));
        });
}
