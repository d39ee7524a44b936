/*
 * Checks the shipped catalogue as data, after starting the game far enough to load it. The
 * constructor steps the game until the shop exists and keeps its collections for the tests. Most
 * tests gather their findings as sentences in a list and assert at the end that it is empty, so
 * one run names several faults at once. The sections and the two pack lists are checked against
 * each other, so a new element usually needs a matching pack in both lists.
 */
using Data;
using Velmora.Content;
using Velmora.Publisher;
using static Data.TypeShopCollection;

namespace Velmora.Game.Tests.Shop;

/// <summary>The shipped shop, loaded through the game, against the rules that the game needs of it.</summary>
public sealed class ShopCatalogueTests : GameTest
{
    /// <summary>
    /// The sections that must begin with an element of day 0 and have no empty slot, so that she
    /// has something to wear in each from the start.
    /// </summary>
    static readonly TypeShopCollection[] Dressed = [Models, Hair, Upper_Clothes, Button_Clothes];

    readonly ShopCollections shop;

    public ShopCatalogueTests()
    {
        Atelier.Start(new LocalPublisher(RemoteSettings.Load(), Game.Folder), AppSettings.Load().AppKey);
        // The shop appears some frames after the start. The limit of 1000 turns a failed load into
        // a failed assertion instead of an endless loop.
        for (int frame = 0; frame < 1000 && ShopCustomization.Instance is null; frame++)
            Game.Step();

        Assert.NotNull(ShopCustomization.Instance);
        shop = ShopCustomization.Instance.ShopCollections;
    }

    ShopElementCollection[] Girls => shop.GetShopCollection(Models)!.GetAllNotSortShopElementCollections();

    IEnumerable<(string List, List<RequirementShopCollection> Packs)> PackLists =>
        [("shop packs", shop.requirementShopCollections), ("model packs", shop.requirementGirlCollections)];

    [Fact]
    public void Every_section_is_there_once_ascends_by_day_and_begins_as_the_game_expects()
    {
        List<string> faults = [];
        // Comparing the ordered types with the whole enum catches a missing section and a doubled
        // one alike.
        if (!shop.Collections.Select(section => section.TypeShopCollection).Order().SequenceEqual(Enum.GetValues<TypeShopCollection>()))
            faults.Add($"the sections are {string.Join(", ", shop.Collections.Select(section => section.TypeShopCollection))}");

        foreach (var section in shop.Collections)
        {
            var elements = section.GetAllNotSortShopElementCollections();
            var type = section.TypeShopCollection;
            // With no step down, FirstOrDefault gives a pair of nulls, which the pattern rejects.
            // Equal days may stand side by side, and only the first wrong step of a section is
            // reported.
            if (elements.Zip(elements.Skip(1)).FirstOrDefault(pair => pair.First.RequirementDay > pair.Second.RequirementDay) is
                { First: not null } step)
                faults.Add($"{step.Second.Name} comes before {step.First.Name} in {type}");

            if (Dressed.Contains(type) && elements is not [{ RequirementDay: 0 }, ..])
                faults.Add($"{type} does not begin with an element of day 0");

            // Equality is the fault here: a dressed section with the empty slot, or any other
            // section without it.
            if (section.IsHaveDefaultSpaceElement == Dressed.Contains(type))
                faults.Add($"{type} {(section.IsHaveDefaultSpaceElement ? "has" : "lacks")} the empty slot");

            faults.AddRange(elements.Where(element => !Wears(type, element.GetObject())).Select(element => $"{element.Name} dresses no {type}"));
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void The_first_model_is_the_player_s_own_and_every_other_has_her_name_icons_and_pack()
    {
        var girls = Girls.Select(element => (Element: element, Girl: (CharacterConfig)element.GetObject()!)).ToArray();
        List<string> faults = [];
        if (girls[0] is not { Element.RequirementDay: 0, Girl: { IsManualCustomization: true, ClothesUp: not null, ClothesDown: not null } })
            faults.Add($"{girls[0].Element.Name} is not the player's own model of day 0, fully dressed");

        foreach (var (element, girl) in girls.Skip(1))
        {
            // The count includes the model herself, so more than one means a shared name. It runs
            // over the first model too, whose name must not be reused either.
            if (girl.IsManualCustomization || girls.Count(other => other.Girl.nameCharacter == girl.nameCharacter) > 1)
                faults.Add($"{element.Name} is not a model of her own name");

            if (element.iconGirlProgressResources.Path == "" || element.iconGirlCollectionResources.Path == "")
                faults.Add($"{element.Name} lacks an icon");

            // Each list is asked separately, so a model missing from both gives two faults. The
            // pack has to name this very element as its model, on her day.
            faults.AddRange(PackLists
                .Where(list => !list.Packs.Any(pack => pack.RequirementDay == element.RequirementDay && pack.GetShopElementCharacter() == element))
                .Select(list => $"{element.Name} has none of the {list.List} on her day"));
        }

        // Body path and face offsets are joined into one text per model. All models must yield the
        // same text, so each distinct one after the first is a fault.
        var layouts = girls.Select(pair => string.Join(' ', [pair.Girl.bodyResources.Path, .. pair.Girl.AddUVOffsetsTextureBody()
            .Select(offset => $"{offset.UVMinOffset}{offset.UVMaxOffset}")]));
        faults.AddRange(layouts.Distinct().Skip(1).Select(layout => $"a model has her own body or face layout: {layout}"));
        Assert.Empty(faults);
    }

    [Fact]
    public void Both_pack_lists_give_each_element_on_its_day_one_pack_a_day_and_end_on_a_bonus_level()
    {
        List<string> faults = [];
        foreach (var (list, packs) in PackLists)
        {
            faults.AddRange(packs.Zip(packs.Skip(1)).Where(pair => pair.First.RequirementDay >= pair.Second.RequirementDay)
                .Select(pair => $"the {list} of day {pair.Second.RequirementDay} follow day {pair.First.RequirementDay}"));
            // A container without an element also fails, because the null lookup is not true; only
            // bonus containers are let off.
            faults.AddRange(packs.SelectMany(pack => pack.ElementCollections
                .Where(container => !container.IsBonusLevel && container.Element?.RequirementDays.Contains(pack.RequirementDay) != true)
                .Select(container => $"{container.Element?.Name} is not of the day of its pack in the {list}, {pack.RequirementDay}")));
            // The check the other way round: an element with several days needs a pack holding it
            // on each of them, in both lists. Day 0 needs none, as it is there from the start.
            faults.AddRange(shop.Collections.SelectMany(section => section.GetAllNotSortShopElementCollections()).SelectMany(element =>
                element.RequirementDays.Where(day => day > 0 && !packs.Any(pack => pack.RequirementDay == day &&
                    pack.ElementCollections.Any(container => container.Element == element)))
                .Select(day => $"{element.Name} is in none of the {list} on day {day}")));
            faults.AddRange(packs.Where(pack => pack.IsModelCharacter && pack.ElementsClothesCollection.Length == 0)
                .Select(pack => $"the {list} of day {pack.RequirementDay} give a model without clothes"));
            faults.AddRange(packs.Where(pack => pack.ElementCollections.Length > 5)
                .Select(pack => $"the {list} of day {pack.RequirementDay} unlock more than five things"));
            if (!packs[^1].IsBonusLevel)
                faults.Add($"the last of the {list} is no bonus level");
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Bonus_levels_come_from_day_5_never_two_days_running_and_find_a_section_to_dress_from()
    {
        List<string> faults = [];
        foreach (var (list, packs) in PackLists)
        {
            int[] days = [.. packs.Where(pack => pack.IsBonusLevel).Select(pack => pack.RequirementDay)];
            faults.AddRange(days.Where(day => day < 5).Select(day => $"the {list} have a bonus level on day {day}"));
            // Days 9 and 10 would fail with a gap of 1, while 9 and 11 pass.
            faults.AddRange(days.Zip(days.Skip(1)).Where(pair => pair.Second - pair.First < 2)
                .Select(pair => $"the {list} have bonus levels on days {pair.First} and {pair.Second}"));

            // Openness depends on the saved day, so the save is moved to the list's first bonus
            // day before the shop is asked.
            SaveData.Instance.Level = days[0];
            if (!shop.IsOpenMoreOneCollection)
                faults.Add($"no section is open by the first bonus level of the {list}, day {days[0]}");
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_element_has_a_save_key_and_paths_of_its_own()
    {
        var elements = shop.Collections.SelectMany(section => section.GetAllNotSortShopElementCollections()).ToArray();
        // Empty paths are left out, or all the elements without an optional icon would count as
        // sharing one. The last assertion then demands the main icon of each element.
        string[] paths =
        [
            .. elements.SelectMany(element => new[] { element.iconResources, element.iconGirlProgressResources,
                element.iconGirlCollectionResources }).Select(resource => resource.Path).Where(path => path != ""),
        ];

        Assert.Empty(elements.GroupBy(element => element.Name).Where(names => names.Count() > 1).Select(names => names.Key));
        Assert.Empty(paths.GroupBy(path => path).Where(same => same.Count() > 1).Select(same => same.Key));
        Assert.Equal(elements.Length, elements.Count(element => element.iconResources.Path != ""));
    }

    /// <summary>
    /// A missing item matches no pattern and so dresses nothing. Sections not named here take
    /// accessories, which need at least one piece.
    /// </summary>
    static bool Wears(TypeShopCollection type, Asset? item) => type switch
    {
        Models => item is CharacterConfig,
        Hair => item is HairConfig,
        Upper_Clothes => item is ClothesUpConfig,
        Button_Clothes => item is ClothesDownConfig,
        _ => item is AccessoryInfoConfig { Accessory.Length: > 0 },
    };
}
