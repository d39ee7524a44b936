/*
 * Starts the game as far as its menu and then checks the loaded catalogue as data: amounts, order
 * of unlocking, uniqueness of names and the pace of new things over the days. The tests only query
 * what the constructor has loaded, through the Lookup, Bras and PlusColours shortcuts. Rules that
 * span many entries either gather their faults in a list or put the offending entry in the
 * message, so a failure points at the data to change.
 */
using Data;
using Game;
using Velmora.Content;
using Velmora.Publisher;

namespace Velmora.Game.Tests;

/// <summary>The shipped catalogue, loaded through the running game, obeys the rules the game needs of it.</summary>
public sealed class CatalogueTests : GameTest
{
    /// <summary>
    /// The number of days over which the pace of unlocks and the supply of colours are checked.
    /// </summary>
    const int Days = 60;

    /// <summary>Below this, two colours in one recipe are taken for each other.</summary>
    const float Distinct = 20;

    public CatalogueTests()
    {
        Atelier.Start(new LocalPublisher(RemoteSettings.Load(), Game.Folder), AppSettings.Load().AppKey);
        // Loading takes several frames, so the game is stepped until the menu panel shows; 600
        // frames is the limit, so a start that never gets there cannot hang the run.
        for (int frame = 0; frame < 600 && Preloader.UiManager?.PanelName != GameScenes.Menu; frame++)
            Game.Step();
    }

    static CollectionsController Lookup => Preloader.CollectionsController;
    static BraConfig[] Bras => Catalogue.Brassieres.Config;
    static List<ColorsInfo> PlusColours => Catalogue.Recipes.GetComboPlusColors();

    [Fact]
    public void What_ships_is_at_least_what_the_catalogue_promises()
    {
        var extended = Bras[0]._braCollectionAdditional;
        Assert.True(Bras.Length >= 12, "cuts");
        Assert.True(Kind(extended, ItemType.Material).ItemDataResources.Count >= 24, "fabrics");
        // With 18 of the 30 colours asking for a level above 0, the other 12 are free from the
        // start.
        Assert.Equal((30, 18), (PlusColours.Count, PlusColours.Count(colour => colour.RequiredLevel > 0)));
        Assert.Equal((6, 6), (Kind(extended, ItemType.Corset).ItemDataResources.Count, Kind(extended, ItemType.Harness).ItemDataResources.Count));
        Assert.Equal(30, Catalogue.Recipes.Count);
        Assert.Equal((12, 12), (Lookup.PlusPoseAnimationData.GetAllPoses().Count, Lookup.BackgroundComboPlus.BackgroundData.Count));
        Assert.Equal(8, Catalogue.Ranks.GetSwitcherRanksConfig.GetRanks().Count);
        Assert.Equal((30, 30), (Catalogue.Fans._names.Distinct().Count(), Catalogue.Fans._phrases.Distinct().Count()));
    }

    [Fact]
    public void Recipes_grow_from_two_different_pieces_to_seven_and_hold_no_colours_that_look_alike()
    {
        // Recipes are indexed from 0 but days count from 1, so the recipe of day 5 is at index 4
        // and that of the day before at index 3.
        var recipes = Enumerable.Range(0, Catalogue.Recipes.Count).Select(Catalogue.Recipes.GetToIndex).ToList();
        var day1 = recipes[0];
        Assert.Equal(2, day1.Count);
        Assert.NotEqual(day1.GetComplexMaterialInformationToIndex(0), day1.GetComplexMaterialInformationToIndex(1));
        Assert.Equal(7, recipes[^1].Count);

        List<string> faults = [];
        foreach (var (recipe, day) in recipes.Select((recipe, i) => (recipe, i + 1)))
        {
            // An equal number of pieces is allowed; only a drop is a fault.
            if (day > 1 && recipe.Count < recipes[day - 2].Count)
                faults.Add($"day {day} has fewer pieces than the day before");

            var colours = recipe.materialInfos.Distinct().ToList();
            // Skipping i + 1 pairs each colour only with those after it: A, B and C give AB, AC
            // and BC, so no pair is reported twice and none is compared with itself.
            foreach (var (a, b) in colours.SelectMany((a, i) => colours.Skip(i + 1).Select(b => (a, b))))
            {
                // Closest reports the vision in which the pair is hardest to tell apart, so a pair
                // that reaches the limit there reaches it in the others as well.
                var (vision, distance) = ColourVision.Closest(a.MainColor, b.MainColor);
                if (distance < Distinct)
                    faults.Add($"day {day}: {a.Name} and {b.Name} look alike to {vision} eyes ({distance:0.0})");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_day_has_three_open_colours_and_colours_are_offered_from_the_free_ones_up()
    {
        // Each colour is compared with its successor, which is enough to prove the whole list
        // ascending; equal levels may stand side by side.
        Assert.All(PlusColours.Zip(PlusColours.Skip(1)), pair => Assert.True(
            pair.First.RequiredLevel <= pair.Second.RequiredLevel, $"{pair.Second.Name} is offered after {pair.First.Name}"));

        for (int day = 1; day <= Days; day++)
        {
            // Days after the last recipe reuse it: with 30 recipes, day 45 takes index 29. Names
            // are made distinct because a recipe colour may also be among the unlocked ones and
            // must not count twice.
            var open = Catalogue.Recipes.GetToIndex(Math.Min(day, Catalogue.Recipes.Count) - 1).GetColorsInfo()
                .Concat(PlusColours.Where(colour => colour.RequiredLevel <= day)).Select(colour => colour.Name).Distinct();
            Assert.True(open.Count() >= 3, $"day {day} has fewer than three open colours");
        }
    }

    [Fact]
    public void Each_brassiere_fills_both_design_stages_with_each_kind_once_and_a_fabric_of_its_own()
    {
        ItemType[] kinds = [ItemType.Material, ItemType.Corset, ItemType.Harness, ItemType.Accessories];
        foreach (var bra in Bras)
        {
            foreach (var items in new[] { bra._braCollections, bra._braCollectionAdditional })
            {
                // SequenceEqual needs the same kinds in the same order, so a missing, repeated or
                // swapped kind fails.
                Assert.True(kinds.SequenceEqual(items.Select(item => item.ItemType)), $"{bra.Name} lists {string.Join(", ", items.Select(item => item.ItemType))}");
                Assert.True(Kind(items, ItemType.Material).IsHaveDefaultItem, $"{bra.Name} has no fabric of its own");
                Assert.True(Kind(items, ItemType.Material).ItemDataResources.Take(4).All(entry => entry.RequiredLevel == 0), $"{bra.Name}'s first fabrics are not free");
                // The default fabric is kept apart from the list and is appended so that its
                // number of slots is checked too.
                Assert.All(Kind(items, ItemType.Material).ItemDataResources.Append(Kind(items, ItemType.Material)._defaultItemResources), entry =>
                    Assert.True(entry.ItemsPath.Length is >= 1 and <= 3, $"{entry.iconPath} has {entry.ItemsPath.Length} slots"));

                var clear = Kind(items, ItemType.Accessories).GetFirstDefaultItem<AccessoryItem>();
                // The pattern also fails when there is no default accessory at all: an item must
                // exist, but without a model and with an empty path.
                Assert.True(clear is { Template: null, _template.Path: "" }, $"{bra.Name} wears a visible accessory by default");
            }
        }
    }

    [Fact]
    public void A_shared_item_has_one_path_and_level_everywhere_and_opens_where_its_tab_says()
    {
        var entries = Bras.SelectMany(bra => bra._braCollections.Concat(bra._braCollectionAdditional))
            .SelectMany(item => item.ItemDataResources.Select(entry => (item.ItemType, entry)));
        // The icon path identifies an item, so entries from several brassieres that share one form
        // a group.
        foreach (var same in entries.GroupBy(pair => pair.entry.iconPath))
        {
            // The paths are joined into one string because arrays compare by reference; equal
            // lists held by two brassieres would otherwise count as different.
            Assert.True(same.Select(pair => (pair.ItemType, pair.entry.RequiredLevel, string.Join('|', pair.entry.ItemsPath))).Distinct().Count() == 1,
                $"{same.Key} differs between brassieres");
        }

        var tab = Lookup.RewardIndexConfig.RewardIndexData;
        foreach (var type in new[] { ItemType.Corset, ItemType.Harness })
        {
            var levels = Kind(Bras[0]._braCollectionAdditional, type).ItemDataResources.Select(entry => entry.RequiredLevel);
            // Position i in the list must open at the level that the tab's record with index i
            // shows, so reordering the items means changing those records too.
            Assert.Equal(levels.Select((_, i) => tab.Find(record => record.index == i).level), levels);
        }
    }

    [Fact]
    public void Accessories_use_every_placement_and_two_are_effects()
    {
        var accessories = Bras[0]._braCollectionAdditional.Single(item => item.ItemType == ItemType.Accessories);
        var items = accessories.ItemDataResources.Select((_, i) => accessories.GetItem<AccessoryItem>(i).Single()).ToList();

        Assert.Equal(12, items.Count(item => item is not null));
        // GetValues returns the placements in ascending order, so the ones in use are sorted to
        // match; a placement that no accessory uses makes the two differ.
        Assert.Equal(Enum.GetValues<Placement>(), items.Select(item => item!.Placement).Distinct().Order());
        Assert.Equal(2, items.Count(item => item!.AccessoryType == AccessoryType.Effect));
    }

    [Fact]
    public void Save_keys_are_unique_among_one_another()
    {
        // Brassieres share items, so repeated icon paths are expected here and are removed before
        // the keys are compared.
        var icons = Bras.SelectMany(bra => bra._braCollections.Concat(bra._braCollectionAdditional))
            .SelectMany(item => item.ItemDataResources.Append(item._defaultItemResources)).Select(entry => entry.iconPath).Distinct();
        // Colour and background names are not made distinct first, so a repeat among them is
        // reported, as is a clash with an icon path or a pose id.
        string[] keys =
        [
            .. icons, .. PlusColours.Select(colour => colour.Name), .. Lookup.UnlimitedPoseAnimationData.GetAllPoses().Select(pose => pose.id).Distinct(),
            .. Lookup.BackgroundComboPlus.BackgroundData.Select(background => background.Name),
        ];

        Assert.Empty(keys.GroupBy(key => key).Where(group => group.Count() > 1).Select(group => group.Key));
    }

    [Fact]
    public void Extended_poses_and_backgrounds_ascend_from_four_free_ones_and_every_offered_pose_can_be_played()
    {
        var poses = Lookup.PlusPoseAnimationData.GetAllPoses();
        var backgrounds = Lookup.BackgroundComboPlus.BackgroundData;
        foreach (int[] levels in new[] { poses.Select(pose => pose.requiredLevel).ToArray(), [.. backgrounds.Select(background => background.RequiredLevel)] })
        {
            Assert.Equal([0, 0, 0, 0], levels.Take(4));
            // Comparing the levels with their sorted copy proves the order and allows ties.
            Assert.Equal(levels.Order(), levels);
        }

        var all = Lookup.UnlimitedPoseAnimationData;
        var offered = Enumerable.Range(1, 8).SelectMany(day => Catalogue.Poses.GetPoseAnimationData(day).GetAllPoses()).Concat(poses);
        // Each offered pose, whether from the first eight days or the extended set, is looked up
        // by id in the full set and must carry the same animation key there.
        Assert.All(offered, pose => Assert.True(all.GetAnimationKey(pose.id) == pose.animationKey, $"pose {pose.id} cannot be played"));
    }

    [Fact]
    public void Each_background_has_its_own_icon_and_a_texture_for_each_wall_surface()
    {
        var backgrounds = Lookup.BackgroundComboPlus.BackgroundData;
        Assert.Equal(backgrounds.Count, backgrounds.Select(background => background._backgroundIcon.Path).Distinct().Count());
        // Exactly three different texture paths are needed, so using one texture for two surfaces
        // fails.
        Assert.All(backgrounds, background => Assert.True(
            background._backgroundLocation.Select(texture => texture.Path).Distinct().Count() == 3, $"{background.Name} lacks a surface"));
        // As sets, the two lists must hold the same backgrounds, whatever their order.
        Assert.Equal(backgrounds.ToHashSet(), Lookup.UnlimitedBackgroundCombo.BackgroundData.ToHashSet());
    }

    [Fact]
    public void Ranks_ascend_and_show_about_the_subscribers_that_daily_posts_have_won_by_then()
    {
        var ranks = Catalogue.Ranks.GetSwitcherRanksConfig.GetRanks();
        var tuning = Catalogue.Subscribers;
        // The factor is the middle of the random multiplier's range, so the sum below follows
        // average luck.
        double subscribers = tuning.StartSubsCount, factor = (tuning.MinRangeMultiplySub + tuning.MaxRangeMultiplySub) / 2;
        var expected = new Dictionary<int, double>();
        // Each day builds on the total of the day before. With 100 subscribers and a factor of 1,
        // day 1 adds floor(sqrt(200) + 7) = 21 and gives 121.
        for (int day = 1; day <= ranks[^1].levelRequired; day++)
            expected[day] = subscribers += Math.Floor(Math.Sqrt(subscribers * (day + 1)) * factor + 7);

        // This order also guards the lookups below: the totals run only to the last rank's level,
        // so a higher level earlier in the list would have no entry.
        Assert.Equal(ranks.OrderBy(rank => rank.levelRequired), ranks);
        // The shown number may differ from the computed one by less than a quarter: where 1000 are
        // won, anything between 750 and 1250 passes.
        Assert.All(ranks, rank => Assert.True(
            rank.IsNamed && Math.Abs(rank.requiredSubs / expected[rank.levelRequired] - 1) < 0.25,
            $"{rank.name} shows {rank.requiredSubs} where {expected[rank.levelRequired]:0} are won"));
    }

    [Fact]
    public void Bonus_days_start_on_day_five_never_follow_one_another_and_recur_at_least_every_other_day()
    {
        var schedule = Catalogue.BonusLevels;
        int[] days = schedule.bonusLevelRequirements;

        Assert.True(days[0] >= 5, $"the first bonus day is {days[0]}");
        // A difference of at least 2 leaves one ordinary day or more between two bonus days.
        Assert.All(days.Zip(days.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 2, $"bonus days {pair.First} and {pair.Second}"));
        // The periodic bonus days keep the same spacing as the fixed ones; a period of 1 would
        // make each day a bonus day.
        Assert.True(schedule.bonusSubsequenceLevelFinishRequirement >= 2);
        Assert.True(schedule.endLevel >= days[^1]);
    }

    [Fact]
    public void Over_the_first_sixty_days_no_two_days_in_a_row_pass_without_something_new()
    {
        var ranks = Catalogue.Ranks.GetSwitcherRanksConfig.GetRanks().Select(rank => rank.levelRequired);
        var schedule = Catalogue.BonusLevels;
        // Fixed days are joined with the periodic ones after endLevel. The upper bound of
        // GetLevels is exclusive, so Days + 1 takes in the last day.
        var bonus = schedule.bonusLevelRequirements.Concat(schedule.GetLevels(schedule.endLevel + 1, Days + 1));
        // A list rather than a set, because the limits below count how many things open on the
        // same day.
        var unlocks = Bras[0]._braCollectionAdditional.SelectMany(item => item.ItemDataResources).Select(entry => entry.RequiredLevel)
            .Concat(PlusColours.Select(colour => colour.RequiredLevel))
            .Concat(Lookup.PlusPoseAnimationData.GetAllPoses().Select(pose => pose.requiredLevel))
            .Concat(Lookup.BackgroundComboPlus.BackgroundData.Select(background => background.RequiredLevel)).ToList();

        var eventful = ranks.Concat(bonus).Concat(unlocks).ToHashSet();
        // A day is quiet only if it and the day before both lack an event, so single empty days
        // pass. The range starts at 2 to have a day before, and its 59 values end at 60.
        var quiet = Enumerable.Range(2, Days - 1).Where(day => !eventful.Contains(day) && !eventful.Contains(day - 1));
        Assert.Empty(quiet);
        Assert.All(ranks, rank => Assert.True(unlocks.Count(level => level == rank) <= 3, $"day {rank} has a rank and more than three unlocks"));
        // Level 0 is left out because free items are there from the start and would far exceed the
        // limit of five a day.
        Assert.All(unlocks.Where(level => level > 0).CountBy(level => level), day => Assert.True(day.Value <= 5, $"day {day.Key} opens {day.Value}"));
    }

    [Fact]
    public void Fans_have_a_name_and_a_comment_each_and_their_number_stays_within_the_crowd()
    {
        var fans = Catalogue.Fans;
        // There must be at least as many names and comments as the largest number of fans, so that
        // each fan can have one of each.
        Assert.True(fans._names.Count >= fans._amount && fans._phrases.Count >= fans._amount);
        Assert.All(Enumerable.Range(0, 11), level => Assert.InRange(fans.Amount(level), 0, fans._amount));
    }

    static BraItem Kind(List<BraItem> items, ItemType type) => items.Single(item => item.ItemType == type);
}
