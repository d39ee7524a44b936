/*
 * Checks what a shop section shows, when it is offered, and how the catalogue finds sections,
 * gifts and models. The constructor fixes the saved day at 5, so the day given to an element
 * decides whether it is reached. Each test builds a small catalogue with the helpers of ShopTest
 * and reads the result from it; the search by config also spawns the shop in a scene.
 */
using Data;
using static Data.TypeShopCollection;

namespace Velmora.Game.Tests.Shop;

public sealed class SectionViewTests : ShopTest
{
    public SectionViewTests() => Save.Level = 5;

    /// <summary>
    /// The empty slot takes one place in the rows of six: with 7 reached, 12 elements show without
    /// it and 11 with it. Six reached fill their row and draw in no closed ones, and with none
    /// reached closed elements show only beside the empty slot.
    /// </summary>
    [Theory]
    [InlineData(7, 10, false, 12), InlineData(7, 10, true, 11), InlineData(6, 10, false, 6), InlineData(5, 10, true, 5)]
    [InlineData(2, 1, false, 3), InlineData(0, 3, false, 0), InlineData(0, 3, true, 3)]
    public void The_opened_view_fills_the_last_row_of_six_with_closed_elements(int reached, int closed, bool empty, int shown)
    {
        var section = Section(Head, empty, [.. Days(reached, day: 1), .. Days(closed, day: 9)]);

        var view = section.OpenedShopElementsOneSectionCollections;
        Assert.Equal(shown, view.Length);
        Assert.Equal(Math.Min(reached, shown), view.Count(element => element.IsOpen));
        Assert.True(view.SkipWhile(element => element.IsOpen).All(element => !element.IsOpen));
    }

    /// <summary>
    /// Day 5 is not yet reached on day 5, and the hidden element does not count though its day has
    /// passed; otherwise one reached without the empty slot would come out open.
    /// </summary>
    [Theory]
    [InlineData(1, false, false), InlineData(1, true, true), InlineData(2, false, true), InlineData(0, true, false)]
    public void A_section_is_offered_once_two_elements_are_reached_or_one_beside_the_empty_slot(int reached, bool empty, bool open)
    {
        var hidden = Element("hidden", 1);
        hidden.isAddShopCollection = false;
        var section = Section(Hair, empty, [hidden, .. Days(reached, day: 4), .. Days(2, day: 5)]);

        Assert.Equal(open, section.IsOpenCollection());
    }

    [Fact]
    public void The_grid_lists_reachable_elements_by_name_and_then_the_rest_as_authored()
    {
        ShopElementCollection[] hair = [Element("C", 7), Element("B", 1), Element("D", 9), Element("A", 0)];
        hair[0].isAddShopCollection = false;
        var models = Section(Models, false, [.. hair.Select(element => Model(element.Name, element.RequirementDay))]);
        models.GetAllNotSortShopElementCollections()[0].isAddShopCollection = false;

        // Hair sorts the reachable A and B first, then C and D, and keeps the hidden C; the models
        // drop C and stay in authored order.
        Assert.Equal("ABCD", Names(Section(Hair, false, hair).SortShopElementsOneSectionCollections));
        Assert.Equal("BDA", Names(models.SortShopElementsOneSectionCollections));
        Assert.Equal("BDA", Names(Section(Hair, false, hair).ShopElementsOneSectionCollections));
    }

    [Fact]
    public void Lookups_take_the_last_section_of_a_type_and_give_safe_answers_for_one_that_is_missing()
    {
        var (first, last) = (Element("first", 1), Element("last", 1));
        var faceless = Model("faceless", 2);
        (faceless.isAddShopCollection, faceless.analogueCharacterFace) = (false, last);
        var shop = Catalogue(
            [Section(Glasses, true, first), Section(Models, false, faceless, first, last), Section(Glasses, true, first, last)],
            Pack(1));

        Assert.Same(shop.Collections[2], shop.GetShopCollection(Glasses));
        Assert.Equal([Glasses, Glasses], shop.GetTypeHaveDefault());
        Assert.Equal(1, shop.FindIndexToCollection(Gift(last, Glasses)));
        // The hidden model has no place in the shown list, so her analogueCharacterFace is found
        // instead, second of the two left.
        Assert.Equal(1, shop.FindIndexToCollection(faceless, Models));
        Assert.Equal(3, shop.GetOnlyGirlCharacters()!.Length);

        Assert.Empty(Game.Warnings);
        Assert.Null(shop.GetShopCollection(Unique));
        Assert.Equal("Error shop collection == null", Assert.Single(Game.Warnings));
        Assert.Empty(shop.GetSortShopElementCollections(Unique));
        // Index 0 answers both for a missing section and for an element its section lacks, so it
        // does not prove a match.
        Assert.Equal(0, shop.FindIndexToCollection(Gift(last, Unique)));
        Assert.Equal(0, shop.FindIndexToCollection(Gift(Element("stranger", 1), Glasses)));
    }

    [Fact]
    public void A_model_is_found_by_the_config_she_wears_and_the_first_stands_in_for_one_not_found()
    {
        var models = new[] { Model("own", 0), Model("second", 3), Model("third", 9) };
        var shop = Spawn(Catalogue([Section(Models, false, models)], Pack(1)));
        var config = (CharacterConfig)models[2].GetObject()!;

        Assert.Equal(2, shop.FindIndexCharacter(config));
        Assert.Equal(0, shop.FindIndexCharacter(Girl("stranger")));
        // The third model is of day 9 and so closed on day 5: the search for an open one gives 0,
        // though the plain search found her at 2.
        Assert.Equal(0, shop.FindIndexSelectAndOpenCharacter(config));
        Assert.Equal("item null", Assert.Single(Game.Warnings));
        Assert.Equal(1, shop.FindIndexSelectAndOpenCharacter((CharacterConfig)models[1].GetObject()!));
    }

    static IEnumerable<ShopElementCollection> Days(int count, int day) =>
        Enumerable.Range(0, count).Select(index => Element($"day{day}_{index}", day));

    static string Names(IEnumerable<ShopElementCollection> elements) => string.Concat(elements.Select(element => element.Name));
}
