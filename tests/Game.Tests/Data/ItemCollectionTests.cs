/*
 * Checks how item configs, colour recipes and the preloaded icon lookup pick what they hand out.
 * Tests put flags or levels into the game's shared state first, then ask a config built by hand,
 * so a wrong answer points at the selection rule and not at shipped data. The helpers at the end
 * build the smallest configs that work: Kind makes an item with one entry or none, Recipes makes
 * colours that open by level, and Lookup makes a controller whose collections are empty. Several
 * tests compare by reference, because the items they tell apart hold equal contents.
 */
using Ads;
using Data;

namespace Velmora.Game.Tests;

public sealed class ItemCollectionTests : DataTest
{
    /// <summary>
    /// Both items are of the same kind and have entries with the same paths, so only their identity
    /// tells them apart. xUnit builds a new instance of the class for each test, so no test sees
    /// another's items.
    /// </summary>
    readonly BraItem normal = Kind(ItemType.Material, "Normal");
    readonly BraItem extended = Kind(ItemType.Material, "Extended");

    /// <summary>
    /// The second row lists a single module, and that is enough to switch the brassiere over.
    /// </summary>
    [Theory]
    [InlineData("", false), InlineData("3", true), InlineData("0,1,2,3,4,5,6", true)]
    public void Any_extended_module_gives_a_brassiere_its_extended_items(string modules, bool isExtended)
    {
        UseFlags(new NuvexGameConfig { EnabledItemTypeModules = modules });
        var bra = new BraConfig { _braPath = "", _braCollections = [normal], _braCollectionAdditional = [extended] };
        // Assert.Single matters here: the extended collection replaces the normal one and is not
        // added after it.
        Assert.Same(isExtended ? extended : normal, Assert.Single(bra.BraItemsCollections));
    }

    [Fact]
    public void An_index_inside_a_collection_is_kept_and_one_past_its_end_is_drawn_at_random()
    {
        BraConfig[] bras = [.. Enumerable.Range(0, 4).Select(i => new BraConfig($"Bra{i}") { _braPath = "" })];
        var collection = new BrassiereConfigCollection { braConfig = bras };

        Assert.Same(bras[3], collection.GetToIndex(3));
        // The indexes run from 4 to 9, all past the end of four bras. If each bra is equally
        // likely, the chance that 200 draws miss one is about 4 × 0.75^200, so the comparison with
        // the full set does not fail by bad luck.
        var drawn = Enumerable.Range(0, 200).Select(i => collection.GetToIndex(4 + (i % 6))).ToHashSet();
        Assert.Equal(bras.ToHashSet(), drawn);
    }

    [Fact]
    public void Colours_that_open_by_level_come_last_listed_first_and_only_with_the_colour_module()
    {
        var recipes = Recipes(("A", 0), ("B", 3), ("C", 7));
        Assert.Equal(["C", "B", "A"], recipes.GetComboPlusColors().Select(colour => colour.Name));
        Assert.Equal([7, 3, 0], recipes.GetComboPlusColors().Select(colour => colour.RequiredLevel));

        // The flags change after the recipes were built and the same object then answers
        // differently, so the module is checked on each call and not once at construction.
        UseFlags(new NuvexGameConfig { EnabledItemTypeModules = "1,2,3,4" });
        Assert.Empty(recipes.GetComboPlusColors());
    }

    [Fact]
    public void A_recipes_colours_are_each_listed_once_from_the_top_of_the_stack_down()
    {
        MaterialInfo a = new("A"), b = new("B"), c = new("C");
        var recipe = new ComboMaterialsInfo { materialInfos = [a, b, a, c], additionalMaterials = [b, c, b] };

        // The two lists drop repeats differently. Here the stack is read from the top first, c a b
        // a, and a colour keeps its first place in that reading, giving C, A, B. The additional
        // list b c b gives C, B, which fits removing repeats first (b c) and reversing afterwards;
        // the other order of steps would give B, C.
        Assert.Equal(["C", "A", "B"], recipe.GetColorsInfo().Select(colour => colour.Name));
        Assert.Equal(["C", "B"], recipe.GetAdditionalColors().Select(colour => colour.Name));
        // A recipe whose additional materials were not set gives an empty list, so callers can
        // loop over it without a check.
        Assert.Empty(new ComboMaterialsInfo { materialInfos = [a] }.GetAdditionalColors());
        Assert.False(recipe.GetColorsInfo(0).IsReward());
    }

    [Fact]
    public void A_colours_tests_are_asked_when_they_are_called()
    {
        // The colour is fetched once and kept for the whole test. Its answers change below as the
        // save changes, which shows that its tests read the save on each call and hold no
        // snapshot.
        var colour = Recipes(("Coral", 3)).GetComboPlusColors()[0];
        Assert.False(colour.IsReward() || colour.IsNewFunc() || colour.IsBought());

        Save.Level = 3;
        Assert.True(colour.IsReward() && colour.IsNewFunc());

        // The key for an opened item joins name and level, Coral_3, while the purchase further
        // down is stored under the name alone. Changing a colour's level therefore changes the
        // first key but not the second.
        SaveData.OpenNewItem("Coral_3");
        Assert.False(colour.IsNewFunc());

        SaveData.BuyAdditionalItem("Coral");
        Assert.True(colour.IsBought());
        // Buying ends the reward state even though the level is still reached.
        Assert.False(colour.IsReward());
    }

    [Theory]
    [InlineData(0, 5, false), InlineData(3, 2, false), InlineData(3, 3, true), InlineData(3, 9, true)]
    public void A_colour_is_a_reward_once_its_level_is_reached_unless_it_opens_at_none(int level, int maxLevel, bool isReward)
    {
        Save.Level = maxLevel;
        // Recipes() holds no colours, so the answer comes from the level passed in and the save
        // alone. The comparison includes equality: level 3 is a reward at 3 but not at 2, and
        // level 0 is none even at 5.
        Assert.Equal(isReward, Recipes().IsReward("Coral", level));
    }

    [Fact]
    public void A_kind_without_entries_is_warned_of_when_it_is_preloaded_and_when_it_is_asked_for()
    {
        var lookup = Lookup();
        // Kind without a name yields an item with no entries, which triggers the first of the two
        // warnings; asking for that kind below triggers the second. The exact list also shows that
        // the Material item warns of nothing.
        lookup.PreloadIconsCollection([normal, Kind(ItemType.Harness)]);

        Assert.True(lookup.Initialised);
        Assert.Single(lookup.GetPreloadedData(ItemType.Material));
        Assert.Empty(lookup.GetPreloadedData(ItemType.Harness));
        Assert.Equal(["No exist Icon references Harness", "No exists element in collection, Harness"], Game.Warnings);
    }

    [Fact]
    public void Clearing_forgets_the_entries_but_items_are_still_found_until_the_next_level()
    {
        // Only Lace is registered. The entry's second path, Materials/Missing, stays unknown, so
        // that its null can be checked in its place beside the found texture.
        World.Resources.Register("Materials/Lace", static () => new Bitmap("Lace", 1, 1));
        var lookup = Lookup();
        lookup.PreloadIconsCollection([normal]);
        lookup.Clear();

        Assert.False(lookup.Initialised);
        Assert.Empty(lookup.GetPreloadedData(ItemType.Material));
        // Clear empties the preloaded entries but leaves the items that GetItem searches. An
        // unknown kind gives null here, whereas GetPreloadedData gives an empty collection.
        Assert.Equal(["Lace", null], lookup.GetItem<Texture>(ItemType.Material, 0)!.Select(texture => texture?.Name));
        Assert.Null(lookup.GetItem<Texture>(ItemType.Corset, 0));
        // Asking for a kind without entries warns, as the test above shows, and those warnings are
        // not the subject here.
        Game.Warnings.Clear();
    }

    [Fact]
    public void A_new_levels_items_take_the_place_of_the_last_ones_even_without_a_clear()
    {
        var lookup = Lookup();
        var corsets = Kind(ItemType.Corset, "Corsets");
        lookup.PreloadIconsCollection([normal, extended]);
        // The second preload replaces the first and does not merge with it, so Material is gone
        // although nobody called Clear.
        lookup.PreloadIconsCollection([corsets]);

        Assert.Same(corsets.ItemDataResources, lookup.GetPreloadedData(ItemType.Corset));
        Assert.Empty(lookup.GetPreloadedData(ItemType.Material));
        Game.Warnings.Clear();
    }

    [Fact]
    public void Of_two_items_of_one_kind_the_first_is_kept()
    {
        var lookup = Lookup();
        lookup.PreloadIconsCollection([normal, extended]);
        // Both items hold equal entries, so only a check by reference can show which one won.
        Assert.Same(normal.ItemDataResources, lookup.GetPreloadedData(ItemType.Material));
    }

    [Fact]
    public void An_empty_path_names_no_asset_without_asking_the_resources()
    {
        // The factory throws, so a lookup that got as far as the resources would fail the test
        // instead of passing as a null.
        World.Resources.Register("", static () => throw new InvalidOperationException("An empty path was looked up."));
        Assert.Null(new ItemResources().GetItem<Sprite>());
        Assert.Null(new BraItemDataResources("", 0).Icon);
    }

    [Fact]
    public void A_reward_kinds_name_is_that_of_its_first_row_whatever_the_rarity()
    {
        var names = new ItemTypeUIConfig
        {
            _rewardItemConfigs =
            [
                new("Silk hair", TypeShopCollection.Hair, TypeShopRarity.Gold, new()),
                new("Hair", TypeShopCollection.Hair, TypeShopRarity.Common, new("Icons/Hair")),
            ],
        };

        // The Gold row stands before the Common one, so its name wins; the order of the rows
        // decides and rarity plays no part. A kind without a row gives null.
        Assert.Equal("Silk hair", names.GetRewardItemTypeName(TypeShopCollection.Hair));
        Assert.Null(names.GetRewardItemTypeName(TypeShopCollection.Glasses));
        Assert.Null(names.GetItemTypeName(ItemType.Corset));
    }

    static BraItem Kind(ItemType type, string name = "") => new(name)
    {
        _itemType = type,
        _itemDataResources = name == "" ? [] : [new BraItemDataResources("Icons/Lace", 0, "Materials/Lace", "Materials/Missing")],
    };

    /// <summary>
    /// The ordinary combos are empty, so the colours the tests see can come only from the set that
    /// opens by level.
    /// </summary>
    static ComboMaterialCollection Recipes(params (string Name, int Level)[] colours) => new()
    {
        comboMaterials = [],
        _comboMaterialsInfoPlus = new()
        {
            _combos = [.. colours.Select(colour => new ComboMaterialsInfoPlus.Combo(new(colour.Name), colour.Level))],
        },
    };

    static CollectionsController Lookup() => new()
    {
        _poseAnimationData = new() { _rewardAnimations = new(), _posePlusAnimationData = new() },
        _backgroundCollection = new() { _combos = [], _plusCombo = new() },
        _itemTypeConfig = new(),
        _noSpaceIcon = new(),
        _rewardIndexConfig = new(),
        _starColorsConfig = new(),
    };
}
