/*
 * Checks the rules that pick a model's face in the collection, first through Items with two models
 * and then through GetCollectionItemType for the first model alone. Flags, level and each config's
 * IsOpen are set before the call, as the result is worked out from them.
 */
using UI.GirlCollectionAdditional;
using Velmora.Game.Tests.Shop;
using Type = UI.GirlCollectionAdditional.CollectionItemType;

namespace Velmora.Game.Tests.Collection;

/// <summary>Which face each model of the collection shows, from her day, the level, the advert flag and the day's model.</summary>
public sealed class CollectionCellTypeTests : ShopTest
{
    /// <summary>
    /// The rows show which rule wins. At level 4 the model is Closed even with adverts on, so her
    /// day comes first. At level 5 an unopened model behind an advert is Reward even when selected,
    /// so the advert comes before the selection.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, 0, (int)Type.Closed)]
    [InlineData(4, false, false, 0, (int)Type.Closed)]
    [InlineData(5, false, false, 0, (int)Type.Opened)]
    [InlineData(5, true, false, 0, (int)Type.Reward)]
    [InlineData(4, true, false, 0, (int)Type.Closed)]
    [InlineData(5, true, true, 0, (int)Type.Opened)]
    [InlineData(5, false, false, 1, (int)Type.Selected)]
    [InlineData(5, true, false, 1, (int)Type.Reward)]
    public void A_model_of_day_four_is_to_come_until_level_five_and_then_open_or_for_an_advert_until_she_is_opened(
        int level, bool adverts, bool opened, int selected, int shown)
    {
        Flags.EnableManualCustomCharacter = 1;
        Flags.EnableRVGirlCollection = adverts ? 1 : 0;
        Save.Level = level;
        var (own, amara) = (Model("Anna", 0), Model("Amara", 4));
        ((Data.CharacterConfig)own.GetObject()!).IsOpen = true;
        ((Data.CharacterConfig)amara.GetObject()!).IsOpen = opened;

        var items = GirlCollectionPaginationManager.Items([own, amara], selected);

        Assert.Equal(new ItemData(1, "Amara", null, (Type)shown, 4), items[1]);
        // With the manual choice on, the first model is Selected while her index is the chosen
        // one, and Manual otherwise.
        Assert.Equal(selected == 0 ? Type.Selected : Type.Manual, items[0].CollectionItemType);
    }

    [Theory]
    [InlineData(true, 0, (int)Type.Selected), InlineData(true, 1, (int)Type.Manual)]
    [InlineData(false, 0, (int)Type.Selected), InlineData(false, 1, (int)Type.Opened)]
    public void The_first_model_shows_as_the_player_s_own_only_where_she_chooses_her_and_while_she_is_not_the_day_s(
        bool ownModel, int selected, int shown)
    {
        Flags.EnableManualCustomCharacter = ownModel ? 1 : 0;
        Assert.Equal((Type)shown, GirlCollectionPaginationManager.GetCollectionItemType(0, selected, new ItemCollectionTypeData(false, true)));
    }
}
