using System.Globalization;
using Character;
using Data;
using Game;
using UI.Panels.ProgressAdditional;
using UI.Panels.ProgressAdditional.Scroll;
using Kind = Data.ProgressIconType;

namespace Velmora.Game.Tests.Menu;

/// <summary>The progress road in the real game, opened from the menu with the pointer.</summary>
public sealed class ProgressRoadTests
{
    const int Day = 30;

    static ProgressPanel Road => World.Running<ProgressPanel>().Single();

    static ProgressScrollView View => Road._progressLineFactory._scrollView;

    static bool ModelShown => CharactersManager.Instance.CurrentCharacter is { SceneObject.ActiveSelf: true };

    [Fact]
    public void The_road_opens_at_the_last_level_reached_with_only_the_rows_in_sight_made_and_leads_back_home_with_the_model()
    {
        using var menu = Open();
        var rows = View.Items.ToList();
        int reached = Road._progressLineFactory.LastReachedRow;
        Assert.Equal(rows.FindLastIndex(static row => row.Index < Day), reached);
        Assert.True(rows.Count > 30, "the road covers the catalogue's days");
        Assert.False(ModelShown);

        // The way come so far ends between the player's row and the next, as far on as her day is between theirs.
        var factory = Road._progressLineFactory;
        var start = factory.StartCircle!;
        float from = View.MiddleOf(reached) - factory._startCircleMiddle, step = View.MiddleOf(reached + 1) - View.MiddleOf(reached);
        (int a, int b) = (rows[reached].Index, rows[reached + 1].Index);
        float share = b - a == 1 ? 0.5f : (Day - a) / (float)(b - a);
        Assert.Equal(from + share * step, start._activeLine.Size.Y, 0.01f);
        Assert.Equal(View.MiddleOf(rows.Count - 1) - factory._startCircleMiddle, start._nonactiveLine.Size.Y, 0.01f);

        // The player's row stands in sight, with its number on its circle, and only a screenful of rows is made.
        var shown = Shown();
        Assert.Contains(reached, shown.Keys);
        Assert.Contains(Level(shown[reached]), menu.Game.Texts());
        Assert.InRange(World.Running<ProgressElementSelector>().Count, shown.Count, shown.Count + 2);
        Assert.Equal(shown.Values.Sum(static row => row.Icons.Count), World.Running<ProgressIconBase>().Count);

        menu.Game.Tap("Home");
        menu.Game.Wait(GameScenes.Menu);
        Assert.True(ModelShown);
        Assert.Empty(World.Running<ProgressPanel>());
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_road_and_rows_are_handed_on_without_more_being_made()
    {
        using var menu = Open();
        int made = World.Running<ProgressElementSelector>().Count;
        float start = View.Content!.AnchoredPosition.Y;
        var middle = menu.Game.Locate("Home") with { X = 270 } + new Vector2(0, 400);

        // A turn towards the player goes on down the road.
        for (int i = 0; i < 10; i++)
            menu.Game.Wheel(middle, -3);

        menu.Game.Run(0.5f);
        float wheeled = View.Content.AnchoredPosition.Y;
        Assert.True(wheeled > start + 1000, $"the wheel moved the road from {start} to {wheeled}");

        // Dragging upwards brings the rows below into sight.
        menu.Game.Down(middle + new Vector2(0, 200));
        for (int step = 1; step <= 8; step++)
            menu.Game.Move(middle + new Vector2(0, 200 - step * 50));

        menu.Game.Up();
        menu.Game.Run(1);
        Assert.True(View.Content.AnchoredPosition.Y > wheeled + 300, "the drag moved the road on");
        Assert.Equal(made, World.Running<ProgressElementSelector>().Count);
        Assert.Equal(Shown().Values.Sum(static row => row.Icons.Count), World.Running<ProgressIconBase>().Count);
    }

    [Fact]
    public void Every_row_shows_what_the_game_gives_on_its_day_with_ranks_on_the_day_they_are_earned()
    {
        using var menu = Open();
        var data = Preloader.ProgressDataCreator.CreateData();
        var ranks = Preloader.ProgressDataCreator._ranksSwitcher.configShopCollection;
        var girls = ShopCustomization.Instance.GetOnlyGirlCharacters()!.Where(static girl => girl.RequirementDay > 0).ToList();
        var rows = View.Items;
        Assert.Equal(data.Keys.Order(), rows.Select(static row => row.Index));

        var models = new List<(string Name, int Level)>();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = Visit(menu, i);
            int level = row.CachedLevel + 1;
            var entries = data[row.CachedLevel];
            bool reached = level <= Day;
            Assert.Equal(ProgressElementBase.GetProgressElementType(entries), row._elementType);
            Assert.Equal(Level(row), row._levelCircle!._label!.Text);
            Assert.All(row.Icons, icon => Assert.Equal(reached, icon._checkmark!.SceneObject.ActiveSelf));

            var kinds = entries.Select(static entry => entry.IconType).Where(static kind => kind != Kind.Rank).ToList();
            int most = row is ProgressElementRankDoubleRow && kinds.Distinct().Count() > 3 ? 3 : row is ProgressElementDoubleRow ? 6 : kinds.Count;
            Assert.Equal(kinds.Take(most), row.Icons.Select(KindOf));
            models.AddRange(row.Icons.OfType<ProgressIconGirl>().Select(icon => (icon._text!.Text, level)));
            var rewards = entries.Where(static entry => entry.IconType != Kind.Rank);
            foreach (var (pose, entry) in row.Icons.Zip(rewards).Where(static pair => pair.First is ProgressIconPose))
            {
                var stars = ((ProgressIconPose)pose)._stars.Where(static stars => stars._root!.SceneObject.ActiveSelf).Select(static stars => stars._starsCount);
                Assert.Equal((int)entry.Data! > 0 ? [(int)entry.Data] : [], stars);
            }

            if (row is ProgressElementWithRank rank)
            {
                Assert.Equal(ranks.GetRank(level)!.name, rank._rankName!.Text);
                Assert.NotEqual(ranks.GetRank(level - 1)?.name, rank._rankName.Text);
            }
        }

        // Each model is on the road on the first day that she is open in the shop.
        Assert.Equal(girls.Count, models.Count);
        foreach (var girl in girls)
        {
            string name = (girl.GetObject() as CharacterConfig)?.NameCharacter ?? girl.Name;
            Assert.Contains((name, girl.RequirementDay + 1), models);
        }
    }

    [Fact]
    public void A_rank_figure_with_a_decimal_comma_is_shown_whole_beside_its_name()
    {
        var culture = CultureInfo.CurrentCulture;
        using var menu = new MenuGame(day: Day);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            menu.Game.Tap("Progress");
            menu.Game.Wait(GameScenes.Progress);
            var rows = View.Items.ToList();
            int stylist = rows.FindIndex(static row => row.Data.Exists(static entry => entry is { IconType: Kind.Rank, Text: "Stylist" }));
            var rank = (ProgressElementWithRank)Visit(menu, stylist);
            Assert.Equal(("Stylist", "2,5K"), (rank._rankName!.Text, rank._subscribers!.Text));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Going_home_while_the_road_comes_in_leaves_the_model_on_the_menu()
    {
        using var menu = Open();
        var home = menu.Game.Locate("Home");
        menu.Game.Tap(home);
        menu.Game.Wait(GameScenes.Menu);

        menu.Game.Tap("Progress");
        Assert.True(menu.Game.RunUntil(static () => World.Running<ProgressPanel>().Count == 1 && Road._animation.IsPlaying));
        menu.Game.Tap(home);
        Assert.True(Road.IsLeaving);
        menu.Game.Wait(GameScenes.Menu);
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

    static Dictionary<int, ProgressElementBase> Shown() =>
        View.ShownCells.OfType<ProgressElementSelector>().ToDictionary(static cell => cell.Index, static cell => cell.Shown!);

    static ProgressElementBase Visit(MenuGame menu, int index)
    {
        View.JumpTo(index, 0.5f);
        menu.Game.Step();
        return ((ProgressElementSelector)View.CellOf(index)!).Shown!;
    }

    static string Level(ProgressElementBase row) => (row.CachedLevel + 1).ToString(CultureInfo.InvariantCulture);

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
