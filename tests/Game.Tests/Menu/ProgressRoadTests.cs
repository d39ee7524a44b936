/*
 * Plays the progress road in a running game on day 30. Open starts the game and taps through to
 * the road. Visit scrolls a given row to the middle of the view and steps once, because icons
 * exist only on rows near the view. Expected values come from the game's own catalogue through
 * CreateData, or are worked out again here from the rows' positions. A row's CachedLevel is its
 * level less one, so 1 is added wherever a day is shown or compared.
 */
using System.Globalization;
using Character;
using Data;
using Game;
using UI.Panels.ProgressAdditional;
using Kind = Data.ProgressIconType;

namespace Velmora.Game.Tests.Menu;

/// <summary>The progress road in the real game, opened from the menu with the pointer.</summary>
public sealed class ProgressRoadTests
{
    const int Day = 30;

    /// <summary>
    /// Looked up afresh at each use, as leaving the road removes its panel. Single throws unless
    /// exactly one panel is running.
    /// </summary>
    static ProgressPanel Road => World.Running<ProgressPanel>().Single();

    static ProgressLineFactory Factory => Road._progressLineFactory;

    static UiRect Content => Factory._content;

    static ScrollView View => Road.SceneObject.AllInTree<ScrollView>().Single();

    /// <summary>
    /// Also false when there is no current character at all.
    /// </summary>
    static bool ModelShown => CharactersManager.Instance.CurrentCharacter is { SceneObject.ActiveSelf: true };

    [Fact]
    public void The_road_opens_at_the_last_level_reached_with_only_the_rows_near_the_view_filled_and_leads_back_home_with_the_model()
    {
        using var menu = Open();
        var rows = Factory.Rows.ToList();
        int reached = rows.IndexOf(Factory.LastReachedRow!);
        // The last row with a CachedLevel below 30, that is, of a level up to 30.
        Assert.Equal(rows.FindLastIndex(static row => row.CachedLevel < Day), reached);
        Assert.True(rows.Count > 30, "the road covers the catalogue's days");
        Assert.False(ModelShown);

        // The way come so far ends between the player's circle and the next, as far on as her day is between theirs.
        var start = Factory._progressElementStartCircle!;
        // Heights grow upwards on the screen while the road runs down, so subtracting the lower
        // height from the higher gives positive lengths. from is the way to the reached circle and
        // step the gap to the next one.
        float top = Height(start.Transform), from = top - Height(rows[reached]), step = Height(rows[reached]) - Height(rows[reached + 1]);
        (int a, int b) = (rows[reached].CachedLevel, rows[reached + 1].CachedLevel);
        // With circles at 27 and 31 the share is (30 - 27) / 4 = 0.75. Neighbours at 29 and 30
        // would give 1 and draw the line right up to a circle not yet reached, so the half is used
        // there. The cast avoids whole-number division.
        float share = b - a == 1 ? 0.5f : (Day - a) / (float)(b - a);
        Assert.Equal(from + share * step, start._activeLine.Size.Y, 0.01f);
        // The other line covers the full length, from the start circle to the last row's.
        Assert.Equal(top - Height(rows[^1]), start._nonactiveLine.Size.Y, 0.01f);

        // Rows of several layouts stand as tall as their own layouts are.
        Assert.True(rows.Select(static row => row.RectTransform.Size.Y).Distinct().Count() > 1, "every row has the same height");

        // The player's row stands in sight with its number on its circle; only the rows about the view are filled.
        var view = View.UiRect.ScreenBounds;
        Assert.InRange(Height(rows[reached]), view.Min.Y, view.Max.Y);
        Assert.Contains(Level(rows[reached]), menu.Game.Texts());
        var filled = rows.FindAll(static row => row.Initialised);
        Assert.InRange(filled.Count, 2, 16);
        // Checked row by row in both directions: none in the window is empty and none outside it
        // is filled.
        Assert.All(rows, static row => Assert.Equal(row.Initialised, InWindow(row)));
        // Every running icon belongs to a filled row, so emptied rows leave no icons behind.
        Assert.Equal(filled.Sum(static row => row.Icons.Count), World.Running<ProgressIconBase>().Count);

        menu.Game.Tap("Home");
        menu.Game.Wait(GameScenes.Menu);
        Assert.True(ModelShown);
        Assert.Empty(World.Running<ProgressPanel>());
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_road_filling_the_rows_that_come_near_and_emptying_those_that_leave()
    {
        using var menu = Open();
        // Counted before scrolling and compared at the end: rows are filled and emptied in place,
        // with none added or removed.
        int made = World.Running<ProgressElementBase>().Count;
        var firstFilled = Factory.Rows.First(static row => row.Initialised);
        float start = Content.AnchoredPosition.Y;
        // A point well inside the road, away from the Home button, for the wheel and the drag to
        // act on.
        var middle = menu.Game.Locate("Home") with { X = 270 } + new Vector2(0, 400);

        // A turn towards the player goes on down the road.
        for (int i = 0; i < 10; i++)
            menu.Game.Wheel(middle, -3);

        // Gives the scrolling time to carry on after the last turn before the position is read.
        menu.Game.Run(0.5f);
        float wheeled = Content.AnchoredPosition.Y;
        Assert.True(wheeled > start + 1000, $"the wheel moved the road from {start} to {wheeled}");

        // Dragging upwards brings the rows below into sight.
        menu.Game.Down(middle + new Vector2(0, 200));
        // Eight moves of 50 carry the pointer 400 in all, from 200 on one side of the middle to
        // 200 on the other. The check below asks for more than 300 of that.
        for (int step = 1; step <= 8; step++)
            menu.Game.Move(middle + new Vector2(0, 200 - step * 50));

        menu.Game.Up();
        // The view glides on after the release. Once it rests, one more step lets the activator
        // fill and empty rows for the final position.
        Assert.True(menu.Game.RunUntil(static () => View.Velocity == Vector2.Zero));
        menu.Game.Step();
        Assert.True(Content.AnchoredPosition.Y > wheeled + 300, "the drag moved the road on");
        Assert.False(firstFilled.Initialised, "a row left far behind is still filled");
        Assert.Equal(made, World.Running<ProgressElementBase>().Count);
        Assert.All(Factory.Rows, static row => Assert.Equal(row.Initialised, InWindow(row)));
        Assert.Equal(Factory.Rows.Where(static row => row.Initialised).Sum(static row => row.Icons.Count), World.Running<ProgressIconBase>().Count);
    }

    [Fact]
    public void Every_row_shows_what_the_game_gives_on_its_day_with_ranks_on_the_day_they_are_earned()
    {
        using var menu = Open();
        // Built a second time from the same save and settings as the panel's own data, so the two
        // can be compared row by row.
        var data = Preloader.ProgressDataCreator.CreateData();
        var ranks = Preloader.ProgressDataCreator._ranksSwitcher.configShopCollection;
        var girls = ShopCustomization.Instance.GetOnlyGirlCharacters()!.Where(static girl => girl.RequirementDay > 0).ToList();
        var rows = Factory.Rows;
        Assert.Equal(data.Keys.Order(), rows.Select(static row => row.CachedLevel));

        var models = new List<(string Name, int Level)>();
        for (int i = 0; i < rows.Count; i++)
        {
            // The row has to be brought into the window first, as it has no icons while empty.
            var row = Visit(menu, i);
            int level = row.CachedLevel + 1;
            var entries = data[row.CachedLevel];
            bool reached = level <= Day;
            Assert.Equal(ProgressElementBase.GetProgressElementType(entries), row._elementType);
            Assert.Equal(Level(row), row._levelCircle!._label!.Text);
            Assert.All(row.Icons, icon => Assert.Equal(reached, icon._checkmark!.SceneObject.ActiveSelf));

            // Ranks are left out because a row shows its rank as a name and a figure, not as an
            // icon.
            var kinds = entries.Select(static entry => entry.IconType).Where(static kind => kind != Kind.Rank).ToList();
            // A layout may have fewer places than the day has rewards. A rank double row with more
            // than three different kinds shows the first three, and a double row shows six, so
            // eight rewards lose their last two. Distinct counts kinds, so four textures beside a
            // rank do not set the limit of three.
            int most = row is ProgressElementRankDoubleRow && kinds.Distinct().Count() > 3 ? 3 : row is ProgressElementDoubleRow ? 6 : kinds.Count;
            Assert.Equal(kinds.Take(most), row.Icons.Select(KindOf));
            models.AddRange(row.Icons.OfType<ProgressIconGirl>().Select(icon => (icon._text!.Text, level)));
            var rewards = entries.Where(static entry => entry.IconType != Kind.Rank);
            // Icons and rewards stand in the same order, so they can be paired. Zip stops at the
            // shorter list, which passes over rewards that found no place.
            foreach (var (pose, entry) in row.Icons.Zip(rewards).Where(static pair => pair.First is ProgressIconPose))
            {
                // One group of stars is active for a positive count, namely the one made for that
                // number, and none for a count of 0.
                var stars = ((ProgressIconPose)pose)._stars.Where(static stars => stars._root!.SceneObject.ActiveSelf).Select(static stars => stars._starsCount);
                Assert.Equal((int)entry.Data! > 0 ? [(int)entry.Data] : [], stars);
            }

            if (row is ProgressElementWithRank rank)
            {
                Assert.Equal(ranks.GetRank(level)!.name, rank._rankName!.Text);
                // The day before had another rank or none, so the row stands on the very day the
                // rank is earned.
                Assert.NotEqual(ranks.GetRank(level - 1)?.name, rank._rankName.Text);
            }
        }

        // Each model is on the road on the first day that she is open in the shop.
        Assert.Equal(girls.Count, models.Count);
        foreach (var girl in girls)
        {
            // The caption is the name in the character's configuration, or the shop item's own
            // name where there is none.
            string name = (girl.GetObject() as CharacterConfig)?.NameCharacter ?? girl.Name;
            Assert.Contains((name, girl.RequirementDay + 1), models);
        }
    }

    [Fact]
    public void A_rank_figure_with_a_decimal_comma_is_shown_whole_beside_its_name()
    {
        var culture = CultureInfo.CurrentCulture;
        using var menu = new MenuGame(day: Day);
        // The culture is switched after the game has started but before the road is opened, so the
        // figure is written with a German decimal comma: 2,500 becomes "2,5K".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            menu.Game.Tap("Progress");
            menu.Game.Wait(GameScenes.Progress);
            var rows = Factory.Rows.ToList();
            // The row is found by its data, which it holds even while empty. Its label is read
            // only after the visit has filled it.
            int stylist = rows.FindIndex(static row => row.CachedData.Exists(static entry => entry is { IconType: Kind.Rank, Text: "Stylist" }));
            var rank = (ProgressElementWithRank)Visit(menu, stylist);
            Assert.Equal(("Stylist", "2,5K"), (rank._rankName!.Text, rank._subscribers!.Text));
        }
        finally
        {
            // Restored even when a check fails, so the German format does not carry over into code
            // that runs later.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Going_home_while_the_road_comes_in_leaves_the_model_on_the_menu()
    {
        using var menu = Open();
        // The place is taken while the road stands still and used again below, when the panel is
        // still moving in.
        var home = menu.Game.Locate("Home");
        menu.Game.Tap(home);
        menu.Game.Wait(GameScenes.Menu);

        menu.Game.Tap("Progress");
        // Stops at the first moment when the panel exists and its animation is playing, so the
        // next tap falls into the middle of the opening.
        Assert.True(menu.Game.RunUntil(static () => World.Running<ProgressPanel>().Count == 1 && Road._animation.IsPlaying));
        menu.Game.Tap(home);
        Assert.True(Road.IsLeaving);
        menu.Game.Wait(GameScenes.Menu);
        // Runs a further second, so that anything still pending from the broken-off opening would
        // have hidden the model by the time it is checked.
        menu.Game.Run(1);
        Assert.True(ModelShown);
    }

    static MenuGame Open()
    {
        var menu = new MenuGame(day: Day);
        menu.Game.Tap("Progress");
        menu.Game.Wait(GameScenes.Progress);
        return menu;
    }

    /// <summary>Scrolls the road at once until a row stands in the middle of the view, and lets it fill.</summary>
    static ProgressElementBase Visit(MenuGame menu, int index)
    {
        var row = Factory.Rows[index];
        float middle = View.UiRect.ScreenBounds.Centre.Y;
        // Any glide left from earlier scrolling would move the content on after it has been
        // placed.
        View.StopMovement();
        // A row below the middle gives a positive difference, which moves the content up by just
        // that much. A row above it moves the content down.
        Content.AnchoredPosition += new Vector2(0, middle - Height(row));
        menu.Game.Step();
        return row;
    }

    /// <summary>How high on the screen a row's circle, or the start's, stands.</summary>
    static float Height(ProgressElementBase row) => Height(row.LevelCircleTransform!);

    static float Height(Transform circle) => circle.Position.Y;

    /// <summary>Whether a row lies in the window of the road's activator about the content's place.</summary>
    static bool InWindow(ProgressElementBase row)
    {
        // Works out the activator's rule independently, with both borders included. Rows have
        // negative positions under the content, hence the absolute value.
        var activator = Road.SceneObject.Get<ProgressLineActivator>();
        float y = Math.Abs(row.RectTransform.AnchoredPosition.Y), scrolled = Content.AnchoredPosition.Y;
        return scrolled + activator._offset <= y && y <= scrolled + activator._bottomOffset;
    }

    /// <summary>
    /// The number on the circle, so a CachedLevel of 29 reads "30".
    /// </summary>
    static string Level(ProgressElementBase row) => (row.CachedLevel + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Any icon class not named here counts as an accessory, so a new class needs its own line. The
    /// first match wins, so a derived class has to stand before its base.
    /// </summary>
    static Kind KindOf(ProgressIconBase icon) => icon switch
    {
        ProgressIconClothes => Kind.Items,
        ProgressIconGirl => Kind.Girl,
        ProgressIconTexture => Kind.Texture,
        ProgressIconBackground => Kind.Background,
        ProgressIconColor => Kind.Color,
        ProgressIconBonusLevel => Kind.BonusLevel,
        ProgressIconPose => Kind.Pose,
        _ => Kind.Accessory,
    };
}
