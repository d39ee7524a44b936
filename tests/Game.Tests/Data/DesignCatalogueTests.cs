/*
 * Checks the shipped recipes, colours, fabrics and accessories against the rules that the press
 * and the design stage rely on. CatalogueTest has already started the game and supplies the
 * accessors, so the tests here only read and compare. Entries flattens the items of both stages of
 * each brassiere into pairs of kind and entry, and the checks on fabrics, shared items and save
 * keys draw on it.
 */
using Data;
using Velmora.Content;

namespace Velmora.Game.Tests;

/// <summary>The shipped recipes, colours and brassieres obey the rules of the press and of the design stage.</summary>
public sealed class DesignCatalogueTests : CatalogueTest
{
    /// <summary>Below this distance two colours in one recipe are taken for each other.</summary>
    const float Distinct = 20;

    /// <summary>Every entry of every brassiere, defaults included, but not the empty default of a kind that has none.</summary>
    static IEnumerable<(ItemType Type, BraItemDataResources Entry)> Entries =>
        Bras.SelectMany(bra => bra._braCollections.Concat(bra._braCollectionAdditional))
            .SelectMany(item => item.ItemDataResources.Append(item._defaultItemResources)
                .Where(entry => entry.ItemsPath.Length > 0).Select(entry => (item.ItemType, entry)));

    [Fact]
    public void What_ships_is_at_least_what_the_catalogue_promises()
    {
        Assert.True(Bras.Length >= 12, "cuts");
        Assert.True(Count(ItemType.Material) >= 24, "fabrics");
        // The second number counts colours that must be earned, which leaves 12 free ones.
        Assert.Equal((30, 18), (PlusColours.Count, PlusColours.Count(colour => colour.RequiredLevel > 0)));
        Assert.Equal((6, 6, 12), (Count(ItemType.Corset), Count(ItemType.Harness), Count(ItemType.Accessories)));
        Assert.Equal((30, 12, 12, 8), (Catalogue.Recipes.Count, PlusPoses.Count, PlusBackgrounds.Count, Ranks.Count));
        Assert.Equal((30, 30), (Catalogue.Fans._names.Distinct().Count(), Catalogue.Fans._phrases.Distinct().Count()));
    }

    [Fact]
    public void The_item_lookup_outlives_start_up_and_answers_for_the_brassiere_of_a_level()
    {
        // The constructor has stepped the game to its menu by now, so this shows that the lookup
        // object is still there after loading.
        Assert.True(Lookup.Exists());
        // Preloading has to come before the two questions below, which expect answers from the
        // items of the first brassiere.
        Lookup.PreloadIconsCollection(Bras[0].BraItemsCollections);

        Assert.Equal(Count(ItemType.Material), Lookup.GetPreloadedData(ItemType.Material).Count);
        // Items count from 0, so index 1 is the second accessory; moving it in the catalogue
        // changes this answer.
        Assert.Equal("Pearls", Lookup.GetItem<AccessoryItem>(ItemType.Accessories, 1)?.Single()?.Name);
    }

    [Fact]
    public void Recipes_grow_from_two_different_pieces_to_seven_and_hold_no_colours_that_look_alike()
    {
        var recipes = Enumerable.Range(0, Catalogue.Recipes.Count).Select(Catalogue.Recipes.GetToIndex).ToList();
        Assert.Equal((2, 7), (recipes[0].Count, recipes[^1].Count));
        Assert.NotEqual(recipes[0].GetComplexMaterialInformationToIndex(0), recipes[0].GetComplexMaterialInformationToIndex(1));

        List<string> faults = [];
        // Day numbers start at 1, so a day's recipe is at day - 1 and the one before it at day -
        // 2; day 1 has nothing to compare with.
        for (int day = 1; day <= recipes.Count; day++)
        {
            if (day > 1 && recipes[day - 1].Count < recipes[day - 2].Count)
                faults.Add($"day {day} has fewer pieces than the day before");

            var colours = recipes[day - 1].materialInfos.Distinct().ToList();
            // Each unordered pair of different colours comes up once: three colours give three
            // comparisons.
            foreach (var (a, b) in colours.SelectMany((a, i) => colours.Skip(i + 1).Select(b => (a, b))))
            {
                // The distance is the smallest over normal sight and three kinds of colour
                // blindness, and the fault names the vision in which the two come too close.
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
        Assert.All(PlusColours.Zip(PlusColours.Skip(1)), pair => Assert.True(
            pair.First.RequiredLevel <= pair.Second.RequiredLevel, $"{pair.Second.Name} is offered after {pair.First.Name}"));

        for (int day = 1; day <= Days; day++)
        {
            // Once the recipes run out, the last one stands for the later days, so the index never
            // passes the end of the list.
            var recipe = Catalogue.Recipes.GetToIndex(Math.Min(day, Catalogue.Recipes.Count) - 1);
            var open = recipe.GetColorsInfo().Concat(PlusColours.Where(colour => colour.RequiredLevel <= day));
            // Counting by name keeps a colour that is both in the recipe and unlocked from
            // counting twice.
            Assert.True(open.Select(colour => colour.Name).Distinct().Count() >= 3, $"day {day} has too few open colours");
        }
    }

    [Fact]
    public void Each_brassiere_fills_both_design_stages_with_each_kind_once_and_a_fabric_of_its_own()
    {
        ItemType[] kinds = [ItemType.Material, ItemType.Corset, ItemType.Harness, ItemType.Accessories];
        // Each brassiere appears twice, once with the items of each stage, so both stages must
        // pass the same checks.
        var stages = Bras.SelectMany(static bra => new[] { (bra, bra._braCollections), (bra, bra._braCollectionAdditional) });
        foreach (var (bra, items) in stages)
        {
            // The order of the kinds matters as well as their presence.
            Assert.True(kinds.SequenceEqual(items.Select(item => item.ItemType)), $"{bra.Name} has other kinds");

            var fabrics = Kind(items, ItemType.Material);
            Assert.True(fabrics.IsHaveDefaultItem, $"{bra.Name} has no fabric of its own");
            Assert.True(fabrics.ItemDataResources.Take(4).All(entry => entry.RequiredLevel == 0), $"{bra.Name}'s fabrics cost");

            var clear = Kind(items, ItemType.Accessories).GetFirstDefaultItem<AccessoryItem>();
            // A missing default fails here too, since the pattern does not match null; what is
            // asked for is an accessory that exists but shows nothing.
            Assert.True(clear is { Template: null, _template.Path: "" }, $"{bra.Name} wears a visible accessory by default");
        }

        var slots = Entries.Where(pair => pair.Type == ItemType.Material).Select(pair => pair.Entry);
        Assert.All(slots, fabric => Assert.True(fabric.ItemsPath.Length is >= 1 and <= 3, $"{fabric.iconPath} has no fit"));
    }

    [Fact]
    public void A_shared_item_has_one_path_and_level_everywhere_and_opens_where_its_tab_says()
    {
        foreach (var same in Entries.GroupBy(pair => pair.Entry.iconPath))
        {
            // Joining the paths makes them comparable by content, as two arrays with equal strings
            // are not equal themselves. Kind, level and paths must then collapse to one version
            // for each icon.
            var versions = same.Select(pair => (pair.Type, pair.Entry.RequiredLevel, string.Join('|', pair.Entry.ItemsPath)));
            Assert.True(versions.Distinct().Count() == 1, $"{same.Key} differs between brassieres");
        }

        var tab = Lookup.RewardIndexConfig.RewardIndexData;
        foreach (var type in new[] { ItemType.Corset, ItemType.Harness })
        {
            var levels = Kind(Extended, type).ItemDataResources.Select(entry => entry.RequiredLevel);
            // The tab keeps its own record of levels by index, and this holds the two in step: the
            // item at place 2 must open at the level of the record with index 2.
            Assert.Equal(levels.Select((_, i) => tab.Find(record => record.index == i).level), levels);
        }
    }

    [Fact]
    public void Accessories_use_every_placement_and_two_are_effects()
    {
        var accessories = Kind(Extended, ItemType.Accessories);
        // Single insists that an accessory entry yields exactly one item, unlike a fabric, which
        // may fill up to three slots.
        var items = accessories.ItemDataResources.Select((_, i) => accessories.GetItem<AccessoryItem>(i).Single()).ToList();

        Assert.All(items, Assert.NotNull);
        // Sorting matches the order in which GetValues lists the placements, so the comparison
        // fails only if one is unused.
        Assert.Equal(Enum.GetValues<Placement>(), items.Select(item => item!.Placement).Distinct().Order());
        Assert.Equal(2, items.Count(item => item!.AccessoryType == AccessoryType.Effect));
    }

    [Fact]
    public void Save_keys_are_unique_among_one_another()
    {
        // Distinct comes first for icon paths and pose ids, which may rightly recur; colours and
        // backgrounds go in as they are, so a name used twice is found.
        string[] keys =
        [
            .. Entries.Select(pair => pair.Entry.iconPath).Distinct(),
            .. PlusColours.Select(colour => colour.Name),
            .. Lookup.UnlimitedPoseAnimationData.GetAllPoses().Select(pose => pose.id).Distinct(),
            .. PlusBackgrounds.Select(background => background.Name),
        ];

        Assert.Empty(keys.GroupBy(key => key).Where(same => same.Count() > 1).Select(same => same.Key));
    }
}
