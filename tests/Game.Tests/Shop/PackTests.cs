/*
 * Checks the packs that the shop gives out by day: when they open, which one is due as a reward,
 * what opening one does to its contents, and how bonus packs and the schedule after the last pack
 * set the bonus levels. Most tests build a catalogue from a few packs, set Save.Level and the
 * flags, and call Init where a game start matters. A pack's open state is stored by its day, so
 * separate Pack objects of one day share it.
 */
using Data;
using static Data.TypeShopCollection;

namespace Velmora.Game.Tests.Shop;

public sealed class PackTests : ShopTest
{
    [Fact]
    public void A_pack_of_day_0_is_stored_open_when_first_asked_about()
    {
        Assert.True(Pack(0).IsOpen);
        // Asking IsOpen is what writes the key, so this has to come after the line above.
        Assert.Equal(1, Stored("SHOP_COLLECTION0"));
        Assert.False(Pack(3).IsOpen);
    }

    [Fact]
    public void A_start_opens_the_packs_below_the_level_and_the_last_one_not_opened_is_given()
    {
        var shop = Catalogue([], Pack(2), Pack(5), Pack(9, BonusGift()));
        Save.Level = 6;
        // This is a new object, but it writes the stored state that the catalogue's own pack of
        // day 9 reads. Init opens the packs of days 2 and 5 at level 6, so this one has to be
        // opened by hand.
        Pack(9).IsOpen = true;
        shop.Init();

        Assert.Equal([true, true, true], shop.switcherRequirementShopCollections.Select(pack => pack.IsOpen));
        Assert.Null(shop.GetLastRequirementShopElements());
        Pack(5).IsOpen = false;
        Assert.Equal(5, shop.GetLastRequirementShopElements()?.RequirementDay);

        // The last pack's day is 9, so level 10 is the latest at which an unopened pack is still
        // given, and at 11 there is none.
        Save.Level = 11;
        Assert.Null(shop.GetLastRequirementShopElements());
        Save.Level = 10;
        Assert.Equal(5, shop.GetLastRequirementShopElements()?.RequirementDay);
    }

    /// <summary>
    /// The pack of day 5 is due at level 6 only, and no longer at 7. A bonus pack is due only while
    /// bonus levels are on.
    /// </summary>
    [Theory]
    [InlineData(6, false, 1, true), InlineData(6, true, 1, true), InlineData(6, true, 0, false), InlineData(7, false, 1, false)]
    public void A_reward_is_due_after_the_day_of_a_pack_not_yet_opened(int level, bool bonus, int bonusLevels, bool due)
    {
        Flags.EnableBonusLevel = bonusLevels;
        var shop = Catalogue([], Pack(2), bonus ? Pack(5, BonusGift()) : Pack(5), Pack(9));
        Save.Level = level;

        Assert.Equal(due, shop.IsWillReward);
        Pack(5).IsOpen = true;
        Assert.False(shop.IsWillReward);
    }

    /// <summary>
    /// The schedule counts on from the last pack, day 9: a period of 5 makes 14 a bonus level and a
    /// period of 2 makes it 11. For the pack of day 5 the second answer turns true a day later, at
    /// level 6, but on a scheduled day both are true at once.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1, true, false), InlineData(6, 5, 1, false, true), InlineData(4, 5, 1, false, false)]
    [InlineData(5, 5, 0, false, false), InlineData(10, 5, 1, false, false), InlineData(11, 2, 1, true, true)]
    [InlineData(11, 5, 1, false, false), InlineData(14, 5, 1, true, true), InlineData(12, 3, 1, true, true)]
    public void A_bonus_level_is_a_bonus_pack_day_and_past_the_last_pack_a_day_of_the_schedule(
        int level, int period, int bonusLevels, bool now, bool justPassed)
    {
        Flags.EnableBonusLevel = bonusLevels;
        var shop = Catalogue([], Pack(2), Pack(5, BonusGift()), Pack(9));
        ((PeriodicSchedule)shop.shopBonusLevelConfig!).Period = period;
        // Init runs below the first pack's day, so it opens nothing before the level under test is
        // set.
        Save.Level = 1;
        shop.Init();
        Save.Level = level;

        Assert.Equal((now, justPassed), (shop.IsCurrentBonusLevel, shop.IsWillProgressBonusLevel));
    }

    [Fact]
    public void A_model_given_again_is_a_duplicate_and_a_pack_without_a_model_is_neither_a_duplicate_nor_a_model_pack()
    {
        // Her two days match the two packs that give her: day 3 is her first and day 8 the
        // duplicate.
        var model = Model("Mei", 3, 8);
        var hair = Element("bob", 3);
        var (first, again, bonus, clothes) = (Pack(3, Gift(model), Gift(hair, Hair)), Pack(8, Gift(model)), Pack(5, BonusGift()), Pack(6, Gift(hair, Hair)));
        var girl = (CharacterConfig)model.GetObject()!;

        Assert.Equal([false, true, false, false], new[] { first, again, bonus, clothes }.Select(pack => pack.IsCharacterDuplicate()));
        Assert.Equal([true, false, false, false], new[] { first, again, bonus, clothes }.Select(pack => pack.IsModelCharacter));
        Assert.Null(bonus.GetShopElementCharacter());
        Assert.Same(girl, first.GetCharacter());

        again.OpenComplex();
        // Opening the duplicate stores the model's advert unlock and opens the pack, but the girl
        // herself stays closed until her first pack is opened.
        Assert.Equal((false, true, true), (girl.IsOpen, model.IsOpenAds, again.IsOpen));
        first.OpenComplex();
        Assert.Equal((true, 1), (girl.IsOpen, Stored("OPEN_ADS_bob")));
    }

    [Fact]
    public void A_pack_marks_the_sections_of_its_contents_as_new_one_for_each()
    {
        var shop = Spawn(Catalogue([], Pack(1)));
        shop.SetOpenCategoryShopCollection(Pack(4,
            Gift(Model("Noor", 4)), Gift(Element("braids", 4), Hair), Gift(Element("pearls", 4), Necklaces),
            Gift(Element("chain", 4), Necklaces)));

        // The entries follow the order of the gifts and are not merged, so two necklaces mark
        // their section twice.
        Assert.Equal([Models, Hair, Necklaces, Necklaces], Save.NewOpenShopCollection);
    }

    [Fact]
    public void Each_start_of_the_customised_mode_closes_the_models_not_yet_reached_and_opens_the_first()
    {
        Flags.EnableManualCustomCharacter = 1;
        var models = new[] { Model("own", 0), Model("early", 2), Model("due", 4), Model("later", 7) };
        var girls = models.Select(model => (CharacterConfig)model.GetObject()!).ToArray();
        // The first model is left out, so that her open state at the end can only come from Init.
        foreach (var (model, girl) in models.Zip(girls).Skip(1))
            (model.IsOpenAds, girl.IsOpen) = (true, true);

        Save.Level = 4;
        Catalogue([Section(Models, false, models)], Pack(2, Gift(models[1]))).Init();

        // At level 4 the model of day 2 stays open, while those of days 4 and 7 are closed again:
        // a day equal to the level is not yet reached here.
        Assert.Equal([true, true, false, false], girls.Select(girl => girl.IsOpen));
        Assert.Equal([1, 1, 0, 0], models.Select(model => Stored($"OPEN_ADS_{model.Name}")));
    }

    [Theory]
    [InlineData(1, new[] { 3, 5, 6 }), InlineData(0, new[] { 3, 6 })]
    public void Packs_between_two_ranks_leave_out_bonus_packs_while_bonus_levels_are_off(int bonusLevels, int[] days)
    {
        Flags.EnableBonusLevel = bonusLevels;
        var shop = Catalogue([], Pack(2), Pack(3), Pack(5, BonusGift()), Pack(6), Pack(8));

        // Both ends are left out, so the packs of days 2 and 8 are missing.
        Assert.Equal(days, shop.GetRequirementElementsRankToRank(2, 8).Select(pack => pack.RequirementDay));
    }

    [Fact]
    public void A_posted_bonus_level_opens_its_pack()
    {
        var shop = Catalogue([], Pack(2), Pack(5, BonusGift()), Pack(9));
        Save.Level = 5;
        // OpenCurrentBonus goes by the current level, so it has to be called while the level is
        // still the pack's day. The start at level 6 must then leave the pack open.
        shop.OpenCurrentBonus();
        Save.Level = 6;
        shop.Init();

        Assert.True(Pack(5).IsOpen);
    }
}
