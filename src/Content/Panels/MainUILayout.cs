/*
 * Builds the press stage's interface and its clips, and hands the working parts to a MainPanel.
 * The view has two phases: first the recipe card and hint, then the hold group with its progress
 * bar, which replaces them when the "Hold shown" clip plays. Plain show and hide are found by
 * their position in the clip list, and the other clips carry names. RecipeCard builds the numbered
 * card and gives back the component that holds its bars.
 */
using UI;
using AnimClipType = Velmora.Core.Ui.UiAnimationComponent.AnimClipType;

namespace Velmora.Content;

/// <summary>The press stage's interface: home and settings at the top corners, the day between, the recipe card at the right.</summary>
static class MainUILayout
{
    /// <summary>
    /// Sets both the number of bars made and the card's starting height, so a recipe of more than
    /// seven pieces needs a larger value here.
    /// </summary>
    const int LongestRecipe = 7;
    const float BarWidth = 150, BarHeight = 40, BarGap = 12, Rim = 3;

    public static SceneObject Build()
    {
        var (home, settings) = (new Button(), new Button());
        var top = Group("Top",
            Disc(Icon.Home, Tone.White, home).At(Anchor.TopLeft, Kit.Margin, Kit.Margin).As(out var homeDisc),
            Disc(Icon.Settings, Tone.White, settings).At(Anchor.TopRight, Kit.Margin, Kit.Margin).As(out var settingsDisc),
            Picture(Plates.Card(Palette.White, 44), 280, 88).At(Anchor.Top, y: 54).As(out var dayPlate).Holding(
                Symbol(Icon.Crown, 40, Tone.Gold.Bottom).At(Anchor.Left, x: 44),
                Title("", 46, Palette.Plum, width: 180).At(Anchor.Left, x: 96).Giving(out Label day)));
        var card = RecipeCard(out var recipe).At(Anchor.TopRight, Kit.Margin, 190);
        var hint = Picture(Plates.Card(Palette.White, 44), 820, 96).Named("Hint").At(Anchor.Bottom, y: 96).Holding(
            Text("Stack the cloth as the card shows, 1 at the bottom", 36, Palette.Plum, width: 760));
        // The group is kept in a variable because it is switched off below and switched on again
        // by a clip.
        var hold = Group("Hold",
            Text("Hold the button to press", 40, Palette.Plum, width: 760).At(Anchor.Bottom, y: 250),
            Bar(680, 64, Tone.Teal, out var slider).At(Anchor.Bottom, y: 150)).As(out var holdGroup);
        var view = Group("View", top, card, hint, hold);
        // Out of the way until "Hold shown" plays; it shares the foot of the screen with the hint
        // and would otherwise lie over it.
        holdGroup.SetActive(false);

        Entrance[] corners = [Entrance.Slide(homeDisc, fromY: 220), Entrance.Slide(settingsDisc, fromY: 220), Entrance.Pop(dayPlate, 0.05f)];
        Entrance[] recipeCard = [Entrance.Slide(card, fromX: 420, delay: 0.1f), Entrance.Slide(hint, fromY: -260, delay: 0.15f)];
        // "Hold shown" sends the card and hint off by their departures while these two arrive. Its
        // extra track has no length and only sets the group active, without which the fade and
        // slide would run on an inactive object. The corners are left out of that clip and so stay
        // where they are.
        Entrance[] holding = [Entrance.Fade(holdGroup), Entrance.Slide(holdGroup, fromY: -200)];
        // The order counts: the animation component below points at 0 for show and 2 for hide. A
        // clip added before either of them shifts those numbers; new ones belong at the end.
        Clip[] clips =
        [
            Entrance.Show([.. corners, .. recipeCard]),
            Entrance.Show([.. corners, .. recipeCard], "From menu"),
            Entrance.Hide([.. corners, .. recipeCard]),
            Entrance.Hide([.. corners, .. recipeCard], "Home"),
            new Clip("Hold shown", [.. recipeCard.Select(static entrance => entrance.Departure), .. holding.Select(static entrance => entrance.Arrival),
                Track.Of(_ => holdGroup.SetActive(true)) with { Duration = 0 }]),
            Entrance.Hide([.. holding, .. corners], "Hold done"),
            Entrance.Hide([.. holding, .. corners], "Home after"),
        ];

        var animation = new UiAnimationComponent { m_animClipTypes = [new AnimClipType(AnimType.Show, 0), new(AnimType.Hide, 2)] };
        // Wraps the component's PlayByType, so the panel can ask for a show or a hide without
        // knowing which clip answers.
        var showHide = new AnimTypeEvent(animation.PlayByType);
        var daysText = new DaysText { _dayText = day };
        dayPlate.With(daysText);
        var tutorial = Tutorials.Press(out var tutorialController);
        // The tutorial and idle hints are siblings of the view, so hiding the view does not hide
        // them, and the view's safe area does not reach them. They come after it and are drawn
        // over it.
        return Group("Panel", view.Hidden().With(new SafeArea()), tutorial, Tutorials.IdleHints())
            .With(new Canvas { SortOrder = (int)PanelDepth.Screen }, new ClipPlayer(clips), animation)
            .With(new MainPanel
            {
                m_dummy = view,
                m_showHide = showHide,
                _animation = animation,
                _homeButton = home,
                _settingsButton = settings,
                _daysText = daysText,
                _sliderProgress = slider,
                _recipeCard = recipe,
                _tutorialController = tutorialController,
            });
    }

    /// <summary>A card of numbered bars, the recipe's first piece at the bottom, so the order reads as the stack will stand.</summary>
    static SceneObject RecipeCard(out RecipeCard recipe)
    {
        // The width is 150 + 6 + 84 = 240 and the starting height 7 * 52 + 40 = 404, after which
        // FitContent follows the content in height only. Each place is 6 taller than its bar
        // because of the rims, so the gap is set to 12 - 6 = 6, which keeps the bars themselves 12
        // apart.
        var card = Card(BarWidth + 2 * Rim + 84, LongestRecipe * (BarHeight + BarGap) + 40, radius: 40).Named("Recipe")
            .With(new LayoutGroup { Gap = new Vector2(BarGap - 2 * Rim), PerLine = 1, Padding = new Insets(60, 20, 24, 20) }, new FitContent { Width = false, Height = true });
        card.UiRect.Pivot = new Vector2(0.5f, 1);
        var (bars, places) = (new Image[LongestRecipe], new SceneObject[LongestRecipe]);
        // Counts down because the first child added stands at the top: piece 7 goes in first and
        // piece 1 last, at the bottom. Both arrays are still filled by recipe index, so bars[0] is
        // the bar numbered 1.
        for (int i = LongestRecipe - 1; i >= 0; i--)
        {
            // A rim keeps a pale cloth, a white or a cream, from melting into the card.
            card.Holding(places[i] = Picture(Plates.Flat(BarHeight / 2 + Rim), BarWidth + 2 * Rim, BarHeight + 2 * Rim, Palette.Plum.WithAlpha(0.28f)).Holding(
                Picture(Plates.Flat(BarHeight / 2), BarWidth, BarHeight).Giving(out Image bar).At(Anchor.Centre),
                Title($"{i + 1}", 28, Palette.Plum, width: 40).At(Anchor.Left, x: -44 + Rim)));
            bars[i] = bar;
        }

        return card.With(recipe = new RecipeCard { bars = bars, places = places });
    }
}
